/*
 * Builds the rating dialog and collects its controls in a Parts component on the root, where the
 * window looks them up when it opens. The hint and the confirm button stand at the same height
 * above the bottom edge, so only one may be visible: the button starts hidden, and the first tap
 * on a star swaps them.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class RateUsWnd
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public ComToggle[] Stars = new ComToggle[StarCount];
        public Node Hint = null!, IbtnSure = null!, IbtnCancle = null!;
    }

    /// <summary>
    /// The spread runs the Select to its end while the row is built, so the star array is full
    /// before the parts are attached.
    /// </summary>
    [Template(nameof(RateUsWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            Dim(),
            Dialog("Root").Size(880, 820).With(
                Icon("glow", 460).Tinted(Palette.Violet.WithAlpha(0.6f)).Top(-50),
                Icon("window_icon", 220).Top(70),
                Title("rate_prompt_title").Top(324),
                Row("Stars", spacing: 16).Height(132).Top(440)
                    .With([.. Enumerable.Range(0, StarCount).Select(index => Star(index, out parts.Stars[index]))]),
                Caption("rate_prompt_hint").Called("Hint").Muted().FillWidth(60).Wrapped(Metrics.ButtonHeight).Bottom(80)
                    .Into(out parts.Hint),
                PrimaryButton("IbtnSure", "rate_prompt_confirm").Bottom(80).Having(new Entrance(fromScale: 0.8f)).Hidden()
                    .Into(out parts.IbtnSure),
                CloseButton("IbtnCancle").Into(out parts.IbtnCancle)))
            .Having(parts);
    }

    /// <summary>
    /// Builds both pictures first, because the toggle needs the two nodes that Into hands out. It
    /// takes the lit one first, then the empty one.
    /// </summary>
    private static Node Star(int index, out ComToggle toggle)
    {
        Node star = Group($"Star{index}").Size(132).Pressable().With(
            Picture("Off", "star_empty").Into(out Node off),
            Picture("On", "star").Into(out Node on));
        star.Add(toggle = new ComToggle(on, off));
        return star;
    }
}
