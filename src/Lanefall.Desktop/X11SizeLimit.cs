using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lanefall.Desktop;

/// <summary>
/// Under X, where any program may resize any window and a server without a window manager obeys at once, the window takes
/// its size from the game alone: other programs' resizes come to the game as requests, which it grants up to
/// <see cref="GameWindow.LongestSide"/> pixels a side. Until the game has heard of a resize it may draw a frame or two, and
/// an OpenGL drawn on the CPU sizes its buffers by the window as it is at that moment: a window made 32767 pixels square
/// took gigabytes there, and crashed the game.
/// </summary>
internal static unsafe partial class X11SizeLimit
{
    private const int ResizeRequest = 25;
    private const nint ResizeRedirectMask = 1 << 18;

    private static nint display;
    private static nuint guarded;

    /// <summary>Keeps the window's size to the game, when it is on X. Call before its surface is first asked for.</summary>
    public static void Apply(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        // Else SDL tries to pass the surface through each of its GPU renderers when it is first asked for, and makes the
        // window anew for each; the surface is the server's shared memory either way.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetX11EventHook(&OnEvent, 0);
        SDL_PropertiesID properties = SDL_GetWindowProperties(window);
        guarded = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        WindowAttributes attributes;
        if (guarded != 0 && display != 0 && XGetWindowAttributes(display, guarded, &attributes) != 0)
            XSelectInput(display, guarded, attributes.YourEventMask | ResizeRedirectMask);
    }

    /// <summary>The size granted for a requested one: the same shape, no side longer than the game draws.</summary>
    private static (int Width, int Height) Granted(int width, int height)
    {
        int longest = Math.Max(width, height);
        if (longest <= GameWindow.LongestSide)
            return (width, height);
        double scale = (double)GameWindow.LongestSide / longest;
        return (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }

    /// <summary>Sees every event from the X server before SDL does; false keeps it from SDL.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint unused, nint happened)
    {
        WindowEvent* seen = (WindowEvent*)happened;
        if (seen->Type != ResizeRequest || seen->Window != guarded)
            return true;
        (int width, int height) = Granted(seen->Width, seen->Height);
        if (width != seen->Width || height != seen->Height)
            Log.Warn($"Asked to be {seen->Width} x {seen->Height} pixels, the window is made {width} x {height}.");
        XResizeWindow(display, guarded, (uint)width, (uint)height);
        return false;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, nuint window, WindowAttributes* attributes);

    [LibraryImport("libX11.so.6")]
    private static partial int XSelectInput(nint display, nuint window, nint eventMask);

    [LibraryImport("libX11.so.6")]
    private static partial int XResizeWindow(nint display, nuint window, uint width, uint height);

    /// <summary>Xlib's XResizeRequestEvent; every event begins with its type.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct WindowEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public int Width;
        public int Height;
    }

    /// <summary>Xlib's XWindowAttributes.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
        public nuint Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nuint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }
}
