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

    /// <summary>The white button that ends a song after a miss, and a plain spot of it.</summary>
    private static readonly Vector2 EndGame = new(540, 1508), EndGameSpot = new(730, 1508);

    /// <summary>
    /// The most of one core that a screen may take where only a small thing moves: 2 to 3 % here, and 13 to 15 % when the
    /// whole window was drawn for every move.
    /// </summary>
    private const double SmallChangeShare = 0.08;

    /// <summary>The longest side, in pixels, that the game's window takes.</summary>
    private const int LongestSide = 4096;

    /// <summary>How long a screen may take to settle on a busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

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
            Assert.False(IsStored("UserTotalGamesPlayed\""));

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

            await Until(() => IsStored("UserTotalGamesPlayed\""), "the game is counted");

            // A still screen is not drawn again: the pause menu, once it has come in, costs next to nothing. It is measured
            // on the CPU renderer, where drawing is all the game's own work.
            if (!withOpenGL)
            {
                desktop.Press("Escape");
                await Until(() => Costs(game, StillScreenShare), "the paused screen costs next to nothing", Patience);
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

    /// <summary>
    /// Whatever stands in place of the progress file or of its draft, the game comes home with the backup's progress within
    /// half a minute, and saves again.
    /// </summary>
    [LinuxTheory]
    [InlineData("prefs.json", Harm.Zeros)]
    [InlineData("prefs.json", Harm.Endless)]
    [InlineData("prefs.json", Harm.Pipe)]
    [InlineData("prefs.json", Harm.Oversized)]
    [InlineData("prefs.json.new", Harm.Blocked)]
    public async Task OnAnOddFileTheGameComesHomeWithTheBackupsProgressAndSavesAgain(string name, Harm harm)
    {
        const string Saved = """{"coins": 250, "UserGuide": 1, "SessionNumber": 7}""";
        Directory.CreateDirectory(folder["data"]);
        File.WriteAllText(folder["data/prefs.backup.json"], Saved);
        File.WriteAllText(folder["data/prefs.json"], name == "prefs.json" ? """{"coins": 999, "UserGuide": 1}""" : Saved);
        harm.Inflict(folder["data/" + name]);

        using VirtualDesktop desktop = new(withOpenGL: false);
        ProcessStartInfo program = Describe("""{ "timeServers": [] }""");
        program.Environment["DISPLAY"] = desktop.Name;
        using Process game = Process.Start(program)!;
        try
        {
            // Until the game has set the odd file aside, nobody else may try to read it either.
            bool IsReadable() => name != "prefs.json" || RegularFile.IsTaken(folder["data/prefs.json.damaged-1"]);
            bool CameHome() => Directory.Exists(folder["data/analytics"])
                && Directory.GetFiles(folder["data/analytics"]).Any(file => File.ReadAllText(file).Contains("\"app_enter\""));
            await Until(async () =>
            {
                await Task.Delay(100);
                return IsReadable() && CameHome() && IsStored("coins\": 250") && IsStored("SessionNumber\": 8");
            }, "the game is home with the backup's progress, and has saved it", TimeSpan.FromSeconds(30));
        }
        finally
        {
            game.Kill();
        }
    }

    /// <summary>
    /// A screen where one small thing moves, and a result that lies over the field and its theme, cost next to nothing once
    /// left alone.
    /// </summary>
    [LinuxFact]
    public async Task ScreensLeftAloneCostNextToNothing()
    {
        using VirtualDesktop desktop = new(withOpenGL: false);
        ProcessStartInfo program = Describe("""{ "timeServers": [] }""", "--renderer", "cpu");
        program.Environment["DISPLAY"] = desktop.Name;
        using Process game = Process.Start(program)!;
        try
        {
            await Until(() => desktop.ColorAt(StartTile) is { G: > 0.6f, B: > 0.6f }, "the start tile shows");
            await Until(() => Costs(game, SmallChangeShare), "the pulsing start tile costs next to nothing", Patience);

            // Nobody plays, so the first tile goes by, and the game offers to go on or to end.
            desktop.Press("f");
            await Until(() => desktop.ColorAt(EndGameSpot) is { R: > 0.85f, G: > 0.85f, B: > 0.85f }, "the game offers an end");
            await Until(() => Costs(game, SmallChangeShare), "the offer costs next to nothing", Patience);

            desktop.Click(EndGame);
            await Until(() => IsStored("UserTotalGamesPlayed\""), "the game is over");
            await Until(() => Costs(game, SmallChangeShare), "the result over the theme costs next to nothing", Patience);
        }
        finally
        {
            game.Kill();
        }
    }

    /// <summary>
    /// A window made huge is made smaller again, whether that happens as its first pictures are drawn, while the splash moves,
    /// or once the game stands at its start tile; the game keeps its memory and ends when told. An OpenGL drawn on the CPU
    /// holds more of its own.
    /// </summary>
    [LinuxTheory]
    [InlineData("cpu", true, 1024)]
    [InlineData("cpu", false, 1024)]
    [InlineData("opengl", true, 1536)]
    public async Task AWindowMadeHugeIsMadeSmallerAndTheGameStillEndsWhenTold(string renderer, bool early, int mostMegabytes)
    {
        using VirtualDesktop desktop = new(withOpenGL: renderer == "opengl");
        ProcessStartInfo program = Describe("""{ "timeServers": [] }""", "--renderer", renderer);
        program.Environment["DISPLAY"] = desktop.Name;
        using Process game = Process.Start(program)!;
        Task<string> errors = game.StandardError.ReadToEndAsync();
        try
        {
            if (early)
                await Until(desktop.ShowsAnything, "the window shows");
            else
                await Until(() => desktop.ColorAt(StartTile) is { G: > 0.6f, B: > 0.6f }, "the start tile shows");
            foreach (int side in (int[])[16384, 32767])
            {
                Assert.True(desktop.Resize(side, side) <= LongestSide, "The window was made huge.");
                await Task.Delay(TimeSpan.FromSeconds(3));
                Assert.False(game.HasExited, game.HasExited ? $"{game.ExitCode}: {await errors}" : "");
            }

            Assert.True(PeakMemory(game) >> 20 < mostMegabytes, $"The game took {PeakMemory(game) >> 20} MB.");
            ChildProcess.Run(ChildProcess.Describe("bash", ["-c", $"kill -TERM {game.Id}"]));
            await Until(() => game.HasExited, "the game has quit");
            Assert.Equal(0, game.ExitCode);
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
        using Process game = Process.Start(program)!;
        try
        {
            // Once the game is up, nothing can be written in its data folder; starting the song changes the progress. The
            // tile may show a moment before the window takes input, so it is pressed until it has gone.
            bool TileShows() => desktop.ColorAt(StartTile) is { G: > 0.6f, B: > 0.6f };
            await Until(TileShows, "the start tile shows");
            Damage.Block(folder["data"]);
            for (Stopwatch waited = Stopwatch.StartNew(); TileShows(); await Task.Delay(TimeSpan.FromSeconds(2)))
            {
                Assert.True(waited.Elapsed < TimeSpan.FromMinutes(3), "Waited in vain until the start tile is gone.");
                desktop.Press("f");
            }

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
    [InlineData("{\n\"contentKey\": \"a\",\n\"contentKey\": \"b\"\n}", null, "line 3")]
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

    [LinuxTheory]
    [InlineData(Harm.Zeros)]
    [InlineData(Harm.Endless)]
    [InlineData(Harm.Pipe)]
    [InlineData(Harm.Blocked)]
    [InlineData(Harm.Oversized)]
    public void ASettingsFileThatCannotBeReadIsNamedInOneLine(Harm harm)
    {
        ProcessStartInfo program = Describe("{}");
        harm.Inflict(folder["settings.json"]);
        Outcome refusal = ChildProcess.Run(program, TimeSpan.FromMinutes(1));
        Assert.Equal(1, refusal.ExitCode);
        Assert.Contains($"settings file {folder["settings.json"]}", Assert.Single(refusal.Errors.TrimEnd().Split('\n')));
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

    /// <summary>A refusal that comes once the data folder is held lets go of it before its box waits for the player.</summary>
    [LinuxFact]
    public async Task ARefusalBoxLeavesTheDataFolderFree()
    {
        using VirtualDesktop desktop = new(withOpenGL: false);
        ProcessStartInfo program = Describe("""{ "timeServers": 5 }""");
        program.Environment["DISPLAY"] = desktop.Name;
        using Process game = Process.Start(program)!;
        try
        {
            Assert.Contains("timeServers", await game.StandardError.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1)));
            await Until(desktop.ShowsAnything, "the refusal shows in a box");
            Outcome second = ChildProcess.Run(Describe("{}"));
            Assert.Contains("no display", second.Errors);
        }
        finally
        {
            game.Kill();
        }
    }

    /// <summary>Without a sound device, or a window, the line says what SDL gives as the reason.</summary>
    [LinuxTheory]
    [InlineData("nosuch", "cpu", "There is no sound device")]
    [InlineData("dummy", "opengl", "The window cannot be opened with OpenGL: ")]
    public async Task WhatIsMissingIsNamedWithSdlsReason(string audioDriver, string renderer, string line)
    {
        // This desktop has no OpenGL.
        using VirtualDesktop desktop = new(withOpenGL: false);
        ProcessStartInfo program = Describe("""{ "timeServers": [] }""", "--renderer", renderer);
        (program.Environment["DISPLAY"], program.Environment["SDL_AUDIO_DRIVER"]) = (desktop.Name, audioDriver);
        using Process game = Process.Start(program)!;
        try
        {
            string? said = await game.StandardError.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));
            Assert.Contains(line, said);
            Assert.True(said!.Length > said.IndexOf(line, StringComparison.Ordinal) + line.Length + 3, said);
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

    /// <summary>Whether the process takes less than a share of a core over two seconds.</summary>
    private static async Task<bool> Costs(Process game, double share)
    {
        TimeSpan before = CpuTime(game);
        await Task.Delay(TimeSpan.FromSeconds(2));
        return (CpuTime(game) - before) / TimeSpan.FromSeconds(2) < share;
    }

    /// <summary>The most memory that the process has held at once, in bytes.</summary>
    private static long PeakMemory(Process process) =>
        long.Parse(File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmHWM:"))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;

    private static TimeSpan CpuTime(Process process)
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }

    private bool IsStored(string key) =>
        File.Exists(folder["data/prefs.json"]) && File.ReadAllText(folder["data/prefs.json"]).Contains($"\"{key}");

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
