/*
 * Builds the volcano theme's node tree, with a ThemeRock that carries the tile look. A slot's
 * position in the two lists decides its star: lava, then embers, then the eruption picture
 * together with the fountain.
 */
using static Lanefall.Game.Play.Scenery;

namespace Lanefall.Game.Play;

/// <summary>A smoking cone over a lava field. The lava begins to glow, embers fill the air, and then it erupts.</summary>
internal static class EmberVolcano
{
    private static readonly Color Flame = Color.Hex(0xFFB04A), Steel = Color.Hex(0x10285C);
    private static readonly Color[] Fire = [Color.Hex(0xFFE08A), Flame, Color.Hex(0xFF6A2C)];

    private static readonly TileLook Look = new()
    {
        Tap = ["volcano_tap"],
        Long = ["volcano_long"],
        Trim = "volcano_trim",
        Mark = Steel,
        Ink = Steel,
        Glow = Flame,
        Sparks = Fire,
    };

    /// <summary>
    /// The alpha loops bottom out at 0.7 and 0.75, so neither overlay vanishes between pulses.
    /// </summary>
    [Template(ThemeController.TemplatePrefix + "theme_4")]
    private static Node Template() => Place("volcano_night").Answering(
        new ThemeRock { Tiles = Look },
        background:
        [
            Overlay("volcano_lava", 180, 890).Playing(Loop().Alpha("", Sway(1, 0.7, 2.6))),
            null,
            Overlay("volcano_eruption", 280, 562).Playing(Loop().Alpha("", Sway(1, 0.75, 0.7))),
        ],
        particles: [null, Embers(), Fountain()]);

    /// <summary>
    /// Directions lean right of straight up (90), so the spawn box starts 100 units left of the
    /// field to keep that side filled.
    /// </summary>
    private static Node Embers() => Stream("Embers", (-100, 900, 1180, 960), new Particles(30)
    {
        Colors = Fire,
        Rate = 9,
        Lifetime = (2.2, 3.2),
        Size = (6, 13),
        EndScale = 0.4f,
        FadeIn = 0.15f,
        Speed = (110, 260),
        Direction = (60, 95),
    });

    /// <summary>
    /// Even the fastest spark peaks after about 860 / 820 = 1.05 seconds, before the shortest
    /// lifetime of 1.2, so all of them are seen falling.
    /// </summary>
    private static Node Fountain() => Stream("Fountain", (500, 890, 80, 20), new Particles(34)
    {
        Colors = Fire,
        Rate = 20,
        Lifetime = (1.2, 1.7),
        Size = (10, 22),
        EndScale = 0.4f,
        Speed = (520, 860),
        Direction = (64, 116),
        Gravity = new Vector2(0, -820),
    });
}
