/*
 * Shows the advertisement windows one after another in a single launched game and takes a picture
 * of each. The steps share that session, so their order matters: ads are switched off only after
 * the cards that need them have been shown.
 */
using Lanefall.Services.Ads;

namespace Lanefall.Dev.Gallery;

public static class AdScenes
{
    [GalleryScene]
    public static void Advertisements(Sitting sitting)
    {
        Driver game = sitting.Game;
        game.LaunchToHome();
        game.Wait(4);

        GlobalFunc.ShowRewardAd(AdType.FreeDiamonds, null);
        game.Wait(1.8);
        sitting.Shot(nameof(AdCard));
        // Together with the 1.8 s above, this puts the second picture 6 s after the ad was asked
        // for.
        game.Wait(4.2);
        sitting.Shot("AdCard.Watched");
        game.Press(Key.Escape);

        AdsManager.Instance.ShowInterstitialVideo(AdType.InterSetting);
        game.Wait(2.2);
        sitting.Shot("AdCard.Interstitial");
        game.WatchAd();

        AdsManager.ShowDebugView();
        game.Wait(0.5);
        sitting.Shot(nameof(AdDebugger));
        game.Press(Key.Escape);

        game.Open<AdBreakWnd>();
        sitting.Shot(nameof(AdBreakWnd));
        game.Wait(1);

        ((LocalMediation)Sdks.Mediation).HasAds = false;
        // With HasAds off, the same request as at the start leads to the waiting window.
        GlobalFunc.ShowRewardAd(AdType.FreeDiamonds, null);
        game.Until<AdWaitingWnd>();
        sitting.Shot(nameof(AdWaitingWnd));
        game.Wait(3);
        sitting.Shot("AdWaitingWnd.NoVideo");
        game.Wait(2);

        AdMediation.InitializeMRecAds();
        AdsManager.ShowMRec();
        game.Wait(0.5);
        sitting.Shot("TipBanner.Rectangle");
        AdsManager.HideMRec();

        game.Open<VideoRewardWnd>();
        sitting.Shot(nameof(TipBanner));
    }
}
