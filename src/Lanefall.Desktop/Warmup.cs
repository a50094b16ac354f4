namespace Lanefall.Desktop;

/// <summary>
/// Starts the slowest libraries on other cores while the window opens, so that the first frame does not wait for them.
/// </summary>
internal static class Warmup
{
    public static void Begin()
    {
        Task.Run(() => Sprites.Find("backdrop"));
        Task.Run(() => Sprites.Find("logo"));
        Task.Run(() => SkiaSharp.SKFontManager.Default);
    }
}
