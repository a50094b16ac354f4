namespace Lanefall.Dev.Watching;

/// <summary>
/// When each frame of the sound file left the device: a buffer's first frame at the moment the file grew by it, and the
/// rest at the sample rate after it. The moments are smoothed over the buffers around, as a steady device would play them.
/// </summary>
public sealed class Timeline
{
    private const double FitSeconds = 0.25;

    /// <summary>
    /// A file that grows again within so many seconds is still taking the same buffer: the system lets a write be seen a page
    /// at a time, and the rest of the buffer has left with its beginning.
    /// </summary>
    private const double SameWriteSeconds = 0.002;

    private readonly List<Write> writes = [];
    private readonly int bytesPerFrame, sampleRate;

    public Timeline(IEnumerable<Write> seen, int bytesPerFrame, int sampleRate)
    {
        (this.bytesPerFrame, this.sampleRate) = (bytesPerFrame, sampleRate);
        foreach (Write write in seen)
        {
            if (writes.Count > 0 && write.Seconds - writes[^1].Seconds < SameWriteSeconds)
                writes[^1] = writes[^1] with { Bytes = write.Bytes };
            else
                writes.Add(write);
        }
    }

    /// <summary>The moment that a frame of the file left, or null when it was not written while watched.</summary>
    public double? SecondsOf(double frame)
    {
        int at = First(frame);
        if (at <= 0 || at >= writes.Count)
            return null;
        double centre = writes[at].Seconds;
        double sumT = 0, sumF = 0, sumFF = 0, sumTF = 0;
        int count = 0;
        for (int i = 1; i < writes.Count; i++)
        {
            if (Math.Abs(writes[i].Seconds - centre) > FitSeconds)
                continue;

            // The file has grown by a buffer, whose first frame is the one after what was there before.
            double first = (double)writes[i - 1].Bytes / bytesPerFrame, t = writes[i].Seconds - (first / sampleRate);
            (sumT, sumF, sumFF, sumTF, count) = (sumT + t, sumF + first, sumFF + (first * first), sumTF + (t * first), count + 1);
        }

        // Each buffer's moment less its frames' playing time is the moment at which the stream began: fit it as it drifts.
        double slope = count > 2 ? ((count * sumTF) - (sumT * sumF)) / ((count * sumFF) - (sumF * sumF)) : 0;
        double began = (sumT - (slope * sumF)) / count;
        return began + (slope * frame) + (frame / sampleRate);
    }

    /// <summary>The first write that holds a frame.</summary>
    private int First(double frame)
    {
        int low = 0, high = writes.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (writes[middle].Bytes / bytesPerFrame > frame)
                high = middle;
            else
                low = middle + 1;
        }

        return low;
    }
}
