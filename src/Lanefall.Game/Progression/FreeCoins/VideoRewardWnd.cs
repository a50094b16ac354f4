namespace Lanefall.Game.Progression;

/// <summary>Offers coins for watching an advertisement.</summary>
[WindowPrefab(nameof(VideoRewardWnd))]
public sealed partial class VideoRewardWnd : RewardWindow<VideoRewardWnd>, IAdRewarded
{
    public void OnAdRewarded(bool rewarded, AdType type)
    {
        if (!TryBeginClaim()) return;
        if (!rewarded)
        {
            Close();
            return;
        }

        RewardLedger.Report("advReward", PlayerDataManager.AdRewardAmount);
        Root.Named("Confetti").Active = true;
        // The coins are the ledger's to pay; the count of paid advertisements goes with them.
        PayAndClose(Root.Named("Diamond"), PlayerDataManager.AdRewardAmount, () => PlayerDataManager.usedVideoAdsCounter++);
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal;
        Root.Named("Amount").SetText($"+{PlayerDataManager.AdRewardAmount}");
        Root.Named("IbtnSure").OnTap(OnClickIbtnSure);
        Root.Named("IbtnCancle").OnTap(OnClickIbtnCancle);
        AdsManager.ShowBanner();
    }

    protected override void OnClose() => AdsManager.HideBanner();

    private void OnClickIbtnSure()
    {
        if (!IsClaimed) GlobalFunc.ShowRewardAd(AdType.FreeDiamonds, this);
    }

    private void OnClickIbtnCancle()
    {
        TellOpener(OnClickedCancle, Root.Named("IbtnCancle"));
        Close();
    }
}
