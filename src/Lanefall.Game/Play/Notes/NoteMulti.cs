namespace Lanefall.Game.Play;

/// <summary>The long tile. It is pressed on its first row, and fills up while it is held.</summary>
/// <param name="hold">The fill, which grows while the tile is held.</param>
/// <param name="head">The sparkle at the top of the fill, while a finger holds it.</param>
/// <param name="score">What the whole hold pays.</param>
public sealed class NoteMulti(Node hold, Node head, NumberLabel score) : NoteSimple
{
    /// <summary>How far above the finger the fill begins.</summary>
    private const float HeadStart = 180;

    /// <summary>
    /// How much higher than it really is the fill is drawn. The hold is complete when the drawing reaches the top.
    /// </summary>
    private const float FillLead = 150;

    /// <summary>The height that has been filled.</summary>
    private float cacheYHeight;
    private bool isKeepTouch;
    private bool isActiveAuto;

    /// <summary>It was held to its end.</summary>
    public bool IsMoveCompleted { get; private set; }

    public override float DistanceAcceptPass => 570;

    public override void Setup(GameController controller, TileData tile, float y, int column, int tileHeight)
    {
        base.Setup(controller, tile, y, column, tileHeight);
        (isKeepTouch, IsMoveCompleted) = (false, false);
        hold.Active = false;
        score.Value = tile.score;
    }

    // The hit box stays, so that a second finger on a held tile is not a wrong tap.
    public override void Press(TouchCover? touch)
    {
        (isKeepTouch, isActiveAuto) = (true, touch is null);
        if (touch is { } finger)
            Controller.CacheTouchForNote(finger, this);
        Score();
        Controller.noteTouchEffect.OnTouchDown(this, GetCenter() with { Y = touch?.position.Y ?? GetCenter().Y });
        hold.Active = head.Active = true;
        Fill(HeadStart + Math.Max(0, (touch?.position.Y ?? 0) - Y));
    }

    public override void Translate(float distance)
    {
        base.Translate(distance);
        if (!isKeepTouch)
            return;
        Fill(cacheYHeight + distance);
        if (cacheYHeight + FillLead >= height)
            Complete();
    }

    /// <summary>The finger has left it. Before its end, that pays less, and the fill stays where it is.</summary>
    public void OnKeepTouchEnd()
    {
        isKeepTouch = head.Active = false;
        Controller.noteTouchEffect.OnTouchUp(this);
        if (IsMoveCompleted)
            return;
        Counter.Count(Counter.KeyGreat, 1);
        GamePlay.Instance.IncreaseAndShowScore(GameScore.PreReleaseLongScore);
    }

    private void Fill(float filled)
    {
        cacheYHeight = filled;
        hold.Height = Math.Min(filled + FillLead, height);
    }

    private void Complete()
    {
        (IsMoveCompleted, isKeepTouch) = (true, false);
        Counter.Count(Counter.KeyPerfect, 1);
        CreditItem();
        GamePlay.Instance.IncreaseAndShowScore(GameScore.ReleaseLongScore);
        hold.Active = false;
        Node.Get<Animator>().Play(NoteTemplates.Completed);
        if (isActiveAuto)
            OnKeepTouchEnd();
    }
}
