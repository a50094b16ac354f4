namespace Lanefall.Engine.Devices;

/// <summary>
/// The portrait picture that the game draws. Whatever the window's size, the game measures it in the same units,
/// from the bottom left corner, with y pointing up.
/// </summary>
public static class Display
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => Bounds;

    /// <summary>Dots per inch, or 0 when the host does not know.</summary>
    public static float Dpi { get; set; }
}
