/*
 * Shows a spinner and a caption on a dimmed screen. It has no timer of its own: AdsManager opens
 * it, polls up to three seconds for a video, then closes it.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Ads;

/// <summary>Covers the screen while a rewarded video is awaited.</summary>
[WindowPrefab(nameof(AdWaitingWnd))]
public sealed class AdWaitingWnd : Window<AdWaitingWnd>
{
    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    public override bool CanBeActiveWindow => false;

    [Template(nameof(AdWaitingWnd))]
    private static Node Template() => Screen(
        Dim(),
        Dialog("Dialog").Size(680, 420).With(
            Spinner("Spinner", 140).Top(80),
            Caption("ad_waiting", 36).FillWidth(Metrics.Margin).Wrapped(110).Bottom(50)));
}
