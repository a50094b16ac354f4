using System.Text.Json;

namespace Lanefall.Game.ChartTools;

/// <summary>A chart as ready-made tiles.</summary>
public sealed class SongTileData
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public float BPM;
    public int denominator, tickPerQuarterNote;
    public List<TileData> tiles = [];

    /// <summary>Reads UTF-8, and throws when it is damaged.</summary>
    public static SongTileData? FromJson(byte[] json) => JsonSerializer.Deserialize<SongTileData>(json, Fields);

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Fields);
}
