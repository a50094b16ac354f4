/*
 * Checks when the tip banner is on screen and which controls lie beneath it, from home through a
 * song to the result. The tests move between screens with the Driver and, after a change, either
 * expect the banner hidden or call AssertCoversNothing, which wants it visible and clear of
 * controls. The number of games played matters: a first game is treated differently from a sixth.
 */
using Lanefall.Services.Ads;

namespace Lanefall.Tests.Ads;

public class BannerTests
{
    [Fact]
    public void TheBannerShowsOnlyWhenAsked_AndKeepsToItsStrip() => Journey.Run(game =>
    {
        game.LaunchBare();
        game.Wait(12);
        Assert.False(game.IsVisible(nameof(TipBanner)));

        AdsManager.ShowBanner();
        game.Step();
        Assert.NotNull(UiInput.HitTest(new Vector2(540, 10)));
        // One unit beyond the banner's height nothing may be hit, so the banner takes input only
        // within its own strip.
        Assert.Null(UiInput.HitTest(new Vector2(540, AdsManager.GetBannerHeight() + 1)));
        string first = game.Text(nameof(TipBanner));
        game.Wait(9);
        Assert.NotEqual(first, game.Text(nameof(TipBanner)));

        AdsManager.HideBanner();
        // Set while the banner is hidden, so the check is that a new request is refused, not that
        // a visible banner goes away.
        AdsManager.Instance.isNoAds = true;
        AdsManager.ShowBanner();
        Assert.False(game.IsVisible(nameof(TipBanner)));
    });

    [Fact]
    public void AtHomeTheBannerLiesOnlyOverABlockedTabBar() => Journey.Run(game =>
    {
        game.LaunchToHome();
        game.Wait(8);
        AdsManager.ShowBanner();
        // Forced onto the bare home screen, the banner does overlap a tab. This also shows that
        // ControlsUnderBanner can find something, which gives the empty results below their worth.
        Assert.Contains(game.Find("RankToggle"), game.ControlsUnderBanner());

        game.Tap("CoinRoot/Raycast");
        AssertCoversNothing(game);
        game.Tap("VideoRewardWnd/IbtnSure");
        game.WatchAd();
        // Sampled every tenth of a second, since the banner must be clear of controls during the
        // whole closing of the window and not just at its end.
        while (VideoRewardWnd.Exist)
        {
            Assert.Empty(game.ControlsUnderBanner());
            game.Wait(0.1);
        }

        Assert.False(game.IsVisible(nameof(TipBanner)));

        game.Tap("ActivityBanner/btnEnter");
        AssertCoversNothing(game);
        game.Press(Key.Escape);
        AssertCoversNothing(game);
        // The first Escape still leaves a screen with the banner; this second one leads back to
        // where it is hidden.
        game.Press(Key.Escape);
        Assert.False(game.IsVisible(nameof(TipBanner)));
    });

    [Fact]
    public void FromAMissToTheResultAndHomeTheBannerCoversNoControl() => Journey.Run(game =>
    {
        // With five games behind the player the banner appears after a miss; on a first game,
        // tested below, it stays away.
        GameDataManager.UserTotalGamesPlayed = 5;
        game.LaunchToHome();
        game.Wait(8);
        game.EnterSong(SongDataManager.Instance.GetFirstSortItem()!.SongId);
        Assert.False(game.IsVisible(nameof(TipBanner)));
        game.Tap("StartNote");
        game.UntilStartAgain();
        AssertCoversNothing(game);
        Assert.True(Driver.ScreenRect(GameController.Instance.Prompt!).Y > Metrics.Banner);
        // Caps may touch the edge of the strip, hence >=, but the prompt above must lie strictly
        // beyond it.
        Assert.All(game.Find("Field/Keys").Children, cap => Assert.True(Driver.ScreenRect(cap).Y >= Metrics.Banner));

        game.Tap("BtnEndGame");
        game.UntilResultIsRevealed();
        AssertCoversNothing(game);
        game.Open<DailyQuestWnd>();
        AssertCoversNothing(game);
        game.Press(Key.Escape);
        game.Wait(1);

        game.Tap("SettlementNewWnd/ButtonHome");
        game.Wait(1);
        Assert.Empty(game.ControlsUnderBanner());
    });

    [Fact]
    public void TheFirstGameLeavesItsKeysClearAndItsTipsTalkOnlyOfWhatThePlayerHasMet() => Journey.Run(game =>
    {
        game.Launch();
        game.UntilSongIsReady();
        game.Tap("StartNote");
        game.UntilStartAgain();
        game.Wait(0.7);
        Assert.False(game.IsVisible(nameof(TipBanner)));

        game.Tap("BtnEndGame");
        game.UntilResultIsRevealed();
        HashSet<string> tips = [];
        // Eight readings, 8 s apart, go into a set that folds repeats, so a tip on anything not
        // yet met would show up as an extra entry.
        for (int tip = 0; tip < 8; tip++, game.Wait(8))
            tips.Add(game.Text(nameof(TipBanner)));
        Assert.Equal(["Play the four lanes with D, F, J and K.", "Hold long tiles to their end."], tips);
    });

    private static void AssertCoversNothing(Driver game)
    {
        game.Wait(0.7);
        // A hidden banner would cover nothing either, so visibility is checked before the
        // emptiness below can mean anything.
        Assert.True(game.IsVisible(nameof(TipBanner)));
        Assert.Empty(game.ControlsUnderBanner());
    }
}
