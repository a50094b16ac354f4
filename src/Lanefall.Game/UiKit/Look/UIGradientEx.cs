namespace Lanefall.Game.UiKit;

/// <summary>Fills its node's box with colours that run at an angle, and keeps them so as the box changes size.</summary>
/// <param name="angle">Degrees: 0 runs from the bottom edge to the top, and 90 from the left to the right.</param>
/// <param name="ignoreRatio">Whether the angle is that in a square, which is then stretched to the box.</param>
public sealed class UIGradientEx(Color[] colors, float angle, bool ignoreRatio = true) : Component
{
    private Vector2 tintedSize;

    public Gradient GradientFor(Vector2 size)
    {
        var (across, up) = MathF.SinCos(float.DegreesToRadians(angle));
        var slope = Vector2.Normalize(new Vector2(across, ignoreRatio ? up : up * size.Y / size.X)) / size;
        var halfRun = slope / slope.LengthSquared() / size / 2;
        return new Gradient(colors) { From = new Vector2(0.5f) - halfRun, To = new Vector2(0.5f) + halfRun };
    }

    protected override void LateUpdate()
    {
        if (Node.Rect.Size != tintedSize && !Node.Rect.IsEmpty)
            Node.Get<Box>().Gradient = GradientFor(tintedSize = Node.Rect.Size);
    }
}
