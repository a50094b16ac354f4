namespace Lanefall.Game.Library;

/// <summary>
/// An advertisement that unlocks one song. It holds the song itself, since the cell that asked may show another by the time
/// the outcome arrives.
/// </summary>
/// <param name="onUnlocked">Runs after the unlock has been stored.</param>
public sealed class SongUnlockAd(SongData song, Action onUnlocked) : IAdRewarded
{
    public void Show() => Show(AnalyticHelper.PageId == SongPages.Result ? AdType.UnlockSong_Settlement : AdType.UnlockSong);

    public void Show(AdType placement) => GlobalFunc.ShowRewardAd(placement, this);

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        if (!rewarded)
            return;
        RewardLedger.Unlock(() => song.IsUnLock = 1);
        onUnlocked();
    }
}
