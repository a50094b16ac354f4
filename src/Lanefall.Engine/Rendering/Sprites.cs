using System.Xml;

namespace Lanefall.Engine.Rendering;

/// <summary>The built-in art. A sprite is named like its SVG file, in any letter case and whatever its folder.</summary>
public static class Sprites
{
    private static readonly Dictionary<string, Lazy<Sprite>> ByName = ListFiles();

    public static IEnumerable<string> Names => ByName.Keys;

    public static Sprite? Find(string name) => ByName.GetValueOrDefault(name)?.Value;

    /// <summary>A sprite that must exist. One that does not is a defect, and draws nothing.</summary>
    public static Sprite Get(string name) => Find(name) ?? Missing(name, "there is no such file");

    private static Dictionary<string, Lazy<Sprite>> ListFiles()
    {
        Dictionary<string, Lazy<Sprite>> sprites = new(StringComparer.OrdinalIgnoreCase);
        string folder = Path.Combine(Assets.Folder, "art");
        foreach (string file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [])
        {
            string name = Path.GetFileNameWithoutExtension(file);
            sprites[name] = new Lazy<Sprite>(() => Load(name, file));
        }

        return sprites;
    }

    private static Sprite Load(string name, string file)
    {
        try
        {
            return Sprite.FromSvg(name, file);
        }
        catch (Exception error) when (error is XmlException || error.IsFileError())
        {
            return Missing(name, error.Message);
        }
    }

    private static Sprite Missing(string name, string reason)
    {
        Log.Defect($"The sprite {name} cannot be loaded: {reason}");
        return Sprite.Blank(name);
    }
}
