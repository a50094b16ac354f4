using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanefall.Desktop;

/// <summary>
/// Draws on the graphics card, in step with the monitor. A frame that changed in small parts is drawn into a picture of its
/// own that keeps the last frame, only where it changed, and the whole picture is then copied to the window, whose buffers
/// keep nothing between frames; a frame that changed in most parts is drawn straight into the window.
/// </summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface, picture;

    /// <summary>Whether the last frame was drawn straight into the window, which <see cref="picture"/> then lacks.</summary>
    private bool pictureBehind = true;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;

        // An OpenGL imitated on the CPU has no monitor of its own to wait for.
        WaitsForRefresh = SDL_GL_SetSwapInterval(1) && !IsImitated();
    }

    public string Name => "opengl";

    public bool WaitsForRefresh { get; }

    /// <summary>Call before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GLAttr[] channels = [SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE];
        foreach (SDL_GLAttr channel in channels)
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <param name="evenInSoftware">
    /// Whether to accept an OpenGL that is only imitated on the CPU, slower than drawing there.
    /// </param>
    public static GlPresenter? TryCreate(SDL_Window* window, bool evenInSoftware)
    {
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // Under GLX every name has an address, and Skia would call the ones that belong to EGL.
        if ((evenInSoftware || !IsImitated())
            && GRGlInterface.Create(
                name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)) is { } functions
            && GRContext.CreateGl(functions) is { } skia)
        {
            return new GlPresenter(window, context, skia);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public (int Width, int Height)? Draw(bool always)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (Math.Max(width, height) > GameWindow.LongestSide)
            return null;
        bool resized = target?.Size != new SKSizeI(width, height);
        if (!always && !resized && !Renderer.HasChanged(width, height))
            return null;
        if (resized)
        {
            DropSurface();
            target = new GRBackendRenderTarget(
                width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            picture = SKSurface.Create(skia, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888));
        }

        if (surface is null || picture is null)
            return null;
        if (always || resized || Renderer.DrawsWhole(width, height))
        {
            Renderer.Draw(surface.Canvas, width, height);
            pictureBehind = true;
        }
        else
        {
            if (pictureBehind)
                Renderer.Draw(picture.Canvas, width, height);
            else if (Renderer.DrawChanges(picture.Canvas, width, height).IsEmpty)
                return null;
            pictureBehind = false;
            surface.Canvas.DrawSurface(picture, 0, 0);
        }

        skia.Flush();
        return (width, height);
    }

    public void Show() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        DropSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static bool IsImitated()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        string name = getString is null ? "" : Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        return name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software")
            || name.Contains("GDI Generic");
    }

    private void DropSurface()
    {
        picture?.Dispose();
        surface?.Dispose();
        target?.Dispose();
        (picture, surface, target) = (null, null, null);
    }
}
