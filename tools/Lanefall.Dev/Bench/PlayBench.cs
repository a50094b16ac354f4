/*
 * Measures frame cost and peak memory by driving the game with a bot. Frames times a plain scene
 * before the game is launched, then plays one song in each theme and keeps the worst figures.
 * Memory plays through the whole catalogue in one process and reads the peak at the end. Both
 * launch the game themselves, so they need a driver that has not launched it yet.
 */
using System.Diagnostics;

namespace Lanefall.Dev.Bench;

/// <summary>What a frame of play costs, and what playing everything leaves in memory.</summary>
public static class PlayBench
{
    private const int FloorFrames = 2000;
    private const int FloorTiles = 8;
    private const int LongestSongFrames = 10_000;

    /// <summary>
    /// Plays the densest song in every theme. Each figure is that of the theme that is worst at it. The floor and play are both
    /// measured after a run that is not counted: a first play through takes a fifth to a third of a millisecond more a frame,
    /// whichever theme it is in.
    /// </summary>
    public static Dictionary<string, double> Frames(Driver game)
    {
        Floor(game);
        double floor = Floor(game);
        game.LaunchToHome();
        SongData densest = SongDataManager.Instance.GetAllItem().MaxBy(song => TilesPerSecond(game, song))!;
        ThemeData[] themes = ThemeDataManager.Instance.GetAllItem();
        Play(game, densest, themes[0]);
        Run[] runs = [.. themes.Select(theme => Play(game, densest, theme))];
        return new()
        {
            ["floorMs"] = floor,
            ["playMedianMs"] = runs.Max(run => run.MedianMs),
            ["playP99Ms"] = runs.Max(run => run.P99Ms),
            ["playBytesPerFrame"] = runs.Max(run => run.BytesPerFrame),
            ["playGen2"] = runs.Max(run => run.FullCollections),
        };
    }

    public static Dictionary<string, double> Memory(Driver game)
    {
        const int FramesPerPicture = 20;
        game.LaunchToHome();
        foreach (SongData song in SongDataManager.Instance.GetAllSortItem())
        {
            SoundManager.Instance.PlayMusic(song.Song);
            game.Wait(3);
            game.Draw();
            game.EnterSong(song.SongId);
            for (Bot bot = new(game); GameController.Instance.gameStarted; bot.Step())
            {
                // Only every twentieth frame is drawn, while the bot still steps through each one.
                if (Clock.FrameCount % FramesPerPicture == 0)
                    game.Draw();
            }

            game.Until<SettlementNewWnd>();
            game.Draw();
            GameManager.Instance.EnterHomeWnd(fromSplash: false);
            game.Until<HomeWnd>();
        }

        // The peak covers the life of the process, so anything run earlier in it would count too.
        // The shift turns bytes into whole mebibytes.
        return new() { ["peakMemoryMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20 };
    }

    /// <summary>
    /// The median time of a frame that shows just a backdrop and a few tiles. The scene is
    /// destroyed afterwards so that it does not add to later measurements.
    /// </summary>
    private static double Floor(Driver game)
    {
        Node scene = Stage.Keep(Canvas.Create("Floor", 0).With(Kit.Backdrop())
            .With([.. Enumerable.Range(0, FloorTiles).Select(tile =>
                Kit.Picture("Tile", "tile_tap").Size(270, 540).BottomLeft(tile % Field.Lanes * 270, tile * 190))]));
        List<double> frames = [.. Enumerable.Range(0, FloorFrames).Select(_ => Timed(game, () => game.Step()))];
        scene.Destroy();
        return Percentile(frames, 0.5);
    }

    /// <summary>
    /// Loading answers through a callback, so frames are run until the chart is there. The rate is
    /// the tile count over the span from first to last tile: 300 tiles from 2 to 62 give 5.
    /// </summary>
    private static double TilesPerSecond(Driver game, SongData song)
    {
        byte[]? chart = null;
        ResourceManager.Instance.LoadNote(Const.GetNotePath(song.Note), loaded => chart = loaded);
        game.Until(() => chart is not null, $"the chart of {song.SongId} has loaded");
        List<TileData> tiles = TileDataManager.Import(song, chart!).Tiles;
        return tiles.Count / (tiles[^1].timeAppear - tiles[0].timeAppear);
    }

    private static Run Play(Driver game, SongData song, ThemeData theme)
    {
        ThemeManager.UsedThemeId = theme.Key();
        game.EnterSong(song.SongId);
        Bot bot = new(game);
        Action step = bot.Step;
        // Frames before the first progress are run but not recorded, which keeps the entry into
        // the song out of the figures.
        while (Counter.GetQuantity(Counter.KeyProgress) == 0)
            Timed(game, step);

        // The room is reserved before the allocation count is read, so that growth of this list is
        // not charged to the game up to that many frames.
        List<double> frames = new(LongestSongFrames);
        (long bytes, int collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        while (Counter.GetQuantity(Counter.KeyProgress) < Counter.GetQuantity(Counter.KeyNoteAll))
            frames.Add(Timed(game, step));
        (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(2) - collections);
        // The bytes are those allocated on this thread alone, by updates and drawing together.
        return new Run(Percentile(frames, 0.5), Percentile(frames, 0.99), (double)bytes / frames.Count, collections);
    }

    /// <summary>The milliseconds that one update and its drawing take.</summary>
    private static double Timed(Driver game, Action step)
    {
        long start = Stopwatch.GetTimestamp();
        step();
        game.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Takes the value at the truncated index of the sorted list: with 2000 values, 0.5 picks index
    /// 1000. The list must not be empty and the fraction must stay below 1.
    /// </summary>
    private static double Percentile(List<double> values, double fraction) =>
        values.Order().ElementAt((int)(values.Count * fraction));

    private sealed record Run(double MedianMs, double P99Ms, double BytesPerFrame, int FullCollections);
}
