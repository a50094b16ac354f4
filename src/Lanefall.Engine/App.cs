namespace Lanefall.Engine;

/// <summary>What the program around the game decides before the first frame.</summary>
/// <param name="DataFolder">Where everything that the game writes is kept.</param>
/// <param name="SettingsFile">A file whose values overlay the shipped settings.</param>
/// <param name="Time">The wall clock and the stopwatch: the system's, or a simulated one.</param>
public sealed record AppOptions(string DataFolder, string? SettingsFile, TimeProvider Time, IHost Host);

/// <summary>The running application: its life cycle and the order of work in a frame.</summary>
public static class App
{
    private static IDisposable? folderLock;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The folder of the program, with everything that is shipped.</summary>
    public static string ProgramFolder => AppContext.BaseDirectory;

    public static string DataFolder { get; private set; } = "";

    public static IHost Host { get; private set; } = new QuietHost();

    /// <summary>While true there are no frames and no sound, and only the wall clock moves.</summary>
    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>
    /// Seconds until the game, left without input, is due to change what it shows: 0 while a tween moves or a routine waits for
    /// the next frame, the rest of the soonest delay or timed wait otherwise, and infinity when nothing is scheduled. Updates
    /// that poll and routines that wait for a condition are not counted: a host that skips frames still runs one now and then.
    /// </summary>
    public static double SecondsUntilDue =>
        Math.Min(Math.Min(Tween.SecondsUntilMoving(), Routine.SecondsUntilDue()), Decoration.SecondsUntilStep);

    /// <exception cref="StartupException">The settings cannot be read, or the data folder is in use.</exception>
    public static void Start(AppOptions options)
    {
        Host = options.Host;
        DataFolder = Path.GetFullPath(options.DataFolder);
        Settings.Load(Path.Combine(ProgramFolder, "settings.json"), options.SettingsFile);
        folderLock = DataFolderLock.Take(DataFolder);
        Prefs.Open(DataFolder);
        Clock.Start(options.Time);
    }

    /// <summary>
    /// Tells everything that was created so far that the application has the focus. Call once, before the first frame.
    /// </summary>
    public static void Begin() => Announce(paused: false);

    public static void Frame()
    {
        Mixer.KeepUp();
        Clock.Advance(Mixer.Lead);
        Decoration.BeginFrame();
        MainThread.Drain();
        WebRequest.PollAll();
        Keyboard.BeginFrame();
        Fingers.BeginFrame();
        UiInput.Dispatch();
        Lifecycle.Update();
        Routine.StepAll(endOfFrame: false);
        Tween.StepAll();
        Lifecycle.LateUpdate();
        Routine.StepAll(endOfFrame: true);
        Prefs.EndFrame();
    }

    public static void Pause()
    {
        if (IsPaused)
            return;
        IsPaused = true;
        Fingers.CancelAll();
        Keyboard.ReleaseAll();
        Announce(paused: true);
        Mixer.Suspend(true);
        Prefs.Flush();
    }

    public static void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        Mixer.Suspend(false);
        Announce(paused: false);
    }

    /// <summary>Asks the host to shut the game down after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Pauses, lets everything say goodbye and stores what is unsaved.</summary>
    /// <returns>Whether all progress is stored.</returns>
    public static bool Shutdown()
    {
        Pause();
        Lifecycle.Broadcast(component => component.OnAppQuit());
        Prefs.Flush();
        folderLock?.Dispose();
        return !Prefs.IsFailingToSave;
    }

    /// <summary>Lets go of the data folder without saving anything, for a start that was refused.</summary>
    public static void LetGoOfDataFolder()
    {
        folderLock?.Dispose();
        folderLock = null;
    }

    /// <summary>Opens a page in the player's browser. Anything but an http or https address is refused.</summary>
    public static bool OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https")
            return Host.OpenPage(page);
        if (address.Length > 0)
            Log.Warn($"Not a web address: {address}");
        return false;
    }

    private static void Announce(bool paused)
    {
        Lifecycle.Broadcast(component => component.OnAppFocus(!paused));
        Lifecycle.Broadcast(component => component.OnAppPause(paused));
    }
}
