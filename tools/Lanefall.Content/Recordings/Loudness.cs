using NWaves.Filters.BiQuad;

namespace Lanefall.Content.Recordings;

/// <summary>How loud a sound seems, after ITU-R BS.1770: weighted for the ear, with its silences left out.</summary>
public static class Loudness
{
    private const int StepFrames = Stereo.Rate / 10;
    private const int StepsPerBlock = 4;
    private const double ShelfHertz = 1500;
    private const double ShelfDecibels = 4;
    private const double LowCutHertz = 38;
    private const double SilencePower = 1e-9;

    /// <summary>Blocks with less than this share of the average power do not count.</summary>
    private const double RelativeGate = 0.1;

    /// <summary>In LUFS; negative infinity for silence.</summary>
    public static double Of(Stereo sound)
    {
        var steps = new double[sound.Frames / StepFrames + StepsPerBlock];
        foreach (var channel in new[] { sound.Left, sound.Right })
        {
            var shelf = new HighShelfFilter(ShelfHertz / Stereo.Rate, q: 1, ShelfDecibels);
            var lowCut = new HighPassFilter(LowCutHertz / Stereo.Rate, q: 0.5);
            for (var i = 0; i < channel.Length; i++)
            {
                var weighted = lowCut.Process(shelf.Process(channel[i]));
                steps[i / StepFrames] += weighted * weighted / StepFrames;
            }
        }

        var blocks = Enumerable.Range(0, steps.Length - StepsPerBlock + 1)
            .Select(first => steps[first..(first + StepsPerBlock)].Average()).Where(power => power > SilencePower).ToArray();
        if (blocks.Length == 0)
            return double.NegativeInfinity;
        var gate = blocks.Average() * RelativeGate;
        return -0.691 + 10 * Math.Log10(blocks.Where(power => power > gate).Average());
    }
}
