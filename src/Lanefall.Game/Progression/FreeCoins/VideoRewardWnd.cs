/*
 * Runs the offer from opening to payment. The watch button asks for an advertisement, whose result
 * arrives in OnAdRewarded and either pays the coins or just closes the window. The banner is shown
 * for as long as the window is open.
 */
namespace Lanefall.Game.Progression;

/// <summary>Offers coins for watching an advertisement.</summary>
[WindowPrefab(nameof(VideoRewardWnd))]
public sealed partial class VideoRewardWnd : RewardWindow<VideoRewardWnd>, IAdRewarded
{
    private Parts mParts = null!;

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        // The claim is begun before the result is looked at, so a second result cannot pay or
        // close again.
        if (!TryBeginClaim()) return;
        if (!rewarded)
        {
            Close();
            return;
        }

        RewardLedger.Report("advReward", PlayerDataManager.AdRewardAmount);
        mParts.Confetti.Active = true;
        // The coins are the ledger's to pay; the count of paid advertisements goes with them.
        PayAndClose(mParts.Diamond, mParts.ButtonRoot, PlayerDataManager.AdRewardAmount,
            () => PlayerDataManager.usedVideoAdsCounter++);
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal;
        mParts = Root.Get<Parts>();
        mParts.Amount.SetText($"+{PlayerDataManager.AdRewardAmount}");
        mParts.IbtnSure.OnTap(OnClickIbtnSure);
        mParts.IbtnCancle.OnTap(OnClickIbtnCancle);
        AdsManager.ShowBanner();
    }

    protected override void OnClose() => AdsManager.HideBanner();

    private void OnClickIbtnSure()
    {
        // Once a claim has begun, further taps start no new advertisement.
        if (!IsClaimed) GlobalFunc.ShowRewardAd(AdType.FreeDiamonds, this);
    }

    private void OnClickIbtnCancle()
    {
        TellOpener(OnClickedCancle, mParts.IbtnCancle);
        Close();
    }
}
