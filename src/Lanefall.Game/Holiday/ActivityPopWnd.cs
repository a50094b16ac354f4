using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Holiday;

/// <summary>A poster that announces the event. Closing it returns to the windows that its opener has listed.</summary>
[WindowPrefab(nameof(ActivityPopWnd))]
public sealed class ActivityPopWnd : Window<ActivityPopWnd>
{
    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    public override bool CanBeActiveWindow => false;

    protected override void OnOpen()
    {
        Root.Get<Parts>().btnClose.OnTap(GotoPrevWindow);
        AdsManager.ShowBanner();
    }

    protected override void OnClose() => AdsManager.HideBanner();

    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public Node btnClose = null!;
    }

    [Template(nameof(ActivityPopWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            Dim(),
            Dialog("Content").Size(920, 860).With(
                Title("holiday_title").FillWidth(130).Top(36),
                CloseButton("btnClose").Into(out parts.btnClose),
                Picture("Poster", "holiday_scene", radius: Metrics.CardRadius).Size(840, 470).Top(156).With(
                    Icon("gift_3", 240).Bottom(30)),
                Caption("holiday_info_collect", 36).FillWidth(60).Wrapped(160).Bottom(40)))
            .Having(parts);
    }
}
