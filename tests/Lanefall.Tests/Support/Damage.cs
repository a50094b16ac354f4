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
}

public static class Damage
{
    public static void Inflict(this Harm harm, string file)
    {
        byte[] bytes = harm is Harm.Missing or Harm.Blocked ? [] : File.ReadAllBytes(file);
        File.Delete(file);
        if (harm == Harm.Blocked)
            Directory.CreateDirectory(file);
        if (harm is Harm.Missing or Harm.Blocked)
            return;

        int third = bytes.Length / 3;
        new Random(1).NextBytes(harm switch { Harm.Noise => bytes, Harm.Scratched => bytes.AsSpan(third, third), _ => [] });
        File.WriteAllBytes(file, harm switch { Harm.Empty => [], Harm.Cut => bytes[..(bytes.Length / 2)], _ => bytes });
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
