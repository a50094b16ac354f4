/*
 * Builds the node tree that AdCard then drives by name: Progress, Tip, Seconds, Counting, Watched,
 * ButtonDone and ButtonClose are looked up there or in Overlay, so a rename must be made on both
 * sides. Counting and Watched fill the same space at the bottom, and Watched starts hidden because
 * only one is shown at a time.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Services.Ads;

public sealed partial class AdCard
{
    /// <summary>
    /// Without a reward the hint to keep watching is inactive, and the end state offers "continue"
    /// instead of "claim".
    /// </summary>
    private static Node Template(bool offersReward) => Screen(
        Backdrop(),
        Badge("Label", Palette.Gold, "ad_label").TopLeft(Metrics.Margin, 67),
        IconButton("ButtonClose", "icon_close").TopRight(Metrics.Margin, Metrics.Margin),
        Picture("Logo", "logo").Size(443, 280).Top(95),
        Panel("Showcase", Palette.Hero, radius: 56).Size(920, 1060).Top(410).Having(new Entrance(fromScale: 0.92f)).With(
            DemoField.Create().Top(Metrics.Margin),
            Text("Tip", 36).Bold().FillWidth(Metrics.Margin).Wrapped(170).Bottom(25)),
        Group("Counting").Size(920, 330).Bottom(80).With(
            Text("Seconds", TypeSize.Title).Bold().Top(30),
            ProgressBar("Progress").Tinted(Palette.Raised).Width(720).Top(140),
            Caption("ad_keep_watching").Muted().Wrapped(100).Top(195).Set(hint => hint.Active = offersReward)),
        Group("Watched").Size(920, 330).Bottom(80).Having(new Entrance(fromScale: 0.82f)).Hidden().With(
            Row("Thanks", spacing: 18).Height(76).Top(30).With(
                Icon("icon_check", 60).Tinted(Palette.Green),
                Caption(offersReward ? "ad_reward_ready" : "ad_thanks", TypeSize.Title).Bold().Yielding()),
            PrimaryButton("ButtonDone", offersReward ? "claim" : "continue").Size(600, 120).Top(150)));
}
