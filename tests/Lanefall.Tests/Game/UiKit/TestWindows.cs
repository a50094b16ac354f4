using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Tests.UiKit;

/// <summary>A page with a way back, a button that opens the detail page, and one that counts its taps.</summary>
public abstract class TestPage<T>(WindowStyle style) : Window<T> where T : TestPage<T>, new()
{
    public List<string> Hooks { get; } = [];

    public int Taps { get; private set; }

    public bool RefusesToClose { get; set; }

    protected static Node Page() => Screen(
        BackButton("Back").Left(40),
        IconButton("Detail", "icon_next").Right(40),
        IconButton("Count", "icon_plus").CentreY(-600));

    protected override void OnOpen()
    {
        WinStyle |= style;
        Root["Back"].OnClick(GotoPrevWindow);
        Root["Detail"].OnClick(() => GlobalFunc.OpenWnd<DetailPage>(() => DetailPage.Instance.PrevWindow.AddRange([null, this])));
        Root["Count"].OnClick(() => Taps++);
    }

    protected override void OnClose()
    {
        if (RefusesToClose)
            CancelClose();
    }

    protected override void OnActive()
    {
        Hooks.Add("active");
        base.OnActive();
    }

    protected override void OnDeactive()
    {
        Hooks.Add("deactive");
        base.OnDeactive();
    }
}

[WindowPrefab(nameof(MainPage))]
public sealed class MainPage() : TestPage<MainPage>(WindowStyle.ShowResources | WindowStyle.MainMenu | WindowStyle.Background)
{
    [Template(nameof(MainPage))]
    private static Node Template() => Page();
}

[WindowPrefab(nameof(DetailPage))]
public sealed class DetailPage() : TestPage<DetailPage>(WindowStyle.HideResources | WindowStyle.KeepOriginal)
{
    [Template(nameof(DetailPage))]
    private static Node Template() => Page();
}

/// <summary>Asks nothing of the two bars.</summary>
[WindowPrefab(nameof(PlainPage))]
public sealed class PlainPage() : TestPage<PlainPage>(WindowStyle.None)
{
    [Template(nameof(PlainPage))]
    private static Node Template() => Page();
}

/// <summary>A pop-up of whatever style the test gives it before it opens.</summary>
[WindowPrefab(nameof(StyledPage))]
public sealed class StyledPage() : TestPage<StyledPage>(Style)
{
    public static WindowStyle Style { get; set; }

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Popup;

    [Template(nameof(StyledPage))]
    private static Node Template() => Page();
}

[WindowPrefab(nameof(HighPage))]
public sealed class HighPage() : TestPage<HighPage>(WindowStyle.KeepOriginal | WindowStyle.CullingMask)
{
    public override ECanvasLayer CanvasLayer => ECanvasLayer.Popup;

    [Template(nameof(HighPage))]
    private static Node Template() => Page();
}

/// <summary>Lies over the active window without taking its role, with the backdrop between them.</summary>
[WindowPrefab(nameof(Sheet))]
public sealed class Sheet() : TestPage<Sheet>(WindowStyle.Background)
{
    public override bool CanBeActiveWindow => false;

    public override bool CloseByClickBackground => true;

    [Template(nameof(Sheet))]
    private static Node Template() => Screen(Group("Back").Hidden(), Group("Detail").Hidden(), IconButton("Count", "icon_plus"));
}

public sealed class UnnamedPage() : TestPage<UnnamedPage>(WindowStyle.None);

public static class UiSteps
{
    /// <summary>Launches the bare game with one tree on its main canvas.</summary>
    public static Node Mount(this Driver game, Node tree)
    {
        game.LaunchBare();
        tree.SetParent(UIRoot.Instance.MainCanvas.Node);
        game.Step();
        return tree;
    }

    /// <summary>How many click sounds an action starts.</summary>
    public static int Clicks(this Driver game, Action action)
    {
        game.Wait(0.5);
        action();
        return SoundManager.Instance.Node.AllBelow<AudioSource>()
            .Count(source => source is { IsPlaying: true, Clip.Name: "click" });
    }

    /// <summary>The lines that an action writes to the log.</summary>
    public static string Logged(this Driver game, Action action)
    {
        int before = game.LogLines.Count();
        action();
        return string.Join('\n', game.LogLines.Skip(before));
    }
}
