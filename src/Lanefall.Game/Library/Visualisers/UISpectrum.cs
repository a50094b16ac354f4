namespace Lanefall.Game.Library;

/// <summary>
/// A row of <see cref="UIMusicCube"/>s, hidden until it is shown. Each is drawn as a pill that is a dot in silence and nears the
/// row's height as its cube grows, so that quiet music moves it too and loud music never leaves the row.
/// </summary>
public sealed class UISpectrum : Component
{
    private const float BarWidth = 12, BarSpacing = 8;

    /// <summary>The cube's scale at which a pill has made about two thirds of its way.</summary>
    private const float TypicalScale = 0.18f;

    /// <summary>What <see cref="ProcessSpectrums"/> heard last. Null without music.</summary>
    public float[]? SpectrumData { get; private set; }

    /// <summary>The cube below each pill, in the order of the pills.</summary>
    private Node[] mCubes = [];

    public static Node Bars(string name, int count)
    {
        var spectrum = new UISpectrum { mCubes = new Node[count] };
        return Kit.Row(name, BarSpacing, align: 0)
            .With([.. Enumerable.Range(0, count).Select(band => Bar(band, out spectrum.mCubes[band]))])
            .Having(spectrum)
            .Hidden();
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void ProcessSpectrums() => SpectrumData = SoundManager.Instance.GetSpectrum(UIMusicCube.Bands)?.ToArray();

    protected override void LateUpdate()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var bar = Node.Children[i];
            bar.Height = float.Lerp(Node.Height, BarWidth, MathF.Exp(-mCubes[i].Scale.Y / TypicalScale));
        }
    }

    private static Node Bar(int band, out Node cube) => Kit.Disc($"Bar{band}", Color.Hex(0xD9CCFF), BarWidth).Bottom(0).With(
        new Node("Cube") { Scale = Vector2.UnitX }.Having(new UIMusicCube(band)).Into(out cube));
}
