namespace Lanefall.Game.Library;

/// <summary>A row of <see cref="UIMusicCube"/>s, hidden until it is shown.</summary>
public sealed class UISpectrum : Component
{
    private const float BarWidth = 12, BarSpacing = 8;

    /// <param name="height">That of a bar at scale 1. A loud one is half as high again.</param>
    public static Node Bars(string name, int count, float height) => Kit.Row(name, BarSpacing, align: 0)
        .With([.. Enumerable.Range(0, count).Select(band => Bar(band, height))])
        .Having(new UISpectrum())
        .Hidden();

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    // The dot at the foot is what remains of a silent bar.
    private static Node Bar(int band, float height) => Kit.Disc($"Bar{band}", Color.Hex(0xD9CCFF), BarWidth).Bottom(0).With(
        Kit.Panel("Cube", Color.Hex(0xD9CCFF), BarWidth / 2).Size(BarWidth, height).PivotAt(0.5f, 0).Bottom(BarWidth / 3)
            .Set(cube => cube.SetScaleY(0))
            .Having(new UIMusicCube(band)));
}
