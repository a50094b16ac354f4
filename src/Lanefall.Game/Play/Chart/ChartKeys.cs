namespace Lanefall.Game.Play;

/// <summary>What the MIDI keys of a chart mean.</summary>
public static class ChartKeys
{
    public const int FirstLane = 36;
    public const int LastLane = 40;
    public const int StageMarker = 48;
    public const int SpeedChange = 51;

    /// <summary>The velocity at which a speed change means a factor of 1.</summary>
    public const float NormalSpeedVelocity = 50;

    private const int HighStageMarker = 72;

    public static bool IsStageMarker(int key) => key is StageMarker or HighStageMarker;

    public static bool IsPlayable(int key) => key is >= FirstLane and < HighStageMarker and not (StageMarker or SpeedChange);

    /// <summary>The lane of a playable key, or -1 when it names none.</summary>
    public static int Lane(int key) => key <= LastLane ? key - FirstLane : -1;
}
