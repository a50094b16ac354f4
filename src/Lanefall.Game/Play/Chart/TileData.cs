namespace Lanefall.Game.Play;

/// <summary>A tile's kind (short or long) and the size of its chord (one, two or three tiles).</summary>
public enum TileType
{
    Normal = 1,
    LongNote = 7,
    Dual = 8,
    Big = 9,
}

/// <summary>One tile of a chart. The tiles of a chord share their time and length.</summary>
public sealed class TileData
{
    /// <summary><see cref="TileType.Normal"/> or <see cref="TileType.LongNote"/>.</summary>
    public TileType type;

    /// <summary><see cref="TileType.Dual"/> in a chord of two, <see cref="TileType.Big"/> in one of three.</summary>
    public TileType subType;

    /// <summary>When the tile reaches the judgement line, in seconds of the recording.</summary>
    public float timeAppear;

    public float timeAppearInTicks;
    public int durationInTicks;

    /// <summary>Length, in seconds.</summary>
    public float duration;

    /// <summary>1 for a short tile, the length in rows for a long one.</summary>
    public int score;

    /// <summary>The lane, 0 to 4, or -1 for a key that names none.</summary>
    public int trackIndex;
}
