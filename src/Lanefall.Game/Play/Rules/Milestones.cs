namespace Lanefall.Game.Play;

/// <summary>Which of a chart's tiles earn a star, and which carry an event item.</summary>
public static class Milestones
{
    public const int Stars = 3;

    /// <summary>About so many tiles make one run of plain tiles or of item notes.</summary>
    private const float TilesPerRun = 16;

    private const double PlainShare = 0.6;

    /// <summary>
    /// The counts of finished tiles that win the three stars: thirds of the chart, or whole rounds for the crowns.
    /// </summary>
    public static int[] StarRecords(int tiles, bool endless) =>
        endless ? [tiles, 2 * tiles, 3 * tiles] : [(tiles + 2) / 3, tiles / 3 * 2, tiles];

    /// <summary>For each tile, whether it is an item note. Every stage has runs of them between runs of plain tiles.</summary>
    /// <param name="boundaries">The index of the tile at which each stage ends.</param>
    public static List<bool> ItemNotes(IReadOnlyList<int> boundaries)
    {
        List<bool> flags = [];
        for (int stage = 0; stage < boundaries.Count; stage++)
        {
            int tiles = Math.Max(0, boundaries[stage] - (stage > 0 ? boundaries[stage - 1] : 0));
            int runs = Math.Max(3, (int)MathF.Round(tiles / TilesPerRun) | 1);
            int plain = (int)(tiles * PlainShare);
            for (int run = 0; run < runs; run++)
            {
                bool carriesItems = run % 2 == 1;
                int length = carriesItems ? Share(tiles - plain, runs / 2, run / 2) : Share(plain, runs / 2 + 1, run / 2);
                flags.AddRange(Enumerable.Repeat(carriesItems, length));
            }
        }

        return flags;
    }

    /// <summary>One of some equal parts of a total. The last takes the remainder too.</summary>
    private static int Share(int total, int parts, int part) => total / parts + (part == parts - 1 ? total % parts : 0);
}
