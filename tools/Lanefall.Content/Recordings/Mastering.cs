namespace Lanefall.Content.Recordings;

/// <summary>The last steps of a recording: its loudness, its peaks and its fade into silence.</summary>
public static class Mastering
{
    /// <summary>Leaves room for the peaks that MP3 encoding adds.</summary>
    private const double Ceiling = 0.8;

    /// <summary>The limiter's gain moves by at most this much a frame, ahead of a peak and after it.</summary>
    private const double Attack = 1.0 / (0.005 * Stereo.Rate), Release = 1.0 / (0.15 * Stereo.Rate);

    /// <summary>Brings the sound to a loudness in LUFS, holds its peaks down and fades its last seconds out.</summary>
    public static void Finish(Stereo sound, double loudness, double fadeSeconds)
    {
        var gain = Stereo.Gain(loudness - Loudness.Of(sound));
        var limits = new double[sound.Frames];
        var limit = 1.0;
        for (var i = sound.Frames - 1; i >= 0; i--)
            limits[i] = limit = Math.Min(Math.Min(1, limit + Attack), Ceiling / (sound.Peak(i) * gain));

        var fadeFrames = Math.Max(1, fadeSeconds * Stereo.Rate);
        for (var i = 0; i < sound.Frames; i++)
        {
            limit = Math.Min(limit + Release, limits[i]);
            var fade = Math.Min(1, (sound.Frames - 1 - i) / fadeFrames);
            sound.Scale(i, gain * limit * fade * fade);
        }
    }
}
