using Lanefall.Services.Ads;
using Lanefall.Tests.Library;

namespace Lanefall.Tests.Progression;

/// <summary>What a watched advertisement unlocks is written as soon as the frame that unlocked it has ended.</summary>
public class UnlockSavingTests
{
    private const int SongForAnAd = 1007, AdAvatar = 4;
    private static readonly TimeSpan WriteTime = TimeSpan.FromSeconds(5);

    [Theory]
    [InlineData("song card", "levelUnlocked")]
    [InlineData("profile", "headUnlocked")]
    public void AnUnlockForAnAdvertisementIsStoredAtOnce(string where, string unlockedKey) => Journey.Run(game =>
    {
        game.LaunchToHome();
        Ask(game, where);
        game.Until(() => Stage.Find<AdCard>() is { IsWatched: true }, "the card is watched");

        // The store has just written, and by itself would wait half a second before it writes again.
        Prefs.SetInt("probe", 1);
        Prefs.Save();
        game.Step();
        Assert.True(SpinWait.SpinUntil(() => Stored().ContainsKey("probe"), WriteTime));
        HashSet<string> before = [.. Stored().Keys];
        game.Tap("AdCard/ButtonDone");
        game.Wait(0.2);
        Assert.True(SpinWait.SpinUntil(
            () => Stored().Any(pair => pair.Key.StartsWith(unlockedKey) && !before.Contains(pair.Key)), WriteTime));
    });

    private static Dictionary<string, PrefValue> Stored() => new PrefsFile(App.DataFolder).Load();

    private static void Ask(Driver game, string where)
    {
        if (where == "song card")
        {
            game.Tap(game.CardOf(SongForAnAd).Named("Background"));
            return;
        }

        game.Tap("HeadItem");
        game.Until<ProfileWnd>();
        game.Tap(game.Find("AvatarList").Get<RecyclingList>().VisibleCells.ElementAt(AdAvatar).Cell);
        game.Tap("ButtonAd");
    }
}
