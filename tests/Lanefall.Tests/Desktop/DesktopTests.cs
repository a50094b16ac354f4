using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Lanefall.Dev.Watching;

namespace Lanefall.Tests.Desktop;

/// <summary>Starts the built program itself.</summary>
public sealed class DesktopTests : IDisposable
{
    /// <summary>A plain spot of the start tile.</summary>
    private static readonly Vector2 StartTile = new(310, 780);

    /// <summary>How far apart the 5th and the 95th percentile of the offsets may lie on a machine that is busy with much else.</summary>
    private const double ShakyMachineSpreadMs = 25;

    private readonly TemporaryFolder folder = new();

    [LinuxTheory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public async Task TheRealWindowShowsTheFirstSongAndAnswers(bool withOpenGL, bool byKey)
    {
        using VirtualDesktop desktop = new(withOpenGL);
        ProcessStartInfo program = Describe("""{ "timeServers": [] }""", "--renderer", withOpenGL ? "opengl" : "auto");
        program.Environment["DISPLAY"] = desktop.Name;
        using Process game = Process.Start(program)!;
        Task<string> errors = game.StandardError.ReadToEndAsync();
        try
        {
            bool TileShows() => desktop.ColorAt(StartTile) is { G: > 0.6f, B: > 0.6f };
            await Until(TileShows, "the start tile shows");
            Assert.False(IsStored("UserTotalGamesPlayed"));
            if (byKey)
                desktop.Press("f");
            else
                desktop.Click(StartTile);
            await Until(() => !TileShows(), "the start tile is gone");
            await Until(() => IsStored("UserTotalGamesPlayed"), "the game is counted");

            ChildProcess.Run(ChildProcess.Describe("bash", ["-c", $"kill -TERM {game.Id}"]));
            await Until(() => game.HasExited, "the game has quit");
            Assert.Equal(0, game.ExitCode);
            Assert.DoesNotContain("Exception", await errors);
        }
        finally
        {
            game.Kill();
        }
    }

    /// <summary>
    /// Seen from outside: the real program plays the first song by itself, and each tile that crosses the judgement line on
    /// the screen does so as its note leaves the sound device, whose file holds the recording from its very first frame.
    /// </summary>
    [LinuxTheory]
    [InlineData(-0.17f)]
    [InlineData(-0.3f)]
    public void TheTilesOnTheScreenCrossTheLineAsTheirNotesLeaveTheDevice(float latency)
    {
        Outcome watched = ChildProcess.RunDev("watch", "--seconds", "10", "--latency", latency.ToString(CultureInfo.InvariantCulture));
        Assert.True(watched.Succeeded, watched.Errors);
        WatchReport seen = JsonSerializer.Deserialize<WatchReport>(watched.Output, JsonSerializerOptions.Web)!;

        // A setting below the default sends the sound that much earlier, for a device that is that much slower.
        double expectedMs = 1000 * (GameDataManager.DefaultLatencyTime - latency);
        Assert.InRange(seen.Tiles, 8, int.MaxValue);
        Assert.InRange(seen.MedianMs, expectedMs - 5, expectedMs + 5);
        Assert.InRange(seen.P95Ms - seen.P5Ms, 0, ShakyMachineSpreadMs);
        Assert.InRange(seen.OpeningError, 0, 0.01);
        Assert.InRange(seen.OpeningStep, double.NegativeInfinity, 0.01);
    }

    [LinuxTheory]
    [InlineData("{}", "--colour", "--colour")]
    [InlineData("{}", "--scene=Attic", "Attic")]
    [InlineData("{\n\"contentKey\" 1}", null, "line 2")]
    [InlineData("""{ "timeServers": 5 }""", null, "timeServers")]
    [InlineData("{}", null, "no display")]
    public void WhatKeepsTheGameFromStartingIsNamedInOneLine(string settings, string? option, string cause)
    {
        Outcome refusal = ChildProcess.Run(Describe(settings, option is null ? [] : [option]));
        Assert.Equal(1, refusal.ExitCode);
        Assert.Contains(cause, Assert.Single(refusal.Errors.TrimEnd().Split('\n')));
    }

    public void Dispose() => folder.Dispose();

    // The one place where a test waits on the real clock: so does the program that it watches.
    private static async Task Until(Func<bool> condition, string what)
    {
        for (Stopwatch waited = Stopwatch.StartNew(); !condition(); await Task.Delay(50))
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(3), $"Waited in vain until {what}.");
    }

    private bool IsStored(string key) => File.Exists(folder["data/prefs.json"]) && File.ReadAllText(folder["data/prefs.json"]).Contains($"\"{key}\"");

    private ProcessStartInfo Describe(string settings, params string[] options)
    {
        File.WriteAllText(folder["settings.json"], settings);
        string program = Path.Combine(App.ProgramFolder.Replace("Lanefall.Tests", "Lanefall.Desktop"), "Lanefall.Desktop.dll");
        ProcessStartInfo start = ChildProcess.Describe(
            "dotnet", [program, "--data-dir", folder["data"], "--settings", folder["settings.json"], .. options]);

        // Neither the developer's own desktop nor their speakers are for the test.
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (null, null);
        (start.Environment["XDG_RUNTIME_DIR"], start.Environment["SDL_AUDIO_DRIVER"]) = (folder.Path, "dummy");
        return start;
    }

    private sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
    }
}
