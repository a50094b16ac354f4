using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lanefall.Desktop;

/// <summary>Events, a frame, a picture; and nothing but waiting while the window is in the background.</summary>
internal sealed unsafe class MainLoop(GameWindow window)
{
    /// <summary>A frame that took less than this much of a refresh was not held back by the monitor, and has to wait by itself.</summary>
    private const double UnpacedFrame = 0.8;

    private readonly InputEvents input = new(window);
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();
    private double frameDue;

    public void Run()
    {
        using PosixSignalRegistration interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using PosixSignalRegistration terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        while (!App.QuitRequested)
        {
            SDL_Event next;
            while (!App.QuitRequested && (App.IsPaused ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
                Handle(next);
            if (App.IsPaused || App.QuitRequested)
                continue;

            double began = stopwatch.Elapsed.TotalSeconds;
            App.Frame();
            window.PresentFrame();
            Pace(began);
        }
    }

    private static void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        SDL_Event quit = new() { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                App.Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                App.Resume();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when App.IsPaused:
                window.Present();
                break;
            default:
                if (!App.IsPaused)
                    input.Report(happened);
                break;
        }
    }

    private void Pace(double began)
    {
        double period = window.RefreshPeriod;
        double now = stopwatch.Elapsed.TotalSeconds;
        frameDue = now - began < period * UnpacedFrame ? Math.Clamp(frameDue + period, now, began + period) : now;
        SDL_DelayNS((ulong)((frameDue - now) * SDL_NS_PER_SECOND));
    }
}
