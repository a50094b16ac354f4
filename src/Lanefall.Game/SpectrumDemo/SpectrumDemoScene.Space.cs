/*
 * Builds the arena as one node with a PerspectiveView, below which each solid places itself
 * relative to its parent's solid. Space lays out the groups, and the small helpers make the pieces
 * that it repeats. Materials are shared on purpose: the five moods and the highs go to many solids
 * and also to MaterialesCol, so a change to one shows wherever it is used. Pieces that must change
 * colour alone get a material of their own.
 */
namespace Lanefall.Game.SpectrumDemo;

// What stands in space: an arena within the circle of samples.
public sealed partial class SpectrumDemoScene
{
    private static Node Space(Slider[] meters)
    {
        // Five separate objects, so that each can change colour without the others.
        Material[] moods = [.. Enumerable.Range(0, 5).Select(_ => new Material(Palette.Text))];
        var highs = new Material(Palette.Text);
        var view = new PerspectiveView(eye: new(0, 115, -215), target: new(0, 12, 0), focalLength: 1080);
        // A holder's scale reaches its children's positions too: at 3.3, the Keys' pitch of 2.6
        // becomes 8.58 and their z of -22 becomes -72.6.
        return new Node("Space").Having(view).With(
            Holder("Samples").Having(new InstanciateCubes512(() => Cube(moods[1]), maxScale: 2200, baseScale: 1)),
            EachBand("Bars", band => Cube(Dark(), new(Spread(band, 15), 0, 55), size: 10)
                .Having(new BarrasAltura(band, 4, 42, rojo: band % 2 == 0))),
            EachBand("Floats", band => Cube(moods[band % 5], new(Spread(band, 13), 6, -48), size: 7)
                .Having(new ParamCube(band, 2, 9))),
            EachBand("Keys", band => Cube(moods[3], new(Spread(band, 2.6f), 0, -22)).Having(new TamanoCubo(band)))
                .Set<Solid>(keys => keys.Scale *= 3.3f),
            Cube(moods[4], new(0, 0, 1), size: 2).Having(new ScaleCentro(22, 26)),
            Cube(moods[0], new(0, 30, 0), size: 19).Having(new GiraAmplitud(2)),
            Cube(moods[2], new(-74, 12, 25), size: 9).Having(new ScaleAmplitude(4, 36)),
            Cube(Dark(), new(74, 4, 25), size: 4).Set<Solid>(needle => needle.Scale.Z = 32)
                .Having(new PotenAmplitud(140, desface: 70)),
            Triangle(highs, new(-38, 34, 5)).Having(new TriangulitosGiratorios(5, 10, 4)),
            Triangle(highs, new(38, 34, 5)).Having(new TriangulitosGiratorios(5, 10, -4)),
            Holder("Ships").With([.. Enum.GetValues<Naves.Tipo>().Select(kind => Ship(kind, moods[(int)kind], meters))]),
            Gun(x: -98, band: 1),
            Gun(x: 98, band: 5),
            Holder("Sparks", new(0, 52, 0))
                .Having(new ParticleEmiter(() => Shard(moods[0], size: 3, life: 0.8f), banda: 4, limite: 1.6f)),
            Holder("Drifters")
                .Having(new RandomTriangulos(() => Shard(moods[4], size: 7, life: 3), new(0, 50, 60), 0.4f, waits: true)),
            Light(Palette.Pink, new(-80, 40, -70), band: 1),
            Light(Palette.Aqua, new(80, 40, -70), band: 5)).Having(new MaterialesCol(moods, highs));
    }

    /// <summary>
    /// Kinds 0, 1 and 2 stand at x -62, 0 and 62 and take meters 0 and 1, 2 and 3, 4 and 5. Another
    /// kind would need two more meters. The four cubes lie at z -13.5, -4.5, 4.5 and 13.5.
    /// </summary>
    private static Node Ship(Naves.Tipo kind, Material material, Slider[] meters) =>
        Holder($"{kind}", new(62 * ((int)kind - 1), 2, -18))
            .With([.. Enumerable.Range(0, 4).Select(i => Cube(material, new(0, 0, 9 * (i - 1.5f)), size: 4))])
            .Having(new Naves(kind, 3, kind == Naves.Tipo.Medios ? 2 : 7, kind == Naves.Tipo.Medios, meters[2 * (int)kind],
                meters[2 * (int)kind + 1]));

    /// <summary>
    /// The material is its own because DisparoPorBanda recolours it. Bullets spawn under the gun's
    /// parent, so their start is given in that space and they do not inherit the gun's scale of 10.
    /// </summary>
    private static Node Gun(float x, int band) =>
        Cube(new Material(Color.Black) { Emission = Palette.Idle }, new(x, 85, 40), size: 10)
            .Having(new DisparoPorBanda(Bullet, new(x, 78, 40), band, tiempoEntreDisparos: 0.2f, limite: 1.2f));

    /// <summary>
    /// At a loudness of 1 it sinks 2 a frame, so from a gun's 78 it reaches the floor after 39
    /// frames.
    /// </summary>
    private static Node Bullet() => Cube(new Material(Palette.Pink), size: 3).Having(new Bala(Velocidad: 2, puntoMuerte: 0));

    /// <summary>
    /// It starts at scale 1 and grows by 0.2 a frame, so size 3 takes 10 frames. A life of 0.8
    /// means shrinking begins after 0.4 to 0.8 seconds.
    /// </summary>
    private static Node Shard(Material material, float size, float life) =>
        Triangle(material).Having(new TriangulosGiratorios(saltosEscala: 0.2f, size, life / 2, life));

    /// <summary>
    /// The lamp reads its solid's own Position and not its world matrix, so this node must stay
    /// directly under Space, which has no solid to shift it.
    /// </summary>
    private static Node Light(Color color, Vector3 position, int band) =>
        Holder("Light", position).Having(new Lamp(color, range: 200)).Having(new LucesRitmo(band, 0.4f));

    private static Node EachBand(string name, Func<int, Node> build) =>
        Holder(name).With([.. Enumerable.Range(0, AudioSpectrum.Bands).Select(build)]);

    /// <summary>
    /// Centres the row on x 0: were there 8 bands, a pitch of 10 would put them from -35 to 35.
    /// </summary>
    private static float Spread(int band, float pitch) => (band - (AudioSpectrum.Bands - 1) / 2f) * pitch;

    /// <summary>
    /// A new one for each call, so that a script can recolour one solid alone.
    /// </summary>
    private static Material Dark() => new(Palette.DeepViolet);

    /// <summary>
    /// A solid without a mesh places its children but is not drawn.
    /// </summary>
    private static Node Holder(string name, Vector3 position = default) =>
        new Node(name).Having(new Solid { Position = position });

    private static Node Cube(Material material, Vector3 position = default, float size = 1) =>
        new Node("Cube").Having(new Solid(Mesh.Cube, material) { Position = position, Scale = new Vector3(size) });

    private static Node Triangle(Material material, Vector3 position = default) =>
        new Node("Triangle").Having(new Solid(Mesh.Tetrahedron, material) { Position = position });
}
