namespace Lanefall.Game.Play;

/// <summary>
/// The tile field: it places, scrolls and recycles the tiles, reads the fingers, and grades the hits. The clock, the speed and
/// the state are <see cref="GamePlay"/>'s. Positions are in the field's space, see <see cref="Field"/>.
/// </summary>
public sealed partial class GameController : Component
{
    /// <summary>How far below the screen a played tile's top edge is when it is recycled.</summary>
    private const float RecycleMargin = 400;

    /// <summary>World units a second, at which the ten bonus rows pass in their time.</summary>
    private const float BonusSpeed = 17.5f;

    /// <summary>Between endless rounds: once before the next is laid out, and once more before it starts.</summary>
    private const float RoundBreakSeconds = 1;

    private const float BonusBannerSeconds = 2;
    private const float BonusSeconds = 5;

    private readonly List<NoteSimple> listNoteActive = new(32);
    private readonly List<NoteBonus> listBonusTiles = new(32);
    private GamePlay gameplay = null!;
    private TileLook look = null!;
    private NotePools pools = null!;
    private NoteStart? noteStart;
    private EffectTouch touchLineEffect = null!;
    private Routine? afterChart;

    // The parts of the template.
    private Node lineRoot = null!, poolRoot = null!, flashRoot = null!, effectRoot = null!, promptRoot = null!;
    private Node lineGlow = null!, startAgain = null!;
    private GameGuide guide = null!;
    private LaneKeys keys = null!;

    /// <summary>The field of the loaded level.</summary>
    public static GameController Instance => GamePlay.Instance.Controller;

    /// <summary>From a game being laid out until it ends. Only then are touches taken.</summary>
    public bool gameStarted { get; private set; }

    /// <summary>The developers' switch that has tiles press themselves.</summary>
    public bool IsAutoPlay { get; private set; }

    /// <summary>The live tiles of the chart, from the bottom up.</summary>
    public IReadOnlyList<NoteSimple> Notes => listNoteActive;

    public IReadOnlyList<NoteBonus> BonusTiles => listBonusTiles;

    public NoteTouchEffectManagement noteTouchEffect { get; private set; } = null!;

    /// <summary>Builds the tiles and the effects anew, in a theme's look.</summary>
    public void Initialize(GamePlay game, TileLook tileLook)
    {
        (gameplay, look) = (game, tileLook);
        dicTouch.Clear();
        listNoteActive.Clear();
        foreach (Node holder in (ReadOnlySpan<Node>)[lineRoot, poolRoot, flashRoot, effectRoot])
            holder.DestroyChildren();
        noteStart?.Node.Destroy();

        pools = new NotePools(poolRoot, look);
        touchLineEffect = new EffectTouch(flashRoot, effectRoot, look);
        noteTouchEffect = new NoteTouchEffectManagement(effectRoot, look);
        noteStart = NoteTemplates.Start(look).SetParent(promptRoot).Get<NoteStart>();
        lineGlow.SetSprite(Sprites.Get("line_glow").Dyed(look.Glow));
    }

    /// <summary>Clears the field and shows the start tile.</summary>
    public void ResetForNewGame()
    {
        StopSequences();
        dicTouch.Clear();
        noteTouchEffect.OnGameReset();
        listNoteActive.ForEach(pools.Push);
        listNoteActive.Clear();
        listBonusTiles.ForEach(tile => tile.Node.Destroy());
        listBonusTiles.Clear();
        noteStart!.ResetForNewGame();
        (IsAutoPlay, gameStarted) = (GameDataManager.IsAutoPlayOn, true);
    }

    /// <summary>Takes no more touches, and calls off whatever was to happen next.</summary>
    public void EndGame()
    {
        gameStarted = false;
        EndHolds();
        StopSequences();
    }

    /// <summary>
    /// The player has paused the game, or that pause is over. Nothing moves meanwhile, so a finger that stays down keeps
    /// holding its tile, and one that lifts lets it go as it would in play.
    /// </summary>
    public void OnPause(bool paused) => afterChart?.Paused = paused;

    /// <param name="activity">Whether it carries an event item.</param>
    public void CreateNewNote(TileData data, float y, int column, int height, bool activity)
    {
        NoteSimple note = pools.Pop(isLong: data.type == TileType.LongNote, activity);
        note.Node.SetParent(lineRoot);
        note.Setup(this, data, y, column, height);
        listNoteActive.Add(note);
    }

    public void CreateBonusTile(float y, int column, BonusType bonusType)
    {
        NoteBonus tile = NoteTemplates.Bonus(bonusType).SetParent(lineRoot).Get<NoteBonus>();
        tile.Place(y, column);
        listBonusTiles.Add(tile);
    }

    public NoteSimple? GetLastNoteGenerate() => listNoteActive.Count > 0 ? listNoteActive[^1] : null;

    public NoteBonus? GetLastBonusLineBonus() => listBonusTiles.Count > 0 ? listBonusTiles[^1] : null;

    /// <summary>One frame of play: scrolls down by a distance, and deals with the tiles that have left the screen.</summary>
    public void ProcessUpdate(float distance)
    {
        Scroll(distance);
        if (IsAutoPlay)
            PressDueNotes();
        if (FirstUnplayed() is { } next && next.Y + Field.RowHeight < Field.Bottom)
            Interrupt(Miss(next));
        else
            Recycle();
    }

    /// <summary>
    /// Draws the tiles a distance further down than they are, as far as they will have scrolled when they are seen.
    /// </summary>
    public void SeeAhead(float distance) => lineRoot.DrawShift = new Vector2(0, -distance);

    protected override void OnDestroy() => StopSequences();

    private NoteSimple? FirstUnplayed() => listNoteActive.Find(static note => !note.isFinish);

    private void Scroll(float distance)
    {
        foreach (NoteSimple note in listNoteActive)
            note.Translate(distance);
        foreach (NoteBonus tile in listBonusTiles)
            tile.Translate(distance);
    }

    private void PressDueNotes()
    {
        while (FirstUnplayed() is { Y: <= 0 } note)
            note.Press(null);
    }

    private void Recycle()
    {
        while (listNoteActive is [{ isFinish: true } note, ..] && note.Y + note.height + RecycleMargin < Field.Bottom)
        {
            EndHoldOn(note);

            // The next tile is placed from the last, which may be this very one.
            gameplay.GenerateNextTile();
            listNoteActive.RemoveAt(0);
            pools.Push(note);
            if (listNoteActive.Count == 0)
                afterChart = StartRoutine(gameplay.endlessMode ? NextRound() : BonusRound());
        }
    }

    private IEnumerator<Wait> NextRound()
    {
        yield return Wait.Seconds(RoundBreakSeconds);
        GamePlayNewWnd.Opened?.ShowPopSpeedup();
        gameplay.EnterNextRound();
        yield return Wait.Seconds(RoundBreakSeconds);
        gameplay.StartGame();
    }

    private IEnumerator<Wait> BonusRound()
    {
        GamePlayNewWnd.Opened?.ShowPopBonusTime();
        gameplay.SetState(GameState.Paused);
        yield return Wait.Seconds(BonusBannerSeconds);
        gameplay.SetState(GameState.Playing);
        gameplay.baseRunSpeed = BonusSpeed;
        yield return Wait.Seconds(BonusSeconds);
        gameplay.ProcessGameOver(GameOverReason.Settlement);
    }
}
