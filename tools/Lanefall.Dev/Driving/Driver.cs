using System.Collections.Concurrent;
using System.Globalization;
using Lanefall.Services;
using Lanefall.Services.Notifications;

namespace Lanefall.Dev.Driving;

/// <summary>A step that could not be done, or a defect that the game reported meanwhile.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <param name="Now">The local time at which the game starts.</param>
public sealed record DriverOptions(string DataFolder, DateTime Now, string? SettingsFile = null, int Seed = 1);

/// <summary>
/// Runs the real game without a window, on a simulated clock. A process has one driver, since the game's state is the
/// process's. Between making it and launching the game, settings and stored values can be arranged.
/// </summary>
public sealed partial class Driver
{
    public const double FrameSeconds = 1.0 / 60;

    /// <summary>How long, in real time, work in the background may keep the simulated clock waiting without progress.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly ConcurrentQueue<string> defects = [];
    private readonly ConcurrentQueue<string> log = [];
    private double frameBegan;

    public Driver(DriverOptions options)
    {
        Log.Written += OnLogWritten;
        LanguageManager.KeyMissed += key => Log.Defect($"There is no text with the key \"{key}\".");
        SpriteManager.SpriteMissed += name => Log.Defect($"There is no sprite named \"{name}\".");
        Time = new SimulatedTime(options.Now);
        Speaker = new SimulatedSpeaker(Time);
        Device.Culture = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        Rng.Seed(options.Seed);
        App.Start(new AppOptions(options.DataFolder, options.SettingsFile, Time, Host));
        if (!Settings.Overlaid.Contains("timeServers"))
            Settings.Override("timeServers", Array.Empty<string>());
    }

    public SimulatedTime Time { get; }

    public SimulatedSpeaker Speaker { get; }

    /// <summary>What shows the reminders of a launch to come. Without one, nobody sees them.</summary>
    public INotifier? Notifier { get; set; }

    public QuietHost Host { get; } = new();

    /// <summary>The latest lines of the engine's log.</summary>
    public IEnumerable<string> LogLines => log;

    /// <summary>Starts the game as the desktop does, in a scene.</summary>
    public void Launch(string? scene = GameBoot.SplashSceneName)
    {
        GameBoot.Prepare(scene);
        LocalServices.Install(Notifier);
        GameBoot.Launch(scene);
        Step();
    }

    /// <summary>Starts with the content loaded and an empty interface, without the splash and all that follows it.</summary>
    public void LaunchBare()
    {
        Launch(null);
        bool loaded = false;
        ResourceManager.Instance.BeginInit(() => ResourceManager.Instance.LoadAllConfig(() => loaded = true));
        Until(() => loaded, "the content has loaded");
        Stage.Keep(UIRoot.Template());
        Step();
    }

    /// <summary>
    /// Starts as a player does who knows the game and has had all login rewards, and waits for the home window.
    /// </summary>
    public void LaunchToHome()
    {
        const int LoginRewards = 5;
        GameDataManager.UserGuide = 1;
        GameDataManager.SetInt(GameDataManager.PrefsType.tutorialWasShown, 1);
        GameDataManager.SetInt(GameDataManager.PrefsType.dailyBonusCount, LoginRewards);
        Launch();
        Until(() => !Stage.IsLoaded(GameBoot.SplashSceneName), "the splash is gone");
        Wait(1);
    }

    /// <summary>
    /// Seconds from the start of a frame to its picture being seen, as though it were drawn and shown; the sound goes on
    /// meanwhile. Steps return at that moment. By default a picture is seen at once.
    /// </summary>
    public double PictureSeconds { get; set; }

    /// <summary>The longest that one frame took in real time, since this was last set.</summary>
    public TimeSpan LongestFrame { get; set; }

    /// <summary>
    /// Lets some seconds pass since the last frame began, and then runs one frame, unless the application is paused.
    /// </summary>
    public void Step(double seconds = FrameSeconds)
    {
        Background.Settle(Patience, pace: TimeSpan.FromSeconds(seconds));
        Speaker.PlayUntil(Math.Max(Time.Seconds, frameBegan + seconds));
        frameBegan = Time.Seconds;
        if (!App.IsPaused)
        {
            long began = TimeProvider.System.GetTimestamp();
            App.Frame();
            if (TimeProvider.System.GetElapsedTime(began) is var took && took > LongestFrame)
                LongestFrame = took;

            // What the frame set going in the background ends before the clock moves, as it does before every frame.
            Background.Settle(Patience, pace: TimeSpan.Zero);
            Speaker.PlayUntil(Time.Seconds + PictureSeconds);
            Picture.Drawn();
            Picture.Shown("simulated", Display.Width, Display.Height, refreshPeriod: 0);
        }

        ThrowOnDefects();
    }

    public void Wait(double seconds)
    {
        for (long frames = (long)Math.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Runs frames until something holds, and fails when it does not within some simulated seconds.</summary>
    public void Until(Func<bool> condition, string what = "the condition holds", double seconds = 60)
    {
        for (double deadline = Time.Seconds + seconds; !condition(); Step())
        {
            if (Time.Seconds > deadline)
            {
                throw new DriverException(
                    $"Waited {seconds} s in vain until {what}. Visible: {string.Join(", ", VisibleWindows)}.");
            }
        }
    }

    /// <summary>
    /// Waits until a window is visible and the splash is gone, and then until the window has had time to slide in.
    /// </summary>
    public void Until(string window)
    {
        const double EntranceSeconds = 0.6;
        Until(() => VisibleWindows.Contains(window) && !Stage.IsLoaded(GameBoot.SplashSceneName), $"{window} shows");
        Wait(EntranceSeconds);
    }

    /// <inheritdoc cref="Until(string)"/>
    public T Until<T>() where T : Window<T>, new()
    {
        Until(typeof(T).Name);
        return Window<T>.Instance;
    }

    /// <summary>Opens a window as the game would, and waits for it.</summary>
    public T Open<T>() where T : Window<T>, new()
    {
        GlobalFunc.OpenWnd<T>();
        return Until<T>();
    }

    /// <summary>The loudest sample that is mixed during some seconds.</summary>
    public float Listen(double seconds)
    {
        float peak = 0;
        void Measure(float[] samples) => peak = Math.Max(peak, samples.Max(Math.Abs));
        Speaker.Mixed += Measure;
        Wait(seconds);
        Speaker.Mixed -= Measure;
        return peak;
    }

    /// <summary>The window loses the focus.</summary>
    public void Pause()
    {
        App.Pause();
        ThrowOnDefects();
    }

    public void Resume()
    {
        App.Resume();
        Step();
    }

    /// <summary>Closes the game as the player would.</summary>
    public void Quit()
    {
        App.Shutdown();
        ThrowOnDefects();
    }

    /// <summary>Takes the defects reported since the last step, for a test that provokes one.</summary>
    public List<string> TakeDefects()
    {
        List<string> taken = [];
        while (defects.TryDequeue(out string? defect))
            taken.Add(defect);
        return taken;
    }

    private void ThrowOnDefects()
    {
        if (!defects.IsEmpty)
            throw new DriverException(string.Join('\n', TakeDefects().Distinct()));
    }

    private void OnLogWritten(LogSeverity severity, string line)
    {
        const int LinesKept = 2000;
        log.Enqueue(line);
        if (log.Count > LinesKept)
            log.TryDequeue(out _);
        if (severity == LogSeverity.Defect)
            defects.Enqueue(line);
    }
}
