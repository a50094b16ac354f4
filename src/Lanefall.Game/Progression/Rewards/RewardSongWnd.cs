namespace Lanefall.Game.Progression;

/// <summary>Unlocks a song that was won in the holiday event, and offers to play it at once.</summary>
[WindowPrefab(nameof(RewardSongWnd))]
public sealed partial class RewardSongWnd : RewardWindow<RewardSongWnd>
{
    private SongData? mPlaySong;
    private Parts mParts = null!;

    /// <summary>Runs when either button is tapped, before the song is entered.</summary>
    public Action? OnCloseAction { get; set; }

    /// <summary>Hands the open window its reward. The song is the player's from here on, whatever is tapped next.</summary>
    public void SetData(RewardData row)
    {
        mPlaySong = row.SongPrize();
        mPlaySong?.IsUnLock = 1;
        mParts.ItemSong.SetData(row);
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal | WindowStyle.HideResources;
        mParts = Root.Get<Parts>();
        mParts.IbtnSure.OnTap(OnClickIbtnSure);
        mParts.IbtnCancle.OnTap(OnClickIbtnCancle);
        SoundManager.Instance.Play(SoundManager.Sound.success);
    }

    private void OnClickIbtnSure()
    {
        TellOpener(OnClickedOk, mParts.IbtnSure);
        Leave("click_reward_use", mPlaySong);
    }

    private void OnClickIbtnCancle()
    {
        TellOpener(OnClickedCancle, mParts.IbtnCancle);
        Leave("click_reward_later", songToPlay: null);
    }

    private void Leave(string eventName, SongData? songToPlay)
    {
        if (!TryBeginClaim()) return;

        OnCloseAction?.Invoke();
        if (songToPlay is not null) LevelManager.Instance.EnterGame(songToPlay, Event_Param.free, Event_Pos.reward_activity_play);
        AnalyticDataHelper.Track(eventName, ActivityWnd.Theme, ("type", TrackRewards.Song));
        CloseIfOpen();
    }
}
