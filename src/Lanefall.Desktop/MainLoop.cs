using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lanefall.Desktop;

/// <summary>
/// Events, a frame, a picture. A picture that would be the same as the last is not drawn, and once the screen has stood still
/// for a moment the loop sleeps until an event comes or something is due; in the background it only waits.
/// </summary>
internal sealed unsafe class MainLoop(GameWindow window)
{
    /// <summary>
    /// A frame that took less than this much of a refresh was not held back by the monitor, and has to wait by itself.
    /// </summary>
    private const double UnpacedFrame = 0.8;

    /// <summary>
    /// Seconds after the last change or input for which frames keep the monitor's rate, for what follows a step later.
    /// </summary>
    private const double Settling = 0.25;

    /// <summary>
    /// The longest sleep of a still screen, in seconds: how late an update that polls may notice that its time has come.
    /// </summary>
    private const double LongestSleep = 0.1;

    private readonly InputEvents input = new(window);
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();
    private double frameDue;
    private double lastStir;
    private bool damaged = true;
    private int sleeping;

    public void Run()
    {
        using PosixSignalRegistration interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using PosixSignalRegistration terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        MainThread.Posted = WakeUp;
        while (!App.QuitRequested)
        {
            TakeEvents();
            if (App.IsPaused || App.QuitRequested)
                continue;

            double began = stopwatch.Elapsed.TotalSeconds;
            Decoration.AtRest = began - lastStir >= Settling;
            App.Frame();
            bool presented = window.Present(always: damaged);
            if (presented && !Renderer.OnlyDecorationsChanged)
                lastStir = began;
            damaged = false;
            if (!IsStill(began))
                Pace(began);
        }

        MainThread.Posted = null;
    }

    private static void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        SDL_Event quit = new() { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Lets the loop's sleep end early, for work that another thread has handed over. Any thread may call it.</summary>
    private void WakeUp()
    {
        if (Interlocked.Exchange(ref sleeping, 0) == 0)
            return;
        SDL_Event wake = new() { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    private bool IsStill(double now) => now - lastStir >= Settling && App.SecondsUntilDue > 0;

    /// <summary>
    /// Handles every waiting event; first sleeps for one while the game is paused, or while its screen stands still.
    /// </summary>
    private void TakeEvents()
    {
        SDL_Event next = default;
        bool took = false;
        if (App.IsPaused)
        {
            took = SDL_WaitEvent(&next);
        }
        else if (IsStill(stopwatch.Elapsed.TotalSeconds))
        {
            Volatile.Write(ref sleeping, 1);
            took = SDL_WaitEventTimeout(&next, (int)Math.Ceiling(Math.Min(LongestSleep, App.SecondsUntilDue) * 1000));
            Volatile.Write(ref sleeping, 0);
        }

        for (; !App.QuitRequested && (took || SDL_PollEvent(&next)); took = false)
            Handle(next);
    }

    private void Handle(in SDL_Event happened)
    {
        lastStir = stopwatch.Elapsed.TotalSeconds;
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
                window.Present(always: true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                damaged = true;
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
