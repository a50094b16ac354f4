using Lanefall.Content;

namespace Lanefall.Dev.Watching;

/// <summary>What a song is meant to be: its chart's tiles and its recording, as the game reads them.</summary>
/// <param name="Tiles">Each tile's second, lane and height in field units.</param>
/// <param name="Recording">The recording, one channel, as loud as the game plays it.</param>
public sealed record SongPlan(int SongId, IReadOnlyList<(double Seconds, int Lane, int Height)> Tiles, float[] Recording)
{
    public double Seconds => (double)Recording.Length / Mixer.SampleRate;

    /// <summary>The song that a first launch goes into, from a headless run of the game.</summary>
    public static SongPlan OfFirstSong()
    {
        using TemporaryFolder data = new();
        Driver game = new(new DriverOptions(data.Path, DateTime.Now));
        game.Launch();
        game.UntilSongIsReady();
        GamePlay rules = GamePlay.Instance;
        SongData song = rules.currentSongData;
        List<(double, int, int)> tiles = [];
        foreach (TileData tile in rules.Tiles)
        {
            int height = TileLayout.Measure(tile, song.TickPerTile, song.SpeedModifier).Height;
            tiles.Add((tile.timeAppear, TileLayout.LaneOf(tile), height));
        }

        string recording = Path.Combine(Repository.Content, "recordings", Path.ChangeExtension(song.Song, ".mp3"));
        Pcm pcm = Mp3Decoder.Decode(File.ReadAllBytes(recording)) ?? throw new InvalidDataException($"{recording} is no MP3.");
        float[] mono = new float[pcm.Frames];
        for (int i = 0; i < mono.Length; i++)
            mono[i] = (pcm[i].X + pcm[i].Y) / 2;
        SongPlan plan = new(song.SongId, tiles, mono);
        game.Quit();
        return plan;
    }
}
