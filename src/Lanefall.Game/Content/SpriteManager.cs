namespace Lanefall.Game.Content;

/// <summary>Finds the interface's art by a name from a table, the profile or a server. It always gives a sprite.</summary>
public static class SpriteManager
{
    /// <summary>
    /// Raised with a name that has no sprite and was given no fallback, for the tools that look for missing art.
    /// </summary>
    public static event Action<string>? SpriteMissed;

    public static Sprite DefaultSprite => Sprites.Get("default_sprite");

    /// <summary>The sprite of that name, in any letter case, else <see cref="DefaultSprite"/>.</summary>
    public static Sprite GetSprite(string? name)
    {
        Sprite? sprite = Find(name);
        if (sprite is null && !string.IsNullOrEmpty(name))
            SpriteMissed?.Invoke(name);
        return sprite ?? DefaultSprite;
    }

    /// <summary>The sprite of that name, else that of <paramref name="defaultName"/>, else <see cref="DefaultSprite"/>.</summary>
    public static Sprite GetSprite(string? name, string defaultName) => Find(name) ?? GetSprite(defaultName);

    public static void SetGray(Image image) => image.Node.Greyed = true;

    private static Sprite? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        Sprite? sprite = Sprites.Find(name);
        if (sprite is null)
            Log.Info($"Missing Sprite : <color=magenta>[{name}]</color>");
        return sprite;
    }
}
