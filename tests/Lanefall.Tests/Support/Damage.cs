namespace Lanefall.Tests.Support;

/// <summary>What can happen to a file.</summary>
public enum Harm
{
    Missing,
    Empty,

    /// <summary>Only the first half is left.</summary>
    Cut,

    /// <summary>Nothing of it is left but its length.</summary>
    Noise,

    /// <summary>Its middle third is noise.</summary>
    Scratched,

    /// <summary>A folder is in its place, so that not even an administrator can read or write it.</summary>
    Blocked,

    /// <summary>It is a link to an endless stream of zeros.</summary>
    Zeros,

    /// <summary>It is a link to an endless stream of noise.</summary>
    Endless,

    /// <summary>It is a pipe that nobody writes.</summary>
    Pipe,

    /// <summary>It is whole, but followed by so many spaces that it is larger than any file that the game reads.</summary>
    Oversized,
}

public static class Damage
{
    /// <summary>More than the game reads of any file of its own.</summary>
    private const int OversizedBytes = 17 << 20;

    public static void Inflict(this Harm harm, string file)
    {
        byte[] bytes = harm is Harm.Missing or Harm.Blocked or Harm.Pipe || !File.Exists(file) ? [] : File.ReadAllBytes(file);
        File.Delete(file);
        switch (harm)
        {
            case Harm.Blocked:
                Directory.CreateDirectory(file);
                return;
            case Harm.Zeros or Harm.Endless:
                File.CreateSymbolicLink(file, harm == Harm.Zeros ? "/dev/zero" : "/dev/urandom");
                return;
            case Harm.Pipe:
                Assert.True(ChildProcess.Run(ChildProcess.Describe("mkfifo", [file])).Succeeded);
                return;
            case Harm.Oversized:
                File.WriteAllBytes(file, [.. bytes, .. Enumerable.Repeat((byte)' ', OversizedBytes)]);
                return;
            case Harm.Missing:
                return;
        }

        int third = bytes.Length / 3;
        new Random(1).NextBytes(harm switch { Harm.Noise => bytes, Harm.Scratched => bytes.AsSpan(third, third), _ => [] });
        File.WriteAllBytes(file, harm switch { Harm.Empty => [], Harm.Cut => bytes[..(bytes.Length / 2)], _ => bytes });
    }

    /// <summary>Puts a file in a folder's place, so that nothing can be written in it, until <see cref="Unblock"/>.</summary>
    public static void Block(string folder)
    {
        Directory.Move(folder, folder + ".blocked");
        File.WriteAllText(folder, "");
    }

    public static void Unblock(string folder)
    {
        string kept = folder + ".blocked";
        if (!Directory.Exists(kept))
            return;
        File.Delete(folder);

        // The game may make the folder anew as soon as the file is gone; what it writes there then joins what was kept.
        while (true)
        {
            try
            {
                Directory.Move(kept, folder);
                return;
            }
            catch (IOException) when (Directory.Exists(folder))
            {
                foreach (string file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
                {
                    string into = Path.Combine(kept, Path.GetRelativePath(folder, file));
                    Directory.CreateDirectory(Path.GetDirectoryName(into)!);
                    File.Move(file, into, overwrite: true);
                }

                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>
    /// Has the game run on a copy of the shipped content in which one file is harmed. Call it before the launch.
    /// </summary>
    /// <param name="name">The file's plain path, as the game asks for it.</param>
    public static void InflictOnContent(this Harm harm, string name)
    {
        string shipped = Path.Combine(App.ProgramFolder, "content"), copy = Path.Combine(App.DataFolder, "shipped");
        foreach (string file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            FileInfo target = new(Path.Combine(copy, Path.GetRelativePath(shipped, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        Settings.Override("contentFolder", copy);
        string path = Path.Combine(copy, Path.GetExtension(name) switch
        {
            ".mp3" or ".png" => $"{Const.RES_GROUP_RES}/{ContentPath.HashKeepingExtension(name)}",
            ".bytes" => $"{Const.RES_GROUP_RES}/{ContentPath.HashWholeName(name)}",
            _ when name.EndsWith(VersionFile.Suffix, StringComparison.Ordinal) => name,
            _ => $"{Const.RES_GROUP_CONFIG}/{ContentPath.HashWholeName(name)}",
        });
        Assert.True(File.Exists(path), $"{name} is not shipped.");
        harm.Inflict(path);
    }
}
