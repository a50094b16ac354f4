namespace Lanefall.Content.Charts;

/// <summary>A melody note that becomes a tile, or two when it is a chord.</summary>
public readonly record struct Cue(double Seconds, int Pitch, bool IsChord);

/// <summary>Chooses lanes that trace a melody: right as it rises, left as it falls, further for a leap.</summary>
public static class LanePlanner
{
    private const int Lanes = 4;

    /// <summary>A note is high or low compared with this many notes on either side.</summary>
    private const int Neighbours = 5;

    /// <summary>One finger is not asked to strike twice within this many seconds.</summary>
    private const double QuickRepeat = 0.24;

    private const double SameFingerCost = 30;
    private const double StandingStillCost = 12;
    private const double WrongWayCost = 6;

    /// <summary>The second lane of a chord: always under the other hand.</summary>
    public static int Partner(int lane) => (lane + Lanes / 2) % Lanes;

    /// <summary>The lane of each cue: the cheapest path through all of them.</summary>
    public static int[] Plan(IReadOnlyList<Cue> cues)
    {
        var lanes = Enumerable.Range(0, Lanes).ToArray();
        var cameFrom = new int[cues.Count, Lanes];
        var costs = new double[Lanes];
        for (var i = 0; i < cues.Count; i++)
        {
            var home = HomeLane(cues, i);
            var before = costs;
            costs = new double[Lanes];
            foreach (var lane in lanes)
            {
                (costs[lane], cameFrom[i, lane]) =
                    lanes.Min(from => (before[from] + (i == 0 ? 0 : MoveCost(cues[i - 1], from, cues[i], lane)), from));
                costs[lane] += 0.5 * (lane - home) * (lane - home);
            }
        }

        var plan = new int[cues.Count];
        for (int i = cues.Count - 1, lane = lanes.MinBy(last => costs[last]); i >= 0; lane = cameFrom[i--, lane])
            plan[i] = lane;
        return plan;
    }

    /// <summary>Where a note lies within the range of its neighbours, from 0 to the last lane.</summary>
    private static double HomeLane(IReadOnlyList<Cue> cues, int index)
    {
        var near = cues.Take(index + Neighbours + 1).Skip(index - Neighbours).Select(cue => cue.Pitch).ToArray();
        var range = near.Max() - near.Min();
        return (Lanes - 1) * (range == 0 ? 0.5 : (double)(cues[index].Pitch - near.Min()) / range);
    }

    private static double MoveCost(Cue last, int from, Cue next, int to)
    {
        var sharesLane = from == to || ((last.IsChord || next.IsChord) && Partner(from) == to);
        if (sharesLane && next.Seconds - last.Seconds < QuickRepeat)
            return SameFingerCost;

        var interval = next.Pitch - last.Pitch;
        var move = to - from;
        if (interval == 0)
            return WrongWayCost * Math.Abs(move);
        if (move == 0)
            return StandingStillCost;
        var wantedMove = Math.Abs(interval) switch { <= 4 => 1, <= 8 => 2, _ => 3 };
        return Math.Sign(move) == Math.Sign(interval) ? Math.Abs(Math.Abs(move) - wantedMove) : WrongWayCost;
    }
}
