namespace Lanefall.Game.Library;

/// <summary>
/// Base of the cells that show a song. One song can be in several at once, also on other tabs, so each is filled again when
/// its song is unlocked or its favourite mark changes.
/// </summary>
public abstract class SongCell : UIItemView
{
    protected SongData? Song => Data as SongData;

    protected override void OnInit() => SongData.MarksChanged += OnMarksChanged;

    protected override void UnInit() => SongData.MarksChanged -= OnMarksChanged;

    /// <summary>Hands a tap on a button the song that the cell shows at that moment.</summary>
    protected void OnSongTap(Node button, Action<SongData> handler, string logWithoutSong = "Select SongData Is Null") =>
        button.OnTap(() =>
        {
            if (Song is { } song)
                handler(song);
            else
                GameLog.Error(logWithoutSong);
        });

    private void OnMarksChanged(int songId)
    {
        if (Song?.SongId == songId)
            OnUpdate();
    }
}
