using System.Text.RegularExpressions;
using System.Xml;

namespace Lanefall.Engine.Rendering;

/// <summary>The built-in art. A sprite is named like its SVG file, in any letter case and whatever its folder.</summary>
public static partial class Sprites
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
            return Sprite.FromSvg(name, ReadWithImages(file));
        }
        catch (Exception error) when (error is XmlException || error.IsFileError())
        {
            return Missing(name, error.Message);
        }
    }

    /// <summary>
    /// The text of a file, with the SVG files that it shows as images put in. Left to the SVG library, they are not found in a
    /// folder with unusual characters in its name, and it does not say so.
    /// </summary>
    private static string ReadWithImages(string file) => ImagePath().Replace(RegularFile.ReadAllText(file), path =>
    {
        byte[] image = RegularFile.ReadAllBytes(Path.Combine(Path.GetDirectoryName(file)!, path.Value));
        return "data:image/svg+xml;base64," + Convert.ToBase64String(image);
    });

    [GeneratedRegex(@"(?<=<image href="")[^""]+\.svg")]
    private static partial Regex ImagePath();

    private static Sprite Missing(string name, string reason)
    {
        Log.Defect($"The sprite {name} cannot be loaded: {reason}");
        return Sprite.Blank(name);
    }
}
