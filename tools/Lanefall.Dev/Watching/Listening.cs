namespace Lanefall.Dev.Watching;

/// <summary>Finds a recording in what the sound device wrote, and looks at how it begins there.</summary>
public static class Listening
{
    private const int Block = Mixer.SampleRate / 100;

    /// <summary>Interleaved stereo samples of 32-bit floats, as the disk driver writes them, made one channel.</summary>
    public static float[] ReadStereoFile(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        float[] mono = new float[bytes.Length / (2 * sizeof(float))];
        ReadOnlySpan<float> samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(bytes);
        for (int i = 0; i < mono.Length; i++)
            mono[i] = (samples[2 * i] + samples[(2 * i) + 1]) / 2;
        return mono;
    }

    /// <summary>
    /// The frame of the file at which the recording's first frame stands, first to the block by loudness, then exactly. A
    /// tune repeats itself, so the search keeps to a stretch of frames, and the loudness is compared from a second before
    /// the recording's beginning, where the file must be silent too.
    /// </summary>
    public static int Find(float[] file, float[] recording, int earliest, int latest)
    {
        float[] heard = Loudness(file), made = Loudness(recording);
        int roughly = Best(earliest / Block, latest / Block, lag => -Difference(heard, made, lag)) * Block;

        // Exactly, over the first few seconds that have something to hear.
        int from = Array.FindIndex(recording, sample => Math.Abs(sample) > 0.01);
        int length = Math.Min(3 * Mixer.SampleRate, recording.Length - Math.Max(0, from));
        return Best(roughly - (2 * Block), roughly + (2 * Block), lag => Dot(file, recording, lag, Math.Max(0, from), length));
    }

    /// <summary>
    /// How far the file's first second of the recording is from the recording, 0 being the same and 1 nothing alike.
    /// </summary>
    public static double OpeningError(float[] file, float[] recording, int at)
    {
        double difference = 0, power = 0;
        for (int i = 0; i < Math.Min(Mixer.SampleRate, recording.Length); i++)
        {
            double heard = at + i is >= 0 and var j && j < file.Length ? file[j] : 0;
            (difference, power) = (
                difference + ((heard - recording[i]) * (heard - recording[i])), power + (recording[i] * recording[i]));
        }

        return power > 0 ? Math.Sqrt(difference / power) : 0;
    }

    /// <summary>
    /// The steepest step from sample to sample around the recording's beginning in the file, less its own there.
    /// </summary>
    public static double OpeningStep(float[] file, float[] recording, int at)
    {
        static double Steepest(float[] samples, int from, int to)
        {
            double steepest = 0;
            for (int i = Math.Max(1, from); i < Math.Min(samples.Length, to); i++)
                steepest = Math.Max(steepest, Math.Abs(samples[i] - samples[i - 1]));
            return steepest;
        }

        int around = Mixer.SampleRate / 10;
        return Steepest(file, at - around, at + around) - Steepest(recording, 0, around);
    }

    private static float[] Loudness(float[] samples)
    {
        float[] blocks = new float[samples.Length / Block];
        for (int i = 0; i < blocks.Length; i++)
        {
            double sum = 0;
            for (int j = i * Block; j < (i + 1) * Block; j++)
                sum += samples[j] * samples[j];
            blocks[i] = (float)Math.Sqrt(sum / Block);
        }

        return blocks;
    }

    /// <summary>How far apart the loudness of the file and of the recording are, from a second before its beginning on.</summary>
    private static double Difference(float[] heard, float[] made, int lag)
    {
        const int Before = 100, After = 500;
        double sum = 0;
        for (int i = -Before; i < Math.Min(After, made.Length); i++)
        {
            float file = i + lag is >= 0 and var j && j < heard.Length ? heard[j] : 0, recording = i >= 0 ? made[i] : 0;
            sum += (file - recording) * (file - recording);
        }

        return sum;
    }

    private static double Dot(float[] file, float[] recording, int lag, int from, int length)
    {
        double sum = 0;
        for (int i = from; i < from + length && i < recording.Length; i++)
        {
            if (i + lag >= 0 && i + lag < file.Length)
                sum += file[i + lag] * recording[i];
        }

        return sum;
    }

    private static int Best(int from, int to, Func<int, double> score)
    {
        (int best, double highest) = (from, double.NegativeInfinity);
        for (int lag = from; lag <= to; lag++)
        {
            if (score(lag) is var value && value > highest)
                (best, highest) = (lag, value);
        }

        return best;
    }
}
