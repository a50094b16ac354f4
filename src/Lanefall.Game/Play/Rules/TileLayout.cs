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

    /// <summary>The chart's scroll speed in field units a second, before the factors of its speed track.</summary>
    public static float RunSpeed(LevelData level, SongData song)
    {
        float rowsPerSecond = level.BPM / 60 * ((float)level.tickPerQuarterNote / song.TickPerTile);
        return song.SpeedModifier * (rowsPerSecond * Field.RowHeight);
    }

    /// <summary>How far above the last tile the next one goes, at a run speed in field units a second.</summary>
    public static float DistanceBetween(float runSpeed, SpeedTrack track, double from, double to) =>
        (float)(runSpeed * track.Distance(from, to));

    /// <summary>
    /// A tile's height in field units, and the score that its label shows. A song that scrolls faster has its tiles as much
    /// taller, so that they keep their share of the time between them.
    /// </summary>
    public static (int Height, int Score) Measure(TileData tile, int ticksPerTile, float speedModifier)
    {
        if (tile.type != TileType.LongNote)
            return ((int)MathF.Round(speedModifier * Field.RowHeight), 1);
        float rows = (float)tile.durationInTicks / ticksPerTile;
        return speedModifier * rows < ShortestScaledRows
            ? ((int)MathF.Round(rows * Field.RowHeight), 2)
            : ((int)MathF.Round(speedModifier * (rows * Field.RowHeight)), (int)MathF.Round(rows));
    }
}
