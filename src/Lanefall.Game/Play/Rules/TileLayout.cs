namespace Lanefall.Game.Play;

/// <summary>Where a chart's tile goes on the field, and how large it is.</summary>
public static class TileLayout
{
    /// <summary>The least distance from the time line at which the first tile waits.</summary>
    public const float LeadIn = 2000;

    /// <summary>A long tile of fewer rows is not shortened by the song's speed, and is labelled as two rows.</summary>
    private const float ShortestScaledRows = 1.5f;

    /// <summary>A key that names no lane plays in the first, and one that names a fifth in the last.</summary>
    public static int LaneOf(TileData tile) => Math.Clamp(tile.trackIndex, 0, Field.Lanes - 1);

    /// <summary>A tile's height in field units, and the score that its label shows.</summary>
    public static (int Height, int Score) Measure(TileData tile, int ticksPerTile, float speedModifier)
    {
        if (tile.type != TileType.LongNote)
            return (Field.RowHeight, 1);
        float rows = (float)tile.durationInTicks / ticksPerTile;
        return speedModifier * rows < ShortestScaledRows
            ? ((int)MathF.Round(rows * Field.RowHeight), 2)
            : ((int)MathF.Round(speedModifier * (rows * Field.RowHeight)), (int)MathF.Round(rows));
    }
}
