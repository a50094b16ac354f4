namespace Lanefall.Game.Play;

/// <summary>The buzz of a hit. It obeys the player's setting, and chords and fast passages do not stack it.</summary>
public static class Vibration
{
    /// <summary>Seconds of real time within which a further request is dropped.</summary>
    private const double Throttle = 0.03;
    private const long DelayedMilliseconds = 15;

    private static double lastVibrateTime = -1;

    public static IVibrator? Vibrator { get; set; }

    public static void Vibrate(long milliseconds)
    {
        if (!GameDataManager.Vibrate || Clock.RealTime - lastVibrateTime < Throttle) return;
        lastVibrateTime = Clock.RealTime;
        Vibrator?.Vibrate(milliseconds);
    }

    /// <summary>Plays a pattern, without the throttle.</summary>
    public static void Vibrate(long[] pattern, int repeat)
    {
        if (GameDataManager.Vibrate) Vibrator?.Vibrate(pattern, repeat);
    }

    /// <summary>Requests a short tick some frames from now.</summary>
    public static void VibrateDelay(int delayFrame) => Routine.Start(TickAfter(delayFrame));

    public static void Cancel() => Vibrator?.Cancel();

    private static IEnumerator<Wait> TickAfter(int frames)
    {
        for (int i = 0; i < frames; i++) yield return Wait.EndOfFrame;
        Vibrate(DelayedMilliseconds);
    }
}

/// <summary>Vibration of a chosen strength, without the throttle.</summary>
public static class GradedVibration
{
    public static void Vibrate(long duration = 30, int amplitude = 80)
    {
        if (GameDataManager.Vibrate) Vibration.Vibrator?.Vibrate(duration, amplitude);
    }

    public static void Stop() => Vibration.Cancel();
}
