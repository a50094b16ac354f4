namespace Lanefall.Services;

/// <summary>A desktop has no vibration motor.</summary>
internal sealed class StillVibrator : IVibrator
{
    public void Vibrate(long milliseconds, int? amplitude = null) { }

    public void Vibrate(long[] pattern, int repeat) { }

    public void Cancel() { }
}
