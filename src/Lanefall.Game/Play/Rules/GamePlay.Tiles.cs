namespace Lanefall.Game.Play;

// Tile by tile. The field is fed a dozen tiles ahead, one more for each that is recycled, and after the last the bonus rows;
// each tile that is finished earns score, progress, stars, stages, coins and event items. Positions are on the screen.
public sealed partial class GamePlay
{
    private const int TilesAhead = 12;
    private const int TilesAheadInLaterRounds = 10;
    private const int BonusRows = 10;

    /// <summary>From the top of the last tile to the row below the first bonus row.</summary>
    private const float BonusGap = 2200;

    /// <summary>The lanes of which each bonus row leaves one empty.</summary>
    private static readonly int[] BonusGapLanes = [2, 3, 0];

    private int numTileGenerated;
    private bool hasBonusRows;
    private int[] starRecords = [];
    private List<bool> activityNoteIndex = [];

    /// <summary>Tiles finished, in all rounds together.</summary>
    private int numTileConsumed;

    /// <summary>The endless round, from 0.</summary>
    public int roundIndex { get; private set; }

    /// <summary>Stars won so far, or crowns in endless mode.</summary>
    public int currentNumStar => Counter.GetQuantity(Counter.KeyStar);

    /// <summary>The finished tiles that fill the progress bar.</summary>
    private int Goal => starRecords[^1];

    /// <summary>Lays out the next endless round, which then waits for <see cref="StartGame"/>.</summary>
    public void EnterNextRound()
    {
        SetState(GameState.Initialized);
        speedTrack = SpeedTrack.Endless(roundIndex + 1);
        BeginRound(roundIndex + 1, TilesAheadInLaterRounds);
    }

    public void GenerateNextTile()
    {
        NoteSimple? last = controller.GetLastNoteGenerate();
        if (numTileGenerated < listTilesData.Count)
        {
            TileData tile = listTilesData[numTileGenerated];
            float y = last is null ? PlaceFirst(tile) : last.Y + DistanceBetween(last.data.timeAppear, tile.timeAppear);
            (int height, tile.score) = TileLayout.Measure(tile, currentSongData.TickPerTile, currentSongData.SpeedModifier);
            bool isItemNote = numTileGenerated < activityNoteIndex.Count && activityNoteIndex[numTileGenerated];
            controller.CreateNewNote(tile, y, TileLayout.LaneOf(tile), height, isItemNote);
            numTileGenerated++;
        }
        else if (!endlessMode && !hasBonusRows && last is not null)
        {
            hasBonusRows = true;
            StartRoutine(GenerateBonusRows(last.Y + last.height + BonusGap));
        }
    }

    /// <summary>Where the three stars stand on the progress bar, from 0 to 1.</summary>
    public float[] GetStarsPos() => Array.ConvertAll(starRecords, tiles => (float)tiles / Goal);

    public void IncreaseAndShowScore(int score)
    {
        int total = Counter.Count(Counter.KeyScore, Math.Max(0, score));
        GamePlayNewWnd.Opened?.SetScore(total);
    }

    /// <summary>Counts a pressed tile towards the progress, the next star and the next stage.</summary>
    public void TileFinished(NoteSimple tile)
    {
        numTileConsumed++;
        GamePlayNewWnd.Opened?.UpdateProgress((float)numTileConsumed / Goal);
        TrackStarProcess(tile);
        ProcessColorChange();
    }

    /// <summary>Credits the event items of a tile. None ends the play screen's run of them.</summary>
    public void AddItem(int num)
    {
        int total = Counter.Count(Counter.KeyHoliday, num);
        GamePlayNewWnd.Opened?.AddItem(total, num);
    }

    public void ProcessBonusTile(BonusType bonusType, Vector2 position)
    {
        int total = Counter.Count(bonusType == BonusType.Diamond ? Counter.KeyBonus : Counter.KeyHoliday, 1);
        if (bonusType == BonusType.Diamond)
            GamePlayNewWnd.Opened?.AddCoin(position, total, 1);
        else
            GamePlayNewWnd.Opened?.AddItem(position, total, 1);
    }

    private void BeginRound(int round, int tiles)
    {
        (roundIndex, numTileGenerated, hasBonusRows) = (round, 0, false);
        for (int i = 0; i < tiles; i++)
            GenerateNextTile();
    }

    /// <summary>Gives the first tile's place. The recording waits for as much lead-in as its own opening lacks.</summary>
    private float PlaceFirst(TileData tile)
    {
        float opening = DistanceBetween(0, tile.timeAppear);
        rest_timer = Math.Max(0, TileLayout.LeadIn - opening) / GetRunningSpeed(baseLocalRunSpeed, 0);
        return Math.Max(TileLayout.LeadIn, opening);
    }

    // One row a frame, so that making them costs no frame.
    private IEnumerator<Wait> GenerateBonusRows(float startY)
    {
        for (int row = 0; row < BonusRows; row++)
        {
            float y = (controller.GetLastBonusLineBonus()?.Y ?? startY) + Field.RowHeight;
            int emptyLane = Rng.Pick(BonusGapLanes);
            for (int lane = 0; lane < Field.Lanes; lane++)
            {
                if (lane != emptyLane)
                    controller.CreateBonusTile(y, lane, Rng.Value < 0.5f ? BonusType.Diamond : BonusType.Holiday);
            }

            yield return Wait.Frame;
        }
    }

    private void ResetRewards()
    {
        Counter.Clear();
        Counter.SetCount(Counter.KeyNoteAll, listTilesData.Count);
        Counter.SetCount(Counter.KeyHeart, 0);
        numTileConsumed = 0;
        starRecords = Milestones.StarRecords(listTilesData.Count, endlessMode);
        activityNoteIndex = Milestones.ItemNotes(levelData.trackNotes);
        IncreaseAndShowScore(0);
    }

    private void TrackStarProcess(NoteSimple tile)
    {
        if (currentNumStar >= Milestones.Stars || numTileConsumed < starRecords[currentNumStar])
            return;
        int stars = Counter.Count(Counter.KeyStar, 1);
        GlobalFunc.SendMessage(GameMessageType.GAME_WIN_STAR, stars);
        GamePlayNewWnd.Opened?.AddStar(Field.ToScreen(tile.GetCenter()), stars);
    }

    private void ProcessColorChange()
    {
        List<int> boundaries = levelData.trackNotes;
        int stage = Counter.GetQuantity(Counter.KeySwitchColor);
        if (stage >= boundaries.Count || numTileConsumed <= boundaries[stage])
            return;
        stage = Counter.Count(Counter.KeySwitchColor, 1);
        GlobalFunc.SendMessage(GameMessageType.GAME_COLOR_CHANGE, stage);
        IncreaseAndShowScore(stage == boundaries.Count - 1 ? GameScore.LastStageScore : GameScore.StageScore);
    }
}
