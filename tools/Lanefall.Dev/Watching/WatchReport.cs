namespace Lanefall.Dev.Watching;

/// <summary>
/// What was seen and heard from outside. An offset is the moment a tile's centre crossed the judgement line on the screen
/// less the moment its note left the sound device: positive when the picture comes late.
/// </summary>
/// <param name="OpeningError">How far the recording's first second in the file is from the recording itself, 0 to 1.</param>
/// <param name="OpeningStep">The steepest step from one sample to the next around the recording's beginning, less the recording's
/// own.</param>
/// <param name="DriftMsPerMinute">How fast the offset changes over the song.</param>
public sealed record WatchReport(
    int Song,
    string Window,
    string Renderer,
    double Latency,
    double WatchedSeconds,
    int Pictures,
    int Tiles,
    double MedianMs,
    double P5Ms,
    double P95Ms,
    double DriftMsPerMinute,
    double RecordingStartsAt,
    double OpeningError,
    double OpeningStep);
