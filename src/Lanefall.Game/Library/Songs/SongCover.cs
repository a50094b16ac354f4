namespace Lanefall.Game.Library;

/// <summary>Keeps the image on its node showing the cover of the song that was asked for last.</summary>
public sealed class SongCover : Component
{
    private string? wanted;

    /// <summary>Shows the stand-in until the cover has loaded, and for good when it cannot be.</summary>
    public void Show(SongData song)
    {
        Node.SetSprite("default_cover");
        Load(song);
    }

    /// <summary>Leaves the present picture until the cover has loaded.</summary>
    public void Load(SongData song)
    {
        string path = wanted = Const.GetImagePath(song.Cover);
        ResourceManager.Instance.LoadTexture(path, cover =>
        {
            // A recycled cell may show another song by now.
            if (cover is not null && path == wanted)
                Node.SetSprite(cover);
        });
    }
}
