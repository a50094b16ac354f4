using System.Diagnostics;
using System.Text.Json;

namespace Lanefall.Dev.Watching;

/// <param name="WindowHeight">The window's height in pixels; its width follows.</param>
/// <param name="Seconds">How long to watch after the start; 0 for the whole song and its bonus round.</param>
/// <param name="Renderer">As the program's own option.</param>
/// <param name="Latency">The player's latency setting, in seconds.</param>
/// <param name="Program">The program to watch; by default the one built beside this tool.</param>
/// <param name="Keep">A folder to keep the sound file and what was seen in, for a closer look.</param>
public sealed record WatchOptions(
    int WindowHeight = 960, double Seconds = 0, string Renderer = "auto", float Latency = -0.17f, string? Program = null,
        string? Keep = null);

/// <summary>
/// Plays the first song in the real program, in a window of a virtual desktop, with the sound going to a file; watches the
/// screen and the file from outside, and tells how the tiles crossing the line fall against their notes leaving the device.
/// </summary>
public static class OutsideWatch
{
    /// <summary>A plain spot of the start tile.</summary>
    private static readonly Vector2 StartTile = new(310, 780);

    /// <summary>
    /// How far into a lane, in screen units, its column is read: clear of a tile's rounded corners and of its marks.
    /// </summary>
    private const float ColumnInset = 32;

    private const double BonusRoundSeconds = 10;
    private const int LongestLeadIn = 4;

    /// <summary>A crossing is taken for the nearest note of its lane, if it is so near.</summary>
    private const double MatchingSeconds = 0.1;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static WatchReport Run(WatchOptions options)
    {
        SongPlan song = SongPlan.OfFirstSong();
        using TemporaryFolder folder = new();
        using VirtualDesktop desktop = new(options.Renderer == "opengl", options.WindowHeight);
        Directory.CreateDirectory(folder["data"]);
        File.WriteAllText(
            folder["data/prefs.json"], JsonSerializer.Serialize(new { IsAutoPlay = 1, setting_latency_time = options.Latency }));
        File.WriteAllText(folder["settings.json"], """{ "timeServers": [] }""");
        using Process game = Process.Start(Describe(folder, desktop, options))!;
        Task<string> errors = game.StandardError.ReadToEndAsync();
        try
        {
            Until(() => desktop.ColorAt(StartTile) is { G: > 0.6f, B: > 0.6f }, game, "the start tile shows");
            int windowTop = desktop.PixelOf(new Vector2(0, Display.Height)).Y, windowBottom = desktop.PixelOf(Vector2.Zero).Y;
            int[] columns =
            [
                .. Enumerable.Range(0, Field.Lanes)
                    .Select(lane => desktop.PixelOf(new Vector2((lane * Field.LaneWidth) + ColumnInset, 0)).X),
            ];
            float line = windowBottom - ((Field.JudgementLine - Field.Bottom) * desktop.Scale),
                row = Field.RowHeight * desktop.Scale;
            Sightings sightings = new(
                desktop, columns, windowTop, windowBottom - 1, ((int)(line - (1.2f * row)), (int)(line + (0.2f * row))));
            using CancellationTokenSource stop = new();
            Thread watcher = new(() => sightings.Watch(folder["sound.raw"], stop.Token)) { Priority = ThreadPriority.Highest };
            watcher.Start();
            Thread.Sleep(500);
            double pressed = Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
            desktop.Press("f");
            double seconds = options.Seconds > 0 ? options.Seconds : song.Seconds + BonusRoundSeconds;
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            stop.Cancel();
            watcher.Join();
            game.Kill();
            game.WaitForExit();
            if (options.Keep is { } keep)
                Keep(keep, folder["sound.raw"], sightings, pressed);
            return Measure(song, sightings, folder["sound.raw"], windowBottom, desktop, options, seconds, pressed);
        }
        catch (Exception) when (game.HasExited)
        {
            throw new InvalidOperationException($"The game ended early: {errors.Result}");
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
        }
    }

    private static WatchReport Measure(
        SongPlan song, Sightings sightings, string soundFile, int windowBottom, VirtualDesktop desktop, WatchOptions options,
            double seconds, double pressed)
    {
        float[] heard = Listening.ReadStereoFile(soundFile);

        // The recording begins after the start tile is pressed, and after a lead-in of at most a few seconds.
        long written = sightings.Writes.LastOrDefault(write => write.Seconds <= pressed).Bytes / (2 * sizeof(float));
        int start = Listening.Find(heard, song.Recording, (int)written, (int)written + (LongestLeadIn * Mixer.SampleRate));
        Timeline timeline = new(sightings.Writes, 2 * sizeof(float), Mixer.SampleRate);
        List<(double Song, double Offset)> offsets = [];

        // A latency below the default sends each note earlier by as much, for a device that is slower.
        double expected = GameDataManager.DefaultLatencyTime - options.Latency;
        foreach ((double crossed, int lane) in Crossings.Find(sightings.Pictures, windowBottom, desktop.Scale))
        {
            (double Seconds, double Left)? nearest = null;
            foreach ((double time, int tileLane, int height) in song.Tiles)
            {
                if (tileLane != lane || height != Field.RowHeight)
                    continue;
                if (timeline.SecondsOf(start + (time * Mixer.SampleRate)) is not { } left)
                    continue;
                if (nearest is null || Math.Abs(left + expected - crossed) < Math.Abs(nearest.Value.Left + expected - crossed))
                    nearest = (time, left);
            }

            if (nearest is { } note && Math.Abs(note.Left + expected - crossed) < MatchingSeconds)
                offsets.Add((note.Seconds, 1000 * (crossed - note.Left)));
        }

        List<double> values = [.. offsets.Select(offset => offset.Offset)];
        return new WatchReport(
            song.SongId,
            $"{desktop.WindowHeight * Display.Width / Display.Height}x{desktop.WindowHeight}",
            options.Renderer,
            options.Latency,
            seconds,
            sightings.Pictures.Count,
            values.Count,
            Math.Round(Statistics.Percentile(values, 0.5), 2),
            Math.Round(Statistics.Percentile(values, 0.05), 2),
            Math.Round(Statistics.Percentile(values, 0.95), 2),
            Math.Round(60 * Statistics.Slope(offsets), 3),
            Math.Round((double)start / Mixer.SampleRate, 4),
            Math.Round(Listening.OpeningError(heard, song.Recording, start), 4),
            Math.Round(Listening.OpeningStep(heard, song.Recording, start), 4));
    }

    /// <summary>
    /// Keeps the sound file, the moments of its writes and the tiles of each picture, in seconds after the start.
    /// </summary>
    private static void Keep(string folder, string soundFile, Sightings sightings, double pressed)
    {
        Directory.CreateDirectory(folder);
        File.Copy(soundFile, Path.Combine(folder, "sound.raw"), overwrite: true);
        File.WriteAllLines(
            Path.Combine(folder, "writes.tsv"), sightings.Writes.Select(write => $"{write.Seconds - pressed:F6}\t{write.Bytes}"));
        File.WriteAllLines(Path.Combine(folder, "pictures.tsv"), sightings.Pictures.Select(picture =>
            $"{picture.Seconds - pressed:F6}\t" + string.Join('\t', picture.Runs.Select(Describe))));
    }

    /// <summary>A lane's runs of tile pixels in one picture, as "top-bottom" pairs.</summary>
    private static string Describe(IEnumerable<(float Top, int Bottom)> runs) =>
        string.Join(',', runs.Select(run => $"{run.Top:F2}-{run.Bottom}"));

    private static ProcessStartInfo Describe(TemporaryFolder folder, VirtualDesktop desktop, WatchOptions options)
    {
        string builds = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Parent!.FullName;
        string program = options.Program ?? Path.Combine(builds, "Lanefall.Desktop", "release", "Lanefall.Desktop.dll");
        ProcessStartInfo start = ChildProcess.Describe(
            "dotnet",
            [program, "--data-dir", folder["data"], "--settings", folder["settings.json"], "--renderer", options.Renderer]);
        start.Environment["DISPLAY"] = desktop.Name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = folder.Path;
        (start.Environment["SDL_AUDIO_DRIVER"], start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", folder["sound.raw"]);
        return start;
    }

    private static void Until(Func<bool> condition, Process game, string what)
    {
        for (Stopwatch waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (game.HasExited || waited.Elapsed > Patience)
                throw new InvalidOperationException($"Waited in vain until {what}.");
        }
    }
}
