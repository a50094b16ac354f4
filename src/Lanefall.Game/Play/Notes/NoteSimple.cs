namespace Lanefall.Game.Play;

/// <summary>The tap tile, and the base of all tiles. Its node's origin is its bottom left corner.</summary>
public class NoteSimple : Component
{
    /// <summary>What is left of a tile that has been played.</summary>
    protected const float PlayedAlpha = 0.2f;

    private ThemeFollower[] switchers = [];

    /// <summary>Whether it carries an event item.</summary>
    public bool isActivity { get; init; }

    /// <summary>The tick of its time, which test builds show on it.</summary>
    public NumberLabel? Ticks { get; init; }

    public TileData data { get; private set; } = null!;

    public int indexColumn { get; private set; }

    public int height { get; private set; } = Field.RowHeight;

    /// <summary>It has been pressed, and takes no other press.</summary>
    public bool isFinish { get; protected set; }

    /// <summary>The bottom edge, above the time line.</summary>
    public float Y
    {
        get => Node.LocalPosition.Y;
        set => Node.SetLocalY(value);
    }

    public bool IsOnScreen => Y < Field.Top && Y + height > Field.Bottom;

    /// <summary>The distance from the judgement line that a hit's grade is measured in.</summary>
    public virtual float DistanceAcceptPass => 540;

    protected GameController Controller { get; private set; } = null!;

    /// <summary>The point that is graded, in the field's space.</summary>
    public Vector2 GetCenter() => Node.LocalPosition + Field.TileCentre;

    /// <summary>Makes it a fresh tile of the chart.</summary>
    public virtual void Setup(GameController controller, TileData tile, float y, int column, int tileHeight)
    {
        (Controller, data, height, Node.Height) = (controller, tile, tileHeight, tileHeight);
        Place(y, column);
        HitBox box = Node.Get<HitBox>();
        (box.Size, box.Enabled) = (Grading.HitBoxSize(GamePlay.Instance.baseLocalRunSpeed), true);
        Node.Get<Animator>().Play(NoteTemplates.Fresh);
        Ticks?.Value = (int)tile.timeAppearInTicks;
        foreach (ThemeFollower switcher in switchers)
            switcher.enableDelegate = true;
    }

    /// <summary>Puts it in a lane, unplayed.</summary>
    public void Place(float y, int column)
    {
        (indexColumn, isFinish, Node.Alpha) = (column, false, 1);
        Node.LocalPosition = new Vector2(column * Field.LaneWidth, y);
    }

    /// <summary>Scrolls it down.</summary>
    public virtual void Translate(float distance) => Y -= distance;

    /// <summary>Plays it. It must be unplayed.</summary>
    /// <param name="touch">None in auto-play.</param>
    public virtual void Press(TouchCover? touch)
    {
        Node.Get<HitBox>().Enabled = false;
        Node.Alpha = PlayedAlpha;
        Score();
    }

    /// <summary>Holds it at a colour stage, whatever the theme announces, until it is set up again.</summary>
    public void SetColor(int theme)
    {
        foreach (ThemeFollower switcher in switchers)
        {
            switcher.SetThemeChanged(theme);
            switcher.enableDelegate = false;
        }
    }

    public void EffectDieByMissing() => Node.Get<Animator>().Play(NoteTemplates.Missed);

    protected override void OnCreate() => switchers = [.. Node.AllBelow<ThemeFollower>()];

    /// <summary>Has the press graded and paid for.</summary>
    protected void Score()
    {
        isFinish = true;
        Controller.OnPressNote(this);
        CreditItem();
        Vibration.Vibrate(GSetting.VibrateTime);
    }

    protected void CreditItem() => GamePlay.Instance.AddItem(isActivity ? 1 : 0);
}
