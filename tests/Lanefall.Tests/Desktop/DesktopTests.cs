using System.Diagnostics;
using Lanefall.Dev.Watching;

namespace Lanefall.Tests.Desktop;

/// <summary>Starts the built program itself.</summary>
public sealed class DesktopTests : IDisposable
{
    /// <summary>A plain spot of the start tile.</summary>
    private static readonly Vector2 StartTile = new(310, 780);

    /// <summary>The most of one core that a screen at rest may take; drawing every frame took 0.4 to 0.9.</summary>
    private const double StillScreenShare = 0.15;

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

            // The tile may show a moment before the window takes input, on a busy machine: then it is pressed again.
            for (Stopwatch waited = Stopwatch.StartNew(), pressed = new(); TileShows(); await Task.Delay(50))
            {
                Assert.True(waited.Elapsed < TimeSpan.FromMinutes(3), "Waited in vain until the start tile is gone.");
                if (pressed.IsRunning && pressed.Elapsed < TimeSpan.FromSeconds(5))
                    continue;
                if (byKey)
                    desktop.Press("f");
                else
                    desktop.Click(StartTile);
                pressed.Restart();
            }

            await Until(() => IsStored("UserTotalGamesPlayed"), "the game is counted");

            // A still screen is not drawn again: the pause menu, once it has come in, costs next to nothing. It is measured
            // on the CPU renderer, where drawing is all the game's own work.
            if (!withOpenGL)
            {
                desktop.Press("Escape");
                await Until(async () =>
                {
                    TimeSpan before = CpuTime(game);
                    await Task.Delay(TimeSpan.FromSeconds(2));
                    return (CpuTime(game) - before) / TimeSpan.FromSeconds(2) < StillScreenShare;
                }, "the paused screen costs next to nothing", TimeSpan.FromSeconds(30));
            }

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

    [LinuxFact]
    public async Task AGameThatEndsWithItsProgressUnsavedSaysSoAndFails()
    {
        using VirtualDesktop desktop = new(withOpenGL: false);
        ProcessStartInfo program = Describe("""{ "timeServers": [] }""");
        program.Environment["DISPLAY"] = desktop.Name;
        Directory.CreateDirectory(folder["data/prefs.json.new"]);
        using Process game = Process.Start(program)!;
        try
        {
            // The first write that fails is logged from the running game, which then hears the signal.
            while (await game.StandardError.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(3)) is { } line
                && !line.Contains("saving will be tried again"))
            {
            }

            ChildProcess.Run(ChildProcess.Describe("bash", ["-c", $"kill -TERM {game.Id}"]));
            string said = await game.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(1));
            await Until(() => game.HasExited, "the game has quit");
            Assert.Equal(2, game.ExitCode);
            Assert.Contains("has quit, and its latest progress could not be saved", said);
        }
        finally
        {
            game.Kill();
        }
    }

    [LinuxTheory]
    [InlineData("{}", "--colour", "--colour")]
    [InlineData("{}", "--scene=Attic", "Attic")]
    [InlineData("{\n\"contentKey\" 1}", null, "line 2")]
    [InlineData("""{ "timeServers": 5 }""", null, "timeServers")]
    [InlineData("{}", null, "no display")]
    [InlineData("""{ "eventTimers": [null] }""", null, "eventTimers[0] is empty")]
    [InlineData("""{ "eventTimers": [{}, { "startTime": "soon" }] }""", null, "eventTimers[1].startTime")]
    public void WhatKeepsTheGameFromStartingIsNamedInOneLine(string settings, string? option, string cause)
    {
        Outcome refusal = ChildProcess.Run(Describe(settings, option is null ? [] : [option]));
        Assert.Equal(1, refusal.ExitCode);
        Assert.Contains(cause, Assert.Single(refusal.Errors.TrimEnd().Split('\n')));
    }

    [LinuxFact]
    public async Task ARefusalIsShownOnTheDesktopToo()
    {
        using VirtualDesktop desktop = new(withOpenGL: false);
        ProcessStartInfo program = Describe("{}", "--colour");
        program.Environment["DISPLAY"] = desktop.Name;
        Assert.False(desktop.ShowsAnything());
        using Process game = Process.Start(program)!;
        try
        {
            Assert.Contains("--colour", await game.StandardError.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1)));
            await Until(desktop.ShowsAnything, "the refusal shows in a box");
            Assert.False(game.HasExited);
        }
        finally
        {
            game.Kill();
        }
    }

    public void Dispose() => folder.Dispose();

    // The one place where a test waits on the real clock: so does the program that it watches.
    private static async Task Until(Func<bool> condition, string what)
    {
        for (Stopwatch waited = Stopwatch.StartNew(); !condition(); await Task.Delay(50))
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(3), $"Waited in vain until {what}.");
    }

    private static async Task Until(Func<Task<bool>> condition, string what, TimeSpan patience)
    {
        for (Stopwatch waited = Stopwatch.StartNew(); !await condition();)
            Assert.True(waited.Elapsed < patience, $"Waited in vain until {what}.");
    }

    private static TimeSpan CpuTime(Process process)
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }

    private bool IsStored(string key) =>
        File.Exists(folder["data/prefs.json"]) && File.ReadAllText(folder["data/prefs.json"]).Contains($"\"{key}\"");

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
}
