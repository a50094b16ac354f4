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
    private readonly (int Top, int Bottom)[] bands = new (int, int)[8];
    private SKBitmap? picture;
    private SKCanvas? canvas;
    private int changedCount;

    /// <summary>The surface's pixels that the picture was last copied into: a new surface holds none of it.</summary>
    private nint filled;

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

        always |= target->pixels != filled;
        filled = target->pixels;

        ReadOnlySpan<SKRectI> drawn = always
            ? Whole(target->w, target->h)
            : Renderer.DrawChanges(canvas, target->w, target->h, picture);
        if (drawn.IsEmpty)
            return null;

        changedCount = 0;
        foreach (SKRectI rectangle in drawn)
        {
            SKRectI part = SKRectI.Intersect(rectangle, SKRectI.Create(target->w, target->h));
            if (!part.IsEmpty)
                changed[changedCount++] = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
        }

        CopyRows(target);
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

    /// <summary>
    /// Copies the rows of the picture that the changed rectangles span into the window's surface, whole. Given a rectangle
    /// narrower than the rows and the same pitch on both sides, SDL copies it as one block from its first pixel, which runs
    /// past its last row by its distance from the left edge, and past the surface when it reaches the bottom. Whole rows are
    /// one block either way.
    /// </summary>
    private void CopyRows(SDL_Surface* target)
    {
        int count = 0;
        for (int i = 0; i < changedCount; i++)
        {
            // In order of their tops, so that bands that meet or overlap become one.
            int top = changed[i].y, bottom = changed[i].y + changed[i].h, at = count++;
            for (; at > 0 && bands[at - 1].Top > top; at--)
                bands[at] = bands[at - 1];
            bands[at] = (top, bottom);
        }

        for (int first = 0, next; first < count; first = next)
        {
            (int top, int bottom) = bands[first];
            for (next = first + 1; next < count && bands[next].Top <= bottom; next++)
                bottom = Math.Max(bottom, bands[next].Bottom);
            SDL_ConvertPixels(
                target->w, bottom - top, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                picture!.GetPixels() + (top * picture.RowBytes), picture.RowBytes,
                target->format, target->pixels + (top * target->pitch), target->pitch);
        }
    }

    private ReadOnlySpan<SKRectI> Whole(int width, int height)
    {
        Renderer.Draw(canvas!, width, height, picture);
        whole[0] = SKRectI.Create(width, height);
        return whole;
    }
}
