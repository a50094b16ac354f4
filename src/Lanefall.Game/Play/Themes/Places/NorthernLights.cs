/*
 * Builds the scene of one theme out of the Scenery helpers: a full-screen picture with three slots
 * for overlays and three for particles. Answering pairs each slot with the state at the same place
 * in AnimatedTheme.States, so order decides which star adds what, and a null adds nothing of that
 * kind.
 */
using static Lanefall.Game.Play.Scenery;

namespace Lanefall.Game.Play;

/// <summary>
/// A cabin among snowy pines. Snow begins to fall, one curtain of light appears, and then the whole sky shines.
/// </summary>
internal static class NorthernLights
{
    private static readonly Color Mint = Color.Hex(0x8CFFC4), Lilac = Color.Hex(0xC8B0FF);

    private static readonly TileLook Look = new()
    {
        Tap = ["aurora_tap"],
        Long = ["aurora_long"],
        Trim = "aurora_trim",
        Glow = Mint,
        Sparks = [Color.White, Mint, Lilac],
    };

    [Template(ThemeController.TemplatePrefix + "theme_5")]
    private static Node Template() => Place("aurora_night").Answering(
        new ThemeNormal { Tiles = Look },
        background:
        [
            null,
            Overlay("aurora_curtain", 0, 440).Playing(Loop().Alpha("", Sway(1, 0.6, 6))),
            Overlay("aurora_crown", 0, 0),
        ],
        particles: [Snow(), null, null]);

    /// <summary>
    /// At 9 a second for up to 5.2 seconds about 47 flakes are alive, just within the 48.
    /// </summary>
    private static Node Snow() => Stream("Snow", (0, -100, 1280, 1500), new Particles(48)
    {
        Color = Color.White.WithAlpha(0.8f),
        Rate = 9,
        Lifetime = (4, 5.2),
        Size = (5, 13),
        FadeIn = 0.15f,
        Speed = (90, 180),
        Direction = (245, 270),
    });
}
