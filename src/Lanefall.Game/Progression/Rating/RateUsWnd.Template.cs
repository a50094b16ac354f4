using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class RateUsWnd
{
    [Template(nameof(RateUsWnd))]
    private static Node Template() => Screen(
        Dim(),
        Dialog("Root").Size(880, 820).With(
            Icon("glow", 460).Tinted(Palette.Violet.WithAlpha(0.6f)).Top(-50),
            Icon("window_icon", 220).Top(70),
            Title("rate_prompt_title").Top(324),
            Row("Stars", spacing: 16).Height(132).Top(440).With([.. Enumerable.Range(0, StarCount).Select(Star)]),
            Caption("rate_prompt_hint").Called("Hint").Muted().FillWidth(60).Wrapped(Metrics.ButtonHeight).Bottom(80),
            PrimaryButton("IbtnSure", "rate_prompt_confirm").Bottom(80).Having(new Entrance(fromScale: 0.8f)).Hidden(),
            CloseButton("IbtnCancle")));

    private static Node Star(int index) => Group($"Star{index}").Size(132).Pressable().With(
        Picture("Off", "star_empty"),
        Picture("On", "star")).Set(star => star.Add(new ComToggle(star["On"], star["Off"])));
}
