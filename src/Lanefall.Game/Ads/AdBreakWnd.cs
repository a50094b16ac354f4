/*
 * Shows a dimmed screen with a video icon and the ad_break title. OnOpen starts the timer that
 * closes the window a second later, so its opener need not close it.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Ads;

/// <summary>Announces an advertisement break for a second.</summary>
[WindowPrefab(nameof(AdBreakWnd))]
public sealed class AdBreakWnd : Window<AdBreakWnd>
{
    private const float Seconds = 1;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Guide;

    public override bool CanBeActiveWindow => false;

    protected override void OnOpen() => Delay.Call(Seconds, Close, Root);

    [Template(nameof(AdBreakWnd))]
    private static Node Template() => Screen(
        Dim(),
        Dialog("Dialog").Size(680, 400).With(
            Icon("icon_video", 140).Top(70).Tinted(Palette.Aqua),
            Title("ad_break").Bottom(70)));
}
