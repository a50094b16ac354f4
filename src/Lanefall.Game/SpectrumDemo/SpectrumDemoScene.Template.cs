/*
 * Builds the Show node, which holds the stars, the arena from Space, the rings around the disc and
 * the foot with its lines, meters, names and progress. AudioSpectrum sits at the root with the
 * music source, and scripts throughout the tree read its static band and loudness values. The
 * meters are made first because they are used twice: their sliders go to Space and their nodes to
 * the foot.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.SpectrumDemo;

// What lies flat on the screen: the song, the visualisers and the meters.
public sealed partial class SpectrumDemoScene
{
    private static Node Show(SongData song, AudioSource music)
    {
        // An array, not a lazy query: enumerating twice would give the ships other sliders than
        // those on the screen.
        Node[] meters = [.. Enumerable.Range(0, 6).Select(i => Meter($"Meter{i}"))];
        // Played gets the screen's width less both margins as its full width, the same width that
        // the foot leaves its track. Change the two together.
        return Group("Show").Having(new AudioSpectrum(music)).Having(new PostEffectsControl()).With(
            Stars().CentreY(60),
            Space([.. meters.Select(meter => meter.Get<Slider>())]).CentreY(-110),
            Group("Rings").Size(0).Top(330).With(
                Trace("Circle", Palette.Pink, closed: true)
                    .Having(new AudioVisualizerCircle { unit = 14, radius = 9, width = 0.2f, power = 40 }),
                Group("Cubes")
                    .Having(new AudioVisualizerCube(() => Spike(Palette.Aqua, 220), radius: 175) { cubeMaxNum = 96, power = 60 }),
                Disc("Disc", Palette.Raised, 240).With(
                    Icon("icon_note", 120))),
            Group("Foot").FillWidth(Metrics.Margin).Height(460).Bottom(0).With(
                Trace("Line", Palette.Gold).Left(25).Top(80)
                    .Having(new AudioVisualizerLine { unit = 1.96f, width = 1.5f, power = 7, grav = 12 }),
                Group("Row").Height(0).Top(180)
                    .Having(new AudioVisualizerLineCube(() => Spike(Palette.Violet, 80)) { cubeMaxNum = 125, power = 8 }),
                Row("Meters").Height(16).Top(206).With(meters),
                Text("Name", TypeSize.Title).Bold().Bottom(136).SetText(song.Name),
                Text("Author").Muted().Bottom(92).SetText(song.ShownAuthor),
                Panel("Track", Palette.Raised, Box.Round).Height(12).Bottom(56).With(
                    Panel("Played", Palette.Action, Box.Round).Width(0).Left(0)
                        .Having(new GetCompleteTime(music, Display.Width - 2 * Metrics.Margin)))));
    }

    private static Node Meter(string name) =>
        ProgressBar(name).Height(16).Tinted(Palette.Raised).Sharing().Set<Slider>(meter => meter.Max = 2);

    private static Node Trace(string name, Color color, bool closed = false) =>
        new Node(name).Having(new Line { Color = color, Closed = closed });

    /// <summary>
    /// The pivot lies at the middle of one end, so that scaling or turning acts about that end.
    /// </summary>
    private static Node Spike(Color color, float length) => Panel("Spike", color, radius: 0).Size(5, length).PivotAt(0.5f, 0);

    /// <summary>
    /// At 20 a second for 8 seconds, about 160 particles live at once, the number given to
    /// Particles. PuntoMaximo sets the speed on ControlParticulas, which writes it to Particles, so
    /// all three must share this node.
    /// </summary>
    private static Node Stars() => new Node("Stars").Size(300)
        .Having(new Particles(160)
        {
            IsEmitting = true,
            Rate = 20,
            Lifetime = 8,
            Size = (3, 8),
            FadeIn = 0.2f,
            Colors = [Palette.Text, Palette.Muted]
        })
        .Having(new ControlParticulas(multiplicador: 2))
        .Having(new PuntoMaximo());
}
