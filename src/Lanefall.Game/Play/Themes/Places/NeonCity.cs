using static Lanefall.Game.Play.Scenery;

namespace Lanefall.Game.Play;

/// <summary>A skyline over a glowing grid. Its windows light up, searchlights play over it, and then lasers fan out.</summary>
internal static class NeonCity
{
    /// <summary>The searchlights take turns instead of turning, since a large turned sprite is slow to draw.</summary>
    private const double BeamSeconds = 3.2;

    private static readonly Color Cyan = Color.Hex(0x36E8FF), Magenta = Color.Hex(0xFF4CC8), Navy = Color.Hex(0x0A1440);

    private static readonly TileLook Look = new()
    {
        Tap = ["city_tap"],
        Long = ["city_long"],
        Trim = "city_trim",
        Mark = Navy,
        Ink = Navy,
        Glow = Cyan,
        Sparks = [Color.White, Cyan, Magenta],
    };

    [Template(ThemeController.TemplatePrefix + "theme_2")]
    private static Node Template() => Place("city_night").Answering(
        new ThemeEDM { Tiles = Look },
        background:
        [
            Overlay("city_windows", 0, 776),
            Kit.Group("Searchlights").With(
                Overlay("city_beams_crossed", 100, 320).Playing(Loop().Alpha("", Sway(1, 0, BeamSeconds))),
                Overlay("city_beams_spread", 0, 240).Playing(Loop().Alpha("", Sway(0, 1, BeamSeconds)))),
            new Node("Lasers").TopLeft(540, 660).With([.. Enumerable.Range(-3, 7).Select(Laser)]),
        ],
        particles: [null, null, Sparks()]);

    /// <param name="ray">Its place in the fan, from the middle.</param>
    private static Node Laser(int ray) => new Node("Laser")
        .Having(new Line { Points = [Vector2.Zero, new Vector2(0, 860)], Width = 2, Color = ray % 2 == 0 ? Magenta : Cyan })
        .Playing(Loop().Rotation("", Sway(ray * 14 - 10, ray * 27 + 6, 3.2)));

    private static Node Sparks() => Stream("Sparks", (0, 1400, 1080, 480), new Particles(24)
    {
        Colors = [Cyan, Magenta],
        Rate = 10,
        Lifetime = (1.6, 2.4),
        Size = (5, 11),
        FadeIn = 0.2f,
        Speed = (80, 200),
        Direction = 90,
    });
}
