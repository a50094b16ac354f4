using SkiaSharp;

namespace Lanefall.Desktop;

/// <summary>Draws on the CPU, and copies the picture into the window's surface.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private SKBitmap? picture;
    private SKCanvas? canvas;

    public string Name => "cpu";

    public bool WaitsForRefresh => false;

    public (int Width, int Height)? Draw(bool always)
    {
        SDL_Surface* target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;
        if (!always && picture?.Width == target->w && picture.Height == target->h && !Renderer.HasChanged(target->w, target->h))
            return null;
        if (picture is null || canvas is null || picture.Width != target->w || picture.Height != target->h)
        {
            Dispose();
            picture = new SKBitmap(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(picture);
        }

        Renderer.Draw(canvas, target->w, target->h);
        SDL_ConvertPixels(
            target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, picture.GetPixels(), picture.RowBytes,
            target->format, target->pixels, target->pitch);
        return (target->w, target->h);
    }

    public void Show() => SDL_UpdateWindowSurface(window);

    public void Dispose()
    {
        canvas?.Dispose();
        picture?.Dispose();
    }
}
