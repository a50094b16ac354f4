using Lanefall.Content.Scores;
using Lanefall.Game.Tables;

namespace Lanefall.Content.Charts;

/// <summary>Where a song's chart comes from: a score in <c>songs/</c>, or a ready-made MIDI file there.</summary>
public sealed record ChartSource(string Path, int TicksPerRow)
{
    public bool IsScore => Path.EndsWith(Score.Extension, StringComparison.Ordinal);

    /// <summary>Null when the song has neither.</summary>
    public static ChartSource? Find(string sources, Row<SongData> song)
    {
        if (song.Record.TickPerTile <= 0)
            throw song.Error("TickPerTile must be above 0");
        var name = System.IO.Path.Combine(sources, "songs", song.Record.Note);
        var path = new[] { name + Score.Extension, name + ".mid", name }.FirstOrDefault(File.Exists);
        return path is null ? null : new ChartSource(path, song.Record.TickPerTile);
    }

    /// <summary>The chart as a Standard MIDI File.</summary>
    public byte[] Build() => IsScore ? ChartWriter.Write(ScoreReader.Read(Path), TicksPerRow) : File.ReadAllBytes(Path);
}
