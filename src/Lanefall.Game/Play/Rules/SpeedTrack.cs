namespace Lanefall.Game.Play;

/// <summary>The factor on the scroll speed over the course of a song. Times are seconds of the music.</summary>
/// <param name="times">When each change happens.</param>
/// <param name="factors">The factor from each of those times on.</param>
public sealed class SpeedTrack(IReadOnlyList<float> times, IReadOnlyList<float> factors)
{
    private static readonly float[] EndlessFactors = [1.2f, 1.5f, 2, 2.5f, 3, 4];

    /// <summary>An endless round, counted from 0, has one factor throughout.</summary>
    public static SpeedTrack Endless(int round) => new([0], [EndlessFactors[Math.Min(round, EndlessFactors.Length - 1)]]);

    /// <summary>That of the last change before a time. The lead-in runs at the factor that the song opens with.</summary>
    public float FactorAt(double time)
    {
        for (int i = times.Count - 1; i >= 0; i--)
        {
            if (times[i] < time || times[i] <= 0)
                return factors[i];
        }

        return 1;
    }

    /// <summary>
    /// How far the field scrolls between two times at a base speed of 1, each stretch at its own factor. Tiles are placed and
    /// moved by this one measure, which is what keeps them on the music.
    /// </summary>
    public double Distance(double from, double to)
    {
        double distance = 0;
        while (from < to)
        {
            double next = to;
            for (int i = 0; i < times.Count; i++)
            {
                if (times[i] > from)
                    next = Math.Min(next, times[i]);
            }

            distance += (next - from) * FactorAt(next);
            from = next;
        }

        return distance;
    }

    /// <summary>The time from which the field, at a base speed of 1, scrolls a distance by another time.</summary>
    public double Before(double to, double distance)
    {
        while (distance > 0)
        {
            double from = double.NegativeInfinity;
            for (int i = 0; i < times.Count; i++)
            {
                if (times[i] < to && times[i] > 0)
                    from = Math.Max(from, times[i]);
            }

            double factor = FactorAt(to), span = distance / factor;
            if (to - span >= from)
                return to - span;
            distance -= (to - from) * factor;
            to = from;
        }

        return to;
    }
}
