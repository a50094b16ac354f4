/*
 * Builds one theme's scene as a picture with hidden extras on top, and wires them to two kinds of
 * event. ThemePop shows stars and twinkles, then lanterns, then meteors as star messages arrive,
 * and plays the flare with each. Colour stages reach the picture and the flare through their
 * ThemeFollower components, which choose a look by the stage's index.
 */
using static Lanefall.Game.Play.Scenery;

namespace Lanefall.Game.Play;

/// <summary>
/// Mountains over a lake, whose sky changes with each stage. Stars come out, lanterns rise, and then meteors fall.
/// </summary>
internal static class SunsetPeaks
{
    private static readonly Color Peach = Color.Hex(0xFFD9A0), Lilac = Color.Hex(0xE5B8FF);

    [Template(ThemeController.TemplatePrefix + "theme_1")]
    private static Node Template()
    {
        // Unlike the loops from Scenery.Loop, this fade runs once, over 1.5 seconds from when
        // ThemePop makes the node active.
        Node stars = Overlay("sunset_stars", 0, 0).Playing(new Animation("Appear").Alpha("", (0, 0), (1.5, 1)))
            .Having(new ObjectShaker());
        Node twinkles = Stream("Twinkles", (40, 60, 1000, 640), new Particles(8)
        {
            Sprite = Sprites.Get("sparkle"),
            Rate = 4,
            Lifetime = (1.2, 2),
            Size = (24, 48),
            FadeIn = 0.5f,
        });
        Node lanterns = Stream("Lanterns", (40, 1000, 1000, 560), new Particles(14)
        {
            Sprite = Sprites.Get("sunset_lantern"),
            Rate = 1.6f,
            Lifetime = (7, 8.5),
            Size = (56, 104),
            EndScale = 0.5f,
            FadeIn = 0.1f,
            Speed = (60, 100),
            Direction = (80, 96),
        });
        Node meteors = Stream("Meteors", (400, 0, 800, 460), new Particles(4)
        {
            Sprite = Sprites.Get("sunset_meteor"),
            Rate = 2.2f,
            Lifetime = (0.8, 1.2),
            Size = (150, 240),
            FadeIn = 0.2f,
            Speed = (600, 800),
            Direction = 210,
        });
        // Its centre is at 1000 + 120 / 2 = 1060, the same height as the ripple's, 970 + 180 / 2,
        // so move both together.
        Node flare = new Node("Flare").Size(120).Top(1000)
            .Having(new Particles(36) { Burst = 36, Lifetime = (0.8, 1.4), Size = (6, 16), Speed = (500, 1300), Drag = 2 })
            .Having(new ThemeParticleColorChange((Peach, Palette.Pink), (Peach, Palette.Gold), (Color.White, Lilac)));
        Node ripple = Kit.Disc("Ripple", Color.Clear, 180).Top(970).Outlined(Peach.WithAlpha(0.5f), 1.5f);

        // ThemePop must be given the very nodes that are added here, since it switches their
        // Active. The three sprites stand in the order of the colour stages.
        return Place("sunset_dusk")
            .With(stars, twinkles, meteors, lanterns, flare, ripple)
            .Having(new ThemeSliderChange(
                Sprites.Get("sunset_dusk"), Sprites.Get("sunset_golden"), Sprites.Get("sunset_twilight")))
            .Having(new ThemePop
            {
                stepOneShows = [stars, twinkles],
                stepTwoShows = [lanterns],
                stepThreeShows = [meteors],
                switchEffect = flare.Get<Particles>(),
                rippleEffect = ripple,
            });
    }
}
