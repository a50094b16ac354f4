using SkiaSharp;

namespace Lanefall.Desktop;

/// <summary>
/// Draws on the CPU into a picture of its own, which keeps the last frame, so that only what changed is drawn again, copied
/// into the window's surface and sent to the screen.
/// </summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private readonly SDL_Rect[] changed = new SDL_Rect[8];
    private readonly SKRectI[] whole = new SKRectI[1];
    private SKBitmap? picture;
    private SKCanvas? canvas;
    private int changedCount;

    public string Name => "cpu";

    public bool WaitsForRefresh => false;

    public (int Width, int Height)? Draw(bool always)
    {
        // The window may have grown since it was measured, and a surface too large to be had has no pixels.
        SDL_Surface* target = SDL_GetWindowSurface(window);
        if (target is null || target->pixels == 0 || Math.Max(target->w, target->h) > GameWindow.LongestSide)
            return null;
        if (picture is null || canvas is null || picture.Width != target->w || picture.Height != target->h)
        {
            Dispose();
            picture = new SKBitmap(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(picture);
            always = true;
        }

        ReadOnlySpan<SKRectI> drawn = always
            ? Whole(target->w, target->h)
            : Renderer.DrawChanges(canvas, target->w, target->h);
        if (drawn.IsEmpty)
            return null;

        changedCount = 0;
        foreach (SKRectI rectangle in drawn)
        {
            SKRectI part = SKRectI.Intersect(rectangle, SKRectI.Create(target->w, target->h));
            if (part.IsEmpty)
                continue;
            int bytesPerPixel = picture.BytesPerPixel;
            SDL_ConvertPixels(
                part.Width, part.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                picture.GetPixels() + (part.Top * picture.RowBytes) + (part.Left * bytesPerPixel), picture.RowBytes,
                target->format, target->pixels + (part.Top * target->pitch) + (part.Left * 4), target->pitch);
            changed[changedCount++] = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
        }

        return (target->w, target->h);
    }

    public void Show()
    {
        fixed (SDL_Rect* rectangles = changed)
            SDL_UpdateWindowSurfaceRects(window, rectangles, changedCount);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        picture?.Dispose();
        (canvas, picture) = (null, null);
    }

    private ReadOnlySpan<SKRectI> Whole(int width, int height)
    {
        Renderer.Draw(canvas!, width, height);
        whole[0] = SKRectI.Create(width, height);
        return whole;
    }
}
