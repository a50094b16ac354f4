/*
 * Builds the node tree of the ocean theme, keyed by its Template attribute. Answering joins the
 * reef, a ThemeNormal and two lists whose three slots follow the stars in the order of
 * AnimatedTheme.States. A null leaves that list with nothing for that star.
 */
using static Lanefall.Game.Play.Scenery;

namespace Lanefall.Game.Play;

/// <summary>A reef under shafts of light. Bubbles rise, jellyfish drift in, and then a whale passes.</summary>
internal static class DeepOcean
{
    private static readonly Color Foam = Color.Hex(0x8FF4F0), Anemone = Color.Hex(0xA82866), Shell = Color.Hex(0xFFAECE);

    private static readonly TileLook Look = new()
    {
        Tap = ["ocean_tap"],
        Long = ["ocean_long"],
        Trim = "ocean_trim",
        Mark = Anemone,
        Ink = Anemone,
        Glow = Foam,
        Sparks = [Color.White, Foam, Shell],
    };

    /// <summary>
    /// The whale has two keys at 12 seconds, so it jumps from -720 to 1080 there. It ends on its
    /// opening 440, which hides the loop's seam.
    /// </summary>
    [Template(ThemeController.TemplatePrefix + "theme_3")]
    private static Node Template() => Place("ocean_reef").Answering(
        new ThemeNormal { Tiles = Look },
        background:
        [
            null,
            Kit.Group("Jellyfish").With(
                Jellyfish(left: 120, top: 480, scale: 0.8f, seconds: 4.6),
                Jellyfish(left: 800, top: 560, scale: 1, seconds: 5.4),
                Jellyfish(left: 420, top: 1060, scale: 0.6f, seconds: 3.8)),
            Overlay("ocean_whale", 0, 760)
                .Playing(Loop().X("", (0, 440), (12, -720, Ease.Linear), (12, 1080), (18, 440, Ease.Linear))),
        ],
        particles: [Bubbles(), null, null]);

    /// <summary>
    /// Top 480 sways between -480 and -390: 90 units of travel, whatever the scale.
    /// </summary>
    private static Node Jellyfish(float left, float top, float scale, double seconds) =>
        Overlay("ocean_jellyfish", left, top).Size(180 * scale, 280 * scale).Playing(Loop().Y("", Sway(-top, 90 - top, seconds)));

    /// <summary>
    /// Rate times longest lifetime gives 25 bubbles alive, just within the 26 passed in.
    /// </summary>
    private static Node Bubbles() => Stream("Bubbles", (20, 900, 1040, 900), new Particles(26)
    {
        Sprite = Sprites.Get("ocean_bubble"),
        Rate = 5,
        Lifetime = (3.5, 5),
        Size = (16, 44),
        FadeIn = 0.1f,
        Speed = (110, 220),
        Direction = (82, 98),
    });
}
