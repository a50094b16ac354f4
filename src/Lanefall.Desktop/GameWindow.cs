using SkiaSharp;

namespace Lanefall.Desktop;

internal enum Drawing
{
    Auto,
    OpenGL,
    Cpu,
}

/// <summary>The native window, and the way between its points and the game's screen units.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The fraction of the desktop's height that a new window takes.</summary>
    private const float DesktopShare = 0.9f;

    private const int LeastHeight = 480;
    private const int IconSide = 128;
    private const float StandardDpi = 96;
    private const float UsualRefreshRate = 60;

    /// <summary>
    /// The longest side, in pixels, of a picture that the game draws: a larger window would take gigabytes and seconds a
    /// frame, so it is made smaller again.
    /// </summary>
    internal const int LongestSide = 4096;

    /// <summary>SDL's reason why the latest window could not be created.</summary>
    private static string? createError;

    private readonly IPresenter presenter;

    /// <exception cref="StartupException">There is no display, or it gives no window.</exception>
    public GameWindow(Drawing drawing)
    {
        Initialise();
        IPresenter? gl = null;
        if (drawing != Drawing.Cpu)
        {
            GlPresenter.RequestFormat();
            Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
            gl = Handle is null ? null : GlPresenter.TryCreate(Handle, evenInSoftware: drawing == Drawing.OpenGL);
        }

        if (gl is null && drawing == Drawing.OpenGL)
        {
            throw new StartupException(Handle is null
                ? $"The window cannot be opened with OpenGL: {createError}. Try --renderer cpu."
                : "This display has no OpenGL. Try --renderer cpu.");
        }

        if (gl is null)
        {
            if (Handle is not null)
                SDL_DestroyWindow(Handle);
            Handle = Create(0);
        }

        if (Handle is null)
            throw new StartupException($"The window cannot be opened: {createError}.");
        presenter = gl ?? new CpuPresenter(Handle);
        Display.Dpi = StandardDpi * SDL_GetWindowDisplayScale(Handle);
        SDL_SetWindowMinimumSize(Handle, LeastHeight * Display.Width / Display.Height, LeastHeight);
        int most = (int)(LongestSide / SDL_GetWindowPixelDensity(Handle));
        SDL_SetWindowMaximumSize(Handle, most, most);
        X11SizeLimit.Apply(Handle);
        SetIcon();
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    /// <summary>In the points that the mouse is reported in.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Seconds between two pictures of the monitor that the window is on.</summary>
    public double RefreshPeriod
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return 1 / (mode is not null && mode->refresh_rate >= UsualRefreshRate / 2 ? mode->refresh_rate : UsualRefreshRate);
        }
    }

    private Matrix3x2 ScreenToWindow
    {
        get
        {
            SKRectI picture = Renderer.Viewport((int)Size.X, (int)Size.Y);
            return new Matrix3x2((float)picture.Width / Display.Width, 0, 0, (float)-picture.Height / Display.Height,
                picture.Left, picture.Bottom);
        }
    }

    public Vector2 ToWindow(Vector2 screenPoint) => Vector2.Transform(screenPoint, ScreenToWindow);

    public Vector2 ToScreen(Vector2 windowPoint)
    {
        Matrix3x2.Invert(ScreenToWindow, out Matrix3x2 inverse);
        return Vector2.Transform(windowPoint, inverse);
    }

    /// <summary>
    /// Draws and shows a frame, unless its picture is the one shown already, and lets the game learn when its pictures are
    /// seen.
    /// </summary>
    /// <param name="always">Draws even when the picture is the one shown already.</param>
    /// <returns>Whether it drew.</returns>
    public bool Present(bool always = false)
    {
        if (!FitsThePicture() || presenter.Draw(always) is not var (width, height))
            return false;
        Picture.Drawn();
        presenter.Show();
        Picture.Shown(presenter.Name, width, height, presenter.WaitsForRefresh ? RefreshPeriod : 0);
        return true;
    }

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Whether the window is no larger than the game draws; else makes it smaller, and is false until it is.</summary>
    private bool FitsThePicture()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        if (width <= LongestSide && height <= LongestSide)
            return true;
        Vector2 fitting = Size * ((float)LongestSide / Math.Max(width, height));
        Log.Warn($"The window is {width} x {height} pixels, more than the game draws; it is made smaller.");
        SDL_SetWindowSize(Handle, (int)fitting.X, (int)fitting.Y);
        return false;
    }

    private static void Initialise()
    {
        SDL_SetAppMetadata("Lanefall", App.Version, "games.lanefall");

        // The game takes signals, touches and unsettled text itself; and without a display, SDL would draw where nobody sees it.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");
    }

    private static SDL_Window* Create(SDL_WindowFlags drawing)
    {
        SDL_Rect desktop;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? (int)(desktop.h * DesktopShare)
            : Display.Height / 2;

        // A multiple of 16 makes the width whole, and the picture fill the window to the pixel.
        height = Math.Clamp(height / 16 * 16, LeastHeight, Display.Height);
        const SDL_WindowFlags Always =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        SDL_Window* window = SDL_CreateWindow("Lanefall", height * Display.Width / Display.Height, height, Always | drawing);

        // Taken at once: whatever SDL is asked next may overwrite it.
        if (window is null)
            createError = SDL_GetError() ?? "SDL gives no reason";
        return window;
    }

    private void SetIcon()
    {
        using SKImage icon = Sprites.Get("window_icon").Rasterise(new SKSizeI(IconSide, IconSide));
        using SKBitmap straight = new(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.ReadPixels(straight.Info, straight.GetPixels());
        SDL_Surface* surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
