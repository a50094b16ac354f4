namespace Lanefall.Engine.Timing;

/// <summary>
/// Time as the game sees it, in seconds. Frame times are smoothed and follow the audio device, so any sum of them stays with
/// the music. Everything here but <see cref="Now"/> and <see cref="UtcNow"/> stands still while the application is paused.
/// </summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    private static readonly FramePacer Pacer = new();
    private static TimeProvider provider = TimeProvider.System;
    private static long runningSince = provider.GetTimestamp();
    private static double ranBefore;
    private static bool stopped;

    /// <summary>How fast game time runs against real time. 0 stops it.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>Game time at this frame.</summary>
    public static double Time { get; private set; }

    /// <summary>Real time at this frame, whatever the time scale.</summary>
    public static double RealTime { get; private set; }

    /// <summary>The game time since the last frame.</summary>
    public static float DeltaTime { get; private set; }

    public static float RealDeltaTime { get; private set; }

    public static int FrameCount { get; private set; }

    /// <summary>The local date and time of the device.</summary>
    public static DateTime Now => DateTime.SpecifyKind(provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => provider.GetUtcNow().UtcDateTime;

    /// <summary>The source of time, for timers that must run while the application is paused.</summary>
    public static TimeProvider Provider => provider;

    /// <summary>The stopwatch at this very moment, neither smoothed nor slewed.</summary>
    internal static double Stopwatch => stopped ? ranBefore : ranBefore + provider.GetElapsedTime(runningSince).TotalSeconds;

    internal static void Start(TimeProvider time)
    {
        provider = time;
        runningSince = time.GetTimestamp();
    }

    internal static void Stop(bool stop)
    {
        ranBefore = Stopwatch;
        runningSince = provider.GetTimestamp();
        stopped = stop;
    }

    /// <param name="audioLead">How far the audio device's clock is ahead of the stopwatch.</param>
    internal static void Advance(double audioLead)
    {
        RealDeltaTime = Pacer.Next(Stopwatch + audioLead);
        DeltaTime = RealDeltaTime * TimeScale;
        RealTime += RealDeltaTime;
        Time += DeltaTime;
        FrameCount++;
    }
}
