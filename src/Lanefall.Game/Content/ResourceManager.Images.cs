namespace Lanefall.Game.Content;

public partial class ResourceManager
{
    private readonly LoadedContent<Sprite> loadedSprites = new();

    /// <summary>Loads an image, such as a song's cover. One that is held already is handed over at once.</summary>
    /// <param name="file">A bare name, or a path as <see cref="Const.GetImagePath"/> gives it.</param>
    public void LoadTexture(string file, Action<Sprite?> onload)
    {
        string path = file.EndsWith(".png", StringComparison.Ordinal) ? file : Const.GetImagePath(file);
        loadedSprites.Load(path, onload, onProgress: null, (done, _) =>
            LoadResource(ContentPath.HashKeepingExtension(path), bytes => ToSprite(path, bytes), done, onProgress: null));
    }

    private static Sprite? ToSprite(string path, byte[]? bytes)
    {
        Sprite? sprite = bytes is null ? null : Sprite.FromImage(path, bytes);
        if (sprite is null)
            GameLog.Error("(Res) Failed create asset Image, tag: " + path);
        else
            GameLog.Debug("(Res) Success create asset Image, tag: {0}", path);
        return sprite;
    }
}
