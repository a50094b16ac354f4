/*
 * Builds the gallery command, which photographs the game scene by scene. Scenes are found by
 * reflection, from the methods marked as gallery scenes, and are named Class.Method. TakeAll
 * starts this tool again as a child process for each pair of scene and language, with the hidden
 * sitting option set; the child plays its one scene in Sit. The parent then gathers the errors of
 * its children and fails with all of them in one message.
 */
using System.CommandLine;
using System.Reflection;

namespace Lanefall.Dev.Gallery;

public static class GalleryCommand
{
    private const string AllLanguages = "all";

    /// <summary>A day of the holiday event.</summary>
    private static readonly DateTime Now = new(2027, 1, 15, 19, 52, 0);

    /// <summary>
    /// A scene has to be public to be found here, and static, with one Sitting parameter and no
    /// result, to fit the delegate that Sit makes from it. Two scenes with the same class and
    /// method name would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, MethodInfo> Scenes = typeof(GalleryCommand).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods())
        .Where(method => method.IsDefined(typeof(GallerySceneAttribute)))
        .ToDictionary(method => $"{method.DeclaringType!.Name}.{method.Name}");

    public static Command Create()
    {
        Argument<string> folder = new("out")
        {
            Description = "The folder for the pictures; with all languages, a folder in it for each.",
        };
        Option<string> language = new("--language")
        {
            Description = "A language's English name, or all.",
            DefaultValueFactory = _ => "English",
        };
        Option<string> only = new("--only") { Description = "Only the scenes whose names contain this." };
        Option<string> sitting = new("--sitting") { Hidden = true };
        language.AcceptOnlyFromAmong([.. LanguageManager.languageNames, AllLanguages]);
        Command command = new(
            "gallery", "Takes a picture of every window, state and theme, and fails on what is missing or overflows.")
        {
            folder, language, only, sitting,
        };
        command.SetAction(given => Failures.Report(() =>
        {
            // The sitting option tells a child from its parent. Without this branch each child
            // would start a whole run of its own.
            if (given.GetValue(sitting) is { } scene)
                Sit(scene, given.GetRequiredValue(language), given.GetRequiredValue(folder));
            else
                TakeAll(given.GetRequiredValue(folder), given.GetRequiredValue(language), given.GetValue(only));
        }));
        return command;
    }

    private static void TakeAll(string folder, string language, string? only)
    {
        (string Language, string Folder)[] albums = language == AllLanguages
            ? [.. LanguageManager.languageNames.Select(name => (name, Path.Combine(folder, name)))]
            : [(language, folder)];
        List<string> scenes = [.. Scenes.Keys.Where(name => name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase))];
        if (scenes.Count == 0)
            throw new DriverException($"The scenes are {string.Join(", ", Scenes.Keys)}.");

        // Failures with the same scene and the same error text are merged, so a fault that shows
        // in three languages is reported once, with the three languages listed after the scene.
        List<string> failures =
        [
            .. from job in albums.SelectMany(album => scenes.Select(scene => (album, scene))).AsParallel()
               let outcome = ChildProcess.RunDev(
                   "gallery", job.album.Folder, "--language", job.album.Language, "--sitting", job.scene)
               where !outcome.Succeeded
               group job.album.Language by (job.scene, outcome.Errors) into alike
               select $"{alike.Key.scene} in {string.Join(", ", alike)}:\n{alike.Key.Errors.TrimEnd()}",
        ];
        // A filtered run leaves windows out by design, so only a full one is checked. One album is
        // enough, since the same scenes are played in each language.
        if (only is null)
            failures.AddRange(WindowsWithoutPicture(albums[0].Folder).Select(window => $"No scene shows {window}."));
        if (failures.Count > 0)
            throw new DriverException(string.Join('\n', failures.Order()));
        Console.WriteLine($"{Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories).Length} pictures in {folder}");
    }

    private static IEnumerable<string> WindowsWithoutPicture(string folder) =>
        Driver.WindowNames.Where(name => !File.Exists(Path.Combine(folder, name + ".png")));

    /// <summary>
    /// Plays one scene in this process, on data in a temporary folder and with a fixed clock, so
    /// that no earlier progress shows in the pictures. The language is stored before the scene
    /// launches the game. Complaints are thrown only after the scene has ended, so that one run
    /// reports them all.
    /// </summary>
    private static void Sit(string scene, string language, string folder)
    {
        using TemporaryFolder data = new();
        Sitting sitting = new(new Driver(new DriverOptions(data.Path, Now)), folder);
        Prefs.SetString(LanguageManager.StoredLanguageKey, language);
        Scenes[scene].CreateDelegate<Action<Sitting>>()(sitting);
        sitting.Game.Quit();
        if (sitting.Complaints.Count > 0)
            throw new DriverException(string.Join('\n', sitting.Complaints.Distinct()));
    }
}
