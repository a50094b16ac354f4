/*
 * Reads the command line, runs the game and turns the outcome into an exit code. The command's
 * action calls Play, which starts the engine, opens the window and speaker, and stays in the main
 * loop until the game quits. It exits with 0 when Play reports progress saved and 2 when not; a
 * StartupException or a faulty command line goes through Refuse, which gives 1.
 */
using System.CommandLine;
using Lanefall.Desktop;
using Lanefall.Game.Startup;
using Lanefall.Services;

// DoNotVerify yields the path even where the folder does not exist yet, instead of an empty
// string.
Option<string> dataFolder = new("--data-dir")
{
    Description = "The folder that progress is kept in.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanefall"),
};
Option<string> settings = new("--settings")
{
    Description = "A JSON file whose values overlay settings.json.",
    HelpName = "FILE",
};
Option<string> scene = new("--scene")
{
    Description = "The scene to open.",
    HelpName = "NAME",
    DefaultValueFactory = _ => GameBoot.SplashSceneName,
};
Option<Drawing> drawing = new("--renderer")
{
    Description = "What draws the picture. Auto takes OpenGL where a graphics card provides it.",
};
Command command = new("run", "Lanefall, a four-lane rhythm game.")
{
    dataFolder, settings, scene, drawing, new System.CommandLine.Help.HelpOption(),
};
command.SetAction(given =>
{
    const int ProgressUnsaved = 2;
    try
    {
        if (Play(given))
            return 0;
        Console.Error.WriteLine($"Lanefall has quit, and its latest progress could not be saved in {App.DataFolder}.");
        return ProgressUnsaved;
    }
    catch (StartupException refusal)
    {
        // The box waits for the player, and a game started meanwhile must find the data folder free.
        App.LetGoOfDataFolder();
        return Refuse(refusal.Message);
    }
});

ParseResult parsed = command.Parse(args);
// Only the first line of the first error is told, to keep the refusal to one line.
return parsed.Errors is [var first, ..] ? Refuse(first.Message.Split('\n')[0].Trim() + " See --help.") : parsed.Invoke();

// Whether all progress was stored in the end.
bool Play(ParseResult given)
{
    ConsoleLog.Attach();
    if (given.GetValue(dataFolder) is not { Length: > 0 } folder)
        throw new StartupException("The data folder must have a name.");
    // App.Start needs the host before there is a window, so the window is handed to it further
    // down, ahead of the launch.
    SdlHost host = new();
    App.Start(new AppOptions(folder, given.GetValue(settings), TimeProvider.System, host));
    Warmup.Begin();
    GameBoot.Prepare(given.GetValue(scene));

    using GameWindow window = new(given.GetValue(drawing));
    using Speaker speaker = new();
    host.Window = window;
    LocalServices.Install(new DesktopNotifier());
    GameBoot.Launch(given.GetValue(scene));
    new MainLoop(window).Run();
    // Runs before the using declarations dispose the speaker and then the window, whose Dispose
    // also quits SDL.
    return App.Shutdown();
}

// Said on the console, and, for a player who started the game from the desktop, in a box on it.
static unsafe int Refuse(string reason)
{
    string line = $"Lanefall cannot start: {reason}";
    Console.Error.WriteLine(line);
    // On Linux a display is assumed only if either variable is set and not empty; other systems
    // are taken to have one.
    bool hasDisplay = !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    if (hasDisplay)
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Lanefall", line, null);
    return 1;
}
