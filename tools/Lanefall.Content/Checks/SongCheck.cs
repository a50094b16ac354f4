/*
 * Checks the songs in two passes. The first looks for the cover, builds and imports the chart, and
 * notes the rules it breaks; the second decodes the recordings of the songs whose charts could be
 * imported and measures them against those charts. Both report through Findings, and the second
 * also adds a line of figures for a song that has tiles.
 */
using Lanefall.Content.Charts;
using Lanefall.Content.Recordings;
using Lanefall.Content.Scores;
using Lanefall.Game.Core;
using Lanefall.Game.Play;
using Lanefall.Game.Tables;
using static System.FormattableString;

namespace Lanefall.Content.Checks;

/// <summary>Every song has a cover, a chart that keeps the rules, and a recording that is in time with the chart.</summary>
public static class SongCheck
{
    /// <summary>
    /// The most by which onsets and tiles may be apart, as the median of each third of a recording, in seconds.
    /// </summary>
    private const double LargestOffset = 0.010;

    /// <summary>The most by which a score's recording may miss the songs' loudness, in dB.</summary>
    private const double LoudnessTolerance = 1;

    private const float ClippingLevel = 0.999f;

    public static void Run(string sources, List<Row<SongData>> songs, Findings findings)
    {
        var charted = new List<(Row<SongData> Song, ChartRules Chart, bool IsScore)>();
        foreach (var song in songs)
        {
            var cover = Path.Combine(sources, "covers", song.Record.Cover);
            findings.Require(File.Exists(cover + ".svg") || File.Exists(cover + ".png"), song,
                $"there is no cover '{song.Record.Cover}'");

            // Throwing inside Try turns a missing chart into a noted problem. The song is then
            // skipped, as there is nothing to time its recording against.
            var source = findings.Try(() => ChartSource.Find(sources, song)
                ?? throw song.Error($"there is no chart '{song.Record.Note}'"));
            if (source is null || findings.Try(() => Import(song, source)) is not { } chart)
                continue;
            foreach (var problem in chart.Problems())
                findings.Require(false, song, $"{Path.GetFileName(source.Path)}: {problem}");
            charted.Add((song, chart, source.IsScore));
        }

        // Recordings are measured in parallel, so each call fills a Findings of its own: a List
        // does not support concurrent writes. AsOrdered keeps the report in the order of the
        // table.
        var recordings = charted.AsParallel().AsOrdered()
            .Select(next => CheckRecording(sources, next.Song, next.Chart, next.IsScore));
        foreach (var found in recordings)
        {
            findings.Problems.AddRange(found.Problems);
            findings.Summaries.AddRange(found.Summaries);
        }
    }

    private static ChartRules Import(Row<SongData> song, ChartSource source)
    {
        // Building stays outside the try, so an error in a score keeps its own message and only a
        // failed import is reworded here.
        var midi = source.Build();
        try
        {
            return new ChartRules(song.Record, midi);
        }
        catch (Exception error) // As in the game: the MIDI library has no exception of its own for a damaged file.
        {
            throw song.Error($"{Path.GetFileName(source.Path)} cannot be imported: {error.Message}");
        }
    }

    private static Findings CheckRecording(string sources, Row<SongData> song, ChartRules chart, bool isScore)
    {
        var findings = new Findings();
        var name = Const.WithExtension(song.Record.Song, ".mp3");
        var path = Path.Combine(sources, "recordings", name);
        if (!File.Exists(path) || Mp3Decoder.Decode(File.ReadAllBytes(path)) is not { } pcm)
        {
            findings.Require(false, song, $"{name} is missing or no MP3");
            return findings;
        }

        var sound = Stereo.From(pcm);
        var onsets = new Onsets(sound);
        // Times are made distinct so that a chord counts once. In a recording of 90 s, a tile at
        // 45 s gives 1.5 and falls in group 1, the middle third.
        var thirds = chart.Tiles.Select(tile => (double)tile.timeAppear).Distinct()
            .GroupBy(time => (int)(3 * time / sound.Seconds));
        // The worst third decides, so a drift in one part is not hidden by the others. Without
        // tiles DefaultIfEmpty gives 0, where Max alone would throw.
        var offset = thirds.Select(onsets.MedianOffset).DefaultIfEmpty().Max();
        var loudness = Loudness.Of(sound);
        var peak = Enumerable.Range(0, sound.Frames).Max(sound.Peak);

        findings.Require(chart.Tiles.All(tile => tile.timeAppear < sound.Seconds), song, $"{name} ends before its chart");
        findings.Require(offset <= LargestOffset, song,
            Invariant($"{name} is {offset * 1000:0} ms off its chart in one of its thirds"));
        // Loudness and clipping are held against a recording only if its chart comes from a score,
        // not from a ready-made MIDI file.
        findings.Require(!isScore || Math.Abs(loudness - Score.SongLoudness) <= LoudnessTolerance, song,
            Invariant($"{name} has a loudness of {loudness:0.0} LUFS, not {Score.SongLoudness}"));
        findings.Require(!isScore || peak < ClippingLevel, song, $"{name} clips");
        if (chart.Tiles.Count > 0)
        {
            var difficulty = (SONGDIFFICULTY)song.Record.Difficulty;
            findings.Summaries.Add(Invariant($"{song.Record.Note,-20} {difficulty,-6} {sound.Seconds,3:0} s  ")
                + Describe(chart) + Invariant($"  {loudness:0.0} LUFS  peak {peak:0.00}  offset {offset * 1000:0.0} ms"));
        }
        return findings;
    }

    /// <summary>
    /// Needs at least one tile, which the caller makes sure of. A chord is two Dual tiles, so six
    /// of them count as three chords.
    /// </summary>
    private static string Describe(ChartRules chart)
    {
        var (level, tiles) = (chart.Level, chart.Tiles);
        var rate = tiles.Count / (tiles[^1].timeAppear - tiles[0].timeAppear);
        var chords = tiles.Count(tile => tile.subType == TileType.Dual) / 2;
        return Invariant($"{tiles.Count,3} tiles ({rate:0.0}/s, {level.longNoteCount,2} long, {chords,3} chords)  ")
            + Invariant($"{level.stageCount} stages  {level.trackSpeeds.Count} speed changes");
    }
}
