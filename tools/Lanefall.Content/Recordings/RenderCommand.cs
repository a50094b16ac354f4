/*
 * Defines the render verb, which picks scores by file name, records them in parallel through one
 * shared Studio and saves each result. Render turns the expected failures of a score into a
 * message and a 1, so the other scores still get recorded. The highest of these results is the
 * exit code.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;
using Lanefall.Content.Scores;
using MeltySynth;

namespace Lanefall.Content.Recordings;

/// <summary>Records scores: songs to MP3s in <c>recordings/</c>, sound effects to WAVs beside their scores.</summary>
public static class RenderCommand
{
    private const string DebianSoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    /// <summary>A song in the making takes a few hundred megabytes.</summary>
    private const int SongsAtOnce = 4;

    public static Command Create()
    {
        var names = new Argument<string[]>("SONG") { Description = "The songs or sound effects to record; by default all." };
        var font = new Option<string>("--soundfont")
        {
            Description = "Where the FluidR3 General MIDI SoundFont is.",
            DefaultValueFactory = _ => DebianSoundFont,
        };
        var command = new Command("render", "Makes the recordings and the sound effects from their scores.") { names, font };
        command.SetAction(parsed => Run(parsed.GetValue(names) ?? [], parsed.GetRequiredValue(font)));
        return command;
    }

    private static int Run(string[] names, string fontPath)
    {
        // A lookup rather than a dictionary, because a song and a sound effect may share a name;
        // asking for that name records both.
        var scores = new[] { "songs", "sounds" }
            .SelectMany(folder => Directory.GetFiles(Path.Combine(Repository.Content, folder), "*" + Score.Extension))
            .ToLookup(path => Path.GetFileNameWithoutExtension(path));
        // Checked before the SoundFont is loaded, so one misspelt name stops the run before
        // anything is recorded.
        if (names.FirstOrDefault(name => !scores.Contains(name)) is { } unknown)
            return Fail($"There is no score named {unknown}.");
        if (!File.Exists(fontPath))
            return Fail($"There is no SoundFont at {fontPath}. Name it with --soundfont.");

        var studio = new Studio(new SoundFont(fontPath));
        // Max makes the exit code 1 as soon as one score has failed, and 0 only if all went well.
        return scores.Where(score => names.Length == 0 || names.Contains(score.Key)).SelectMany(paths => paths)
            .AsParallel().WithDegreeOfParallelism(SongsAtOnce).Select(path => Render(studio, path)).Max();
    }

    private static int Render(Studio studio, string path)
    {
        try
        {
            var sound = studio.Record(ScoreReader.Read(path));
            var name = Path.GetFileNameWithoutExtension(path);
            // The score's folder decides the format: a sound effect stays a WAV beside its score,
            // anything else is encoded to MP3.
            if (Path.GetFileName(Path.GetDirectoryName(path)) == "sounds")
                sound.SaveWav(Path.ChangeExtension(path, ".wav"));
            else
                Encode(sound, Path.Combine(Repository.Content, "recordings", name + ".mp3"));
            Console.WriteLine(FormattableString.Invariant($"{name}: {sound.Seconds:0.0} s"));
            return 0;
        }
        catch (SourceException error)
        {
            return Fail(error.Message);
        }
        catch (Exception error) when (error is InvalidDataException or Win32Exception || error.IsFileError())
        {
            // A SourceException is printed as it stands, while these errors get the score's path
            // put in front. Win32Exception is what Process.Start throws when lame cannot be
            // started.
            return Fail($"{path}: error: {error.Message}");
        }
    }

    /// <summary>
    /// Encodes by way of a temporary WAV, which lame reads from disk. GetTempFileName already
    /// creates the file, so it is deleted even when saving or encoding fails.
    /// </summary>
    private static void Encode(Stereo sound, string mp3)
    {
        var wav = Path.GetTempFileName();
        try
        {
            sound.SaveWav(wav);
            Directory.CreateDirectory(Path.GetDirectoryName(mp3)!);
            using var lame = Process.Start("lame", ["--quiet", "-b", "128", "-m", "j", "--resample", "44.1", wav, mp3]);
            // ExitCode can only be read once the process has ended, and the WAV must stay until
            // then.
            lame.WaitForExit();
            if (lame.ExitCode != 0)
                throw new IOException($"lame ended with code {lame.ExitCode}");
        }
        finally
        {
            File.Delete(wav);
        }
    }

    /// <summary>
    /// Returns the failing exit code, so that callers can report and return in one step.
    /// </summary>
    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
