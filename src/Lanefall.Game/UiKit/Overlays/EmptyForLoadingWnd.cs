using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.UiKit;

/// <summary>
/// The busy overlay. It blocks the screen at once, but only shows itself when the wait is long enough to notice. The back
/// key takes it away, and tells whoever waits behind it to give up.
/// </summary>
[WindowPrefab(nameof(EmptyForLoadingWnd))]
public sealed class EmptyForLoadingWnd : Window<EmptyForLoadingWnd>
{
    private const float Patience = 0.5f;
    private const float DimAlpha = 0.7f;
    private const float DimSeconds = 0.3f;

    private bool _showBg = true;
    private Action? onBack;
    private Parts mParts = null!;

    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public Node Bg = null!, LoadingIcon = null!;
    }

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Guide;

    public override bool CanBeActiveWindow => false;

    public void Open(bool showbg, Action? onBack = null)
    {
        (_showBg, this.onBack) = (showbg, onBack);
        Open();
    }

    public void Show(bool showbg, Action? onBack = null)
    {
        (_showBg, this.onBack) = (showbg, onBack);
        Show();
    }

    /// <summary>Leaves the wait: the overlay closes, and the screen behind it hears that its answer is not awaited.</summary>
    public override void Back()
    {
        (Action? giveUp, onBack) = (onBack, null);
        GlobalFunc.ShowLoadingEnd();
        giveUp?.Invoke();
    }

    protected override void OnClose() => onBack = null;

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal;
        mParts = Root.Get<Parts>();
        Delay.Call(Patience, () => mParts.LoadingIcon.Active = Visible, Root);
        OnShow();
    }

    protected override void OnShow()
    {
        if (_showBg) mParts.Bg.Graphic!.FadeTo(DimAlpha, DimSeconds).After(Patience);
    }

    [Template(nameof(EmptyForLoadingWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            Panel("Bg", Color.Clear, radius: 0).Blocking().Into(out parts.Bg),
            Spinner("LoadingIcon").Hidden().Into(out parts.LoadingIcon))
            .Having(parts);
    }
}
