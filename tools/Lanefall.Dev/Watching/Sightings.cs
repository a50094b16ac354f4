using System.Diagnostics;

namespace Lanefall.Dev.Watching;

/// <summary>A picture as it reached the screen: when, and where the tiles stood in each lane, as runs of desktop rows.</summary>
/// <param name="Runs">
/// For each lane, each run of tile colour: the desktop row of its top edge, to a fraction of a pixel, and its last row.
/// </param>
public sealed record Sighting(double Seconds, (float Top, int Bottom)[][] Runs);

/// <summary>A buffer that the audio device wrote: when, and how long the file had become.</summary>
public readonly record struct Write(double Seconds, long Bytes);

/// <summary>
/// Watches the screen and the sound file from outside the game, as fast as it can: a new picture wherever one pixel of a
/// lane's column changes, and a written buffer wherever the file grows. Nothing here asks the game anything.
/// </summary>
public sealed class Sightings
{
    /// <summary>A picture that changes again within so many seconds was still being copied to the screen.</summary>
    private const double CopySeconds = 0.004;

    private readonly VirtualDesktop desktop;
    private readonly int[] columns;
    private readonly int top, bottom;
    private readonly (int From, int To) timed;

    /// <param name="columns">For each lane, the desktop column to read.</param>
    /// <param name="top">The window's first desktop row.</param>
    /// <param name="bottom">Its last.</param>
    /// <param name="timed">
    /// The rows whose change times a picture. The server copies a picture in from the top down, which takes a few
    /// milliseconds for a large one, so a picture is timed where it is measured.
    /// </param>
    public Sightings(VirtualDesktop desktop, int[] columns, int top, int bottom, (int From, int To) timed)
    {
        (this.desktop, this.columns, this.top, this.bottom, this.timed) = (desktop, columns, top, bottom, timed);
    }

    public List<Sighting> Pictures { get; } = new(16384);

    public List<Write> Writes { get; } = new(16384);

    /// <summary>The red of a tile's light rim, and of the top of its face inside the rim.</summary>
    private const float RimRed = 0xD5, FaceRed = 0x4B;

    /// <summary>The blue and cyan of a tile that waits to be played, and not of the sky, the sun or a played tile.</summary>
    public static bool IsTileColour(int rgb) => (rgb & 0xFF) >= 200 && rgb >> 16 < 130;

    /// <summary>Watches until told to stop.</summary>
    public void Watch(string soundFile, CancellationToken stop)
    {
        int[] pixels = new int[columns.Length * (bottom - top + 1)];
        long lastSum = 0;
        using FileStream? sound = WaitFor(soundFile, stop);
        for (long lastBytes = -1; !stop.IsCancellationRequested;)
        {
            long bytes = sound?.Length ?? 0;
            double now = Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
            if (bytes != lastBytes)
                Writes.Add(new Write(now, lastBytes = bytes));

            // The rows that time a picture are read on their own, and it is timed between the moments before and after.
            long sum = SumOfTimedRows();
            if (sum == lastSum)
                continue;
            lastSum = sum;
            now = (now + (Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency)) / 2;
            Read(pixels);
            Sighting picture = new(now, Runs(pixels));
            if (Pictures.Count > 0 && now - Pictures[^1].Seconds < CopySeconds)
                Pictures[^1] = picture with { Seconds = Pictures[^1].Seconds };
            else
                Pictures.Add(picture);
        }
    }

    private static FileStream? WaitFor(string file, CancellationToken stop)
    {
        while (!File.Exists(file) && !stop.IsCancellationRequested)
            Thread.Sleep(1);
        return File.Exists(file)
            ? new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
            : null;
    }

    private long SumOfTimedRows()
    {
        long sum = 0;
        foreach (int column in columns)
        {
            for (int row = timed.From; row <= timed.To; row++)
                sum = (sum * 31) + desktop.PixelAt(column, row);
        }

        return sum;
    }

    private void Read(int[] pixels)
    {
        int rows = bottom - top + 1;
        for (int lane = 0; lane < columns.Length; lane++)
        {
            for (int row = 0; row < rows; row++)
                pixels[(lane * rows) + row] = desktop.PixelAt(columns[lane], top + row);
        }
    }

    private (float Top, int Bottom)[][] Runs(int[] pixels)
    {
        int rows = bottom - top + 1;
        (float, int)[][] runs = new (float, int)[columns.Length][];
        List<(float, int)> lane = new(8);
        for (int i = 0; i < columns.Length; i++)
        {
            lane.Clear();
            for (int row = 0; row < rows; row++)
            {
                if (!IsTileColour(pixels[(i * rows) + row]))
                    continue;
                int first = row;
                while (row + 1 < rows && IsTileColour(pixels[(i * rows) + row + 1]))
                    row++;

                // The pixel above, between the rim and the face, tells how much of it the face covers.
                float above = first > 0 ? pixels[(i * rows) + first - 1] >> 16 : RimRed;
                lane.Add((top + first - Math.Clamp((RimRed - above) / (RimRed - FaceRed), 0, 1), top + row));
            }

            runs[i] = [.. lane];
        }

        return runs;
    }
}
