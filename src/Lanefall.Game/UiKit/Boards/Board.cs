namespace Lanefall.Game.UiKit;

public enum WndName
{
    none = -1, level, pause, exit, waiting, gameplay, gameOver, gameRevive, loading, settings, languages, shop, rateUs, share,
    about, gift, dailyBonus, hintBox, continuePanel, Max,
}

public interface IBoard
{
    WndName Name { get; }
}

/// <summary>
/// Base of the panels that a scene switches between by itself, through a <see cref="BoardHelperBack"/>, beside the windows.
/// </summary>
public abstract class Board<T> : Component, IBoard where T : Board<T>
{
    private static T? _instance;

    private Tween? delayedShow;

    /// <summary>The board of this class on the stage, if there is one.</summary>
    public static T? Instance
    {
        get
        {
            if (_instance is not { IsDestroyed: false }) _instance = Stage.Find<T>();
            if (_instance is null) Log.Error($"[Window] An instance of {typeof(T).Name} is needed in the scene, so '");
            return _instance;
        }
    }

    public abstract WndName Name { get; }

    public BoardAnim SelfBoard => Node.Get<BoardAnim>();

    public virtual void Show() => BoardHelperBack.Instance?.SwitchBoard(Name);

    /// <summary>Shows the board after some seconds, in place of any such showing that is still to come.</summary>
    public void Show(float delay)
    {
        delayedShow?.Kill();
        delayedShow = After(delay, Show);
    }

    public virtual void Hide() { }

    protected virtual void OnInit() { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected sealed override void OnCreate()
    {
        OnInit();
        if (BoardHelperBack.Instance is not { } switcher) return;
        switcher.OnBoardShow += name => { if (name == Name) OnShow(); };
        switcher.OnBoardHide += name => { if (name == Name) OnHide(); };
    }
}
