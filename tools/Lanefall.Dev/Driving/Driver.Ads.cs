using Lanefall.Services.Ads;

namespace Lanefall.Dev.Driving;

// What a player does with an advertisement that has been asked for.
public sealed partial class Driver
{
    /// <summary>Watches the card to its end and claims the reward. The requester has its answer when this returns.</summary>
    public void WatchAd()
    {
        AdCard card = UntilAdCard();
        Until(() => card.IsWatched, "the advertisement is over");
        Wait(0.3);
        Tap("AdCard/ButtonDone");
    }

    /// <summary>Closes the card early; by default just late enough for the next request to be accepted.</summary>
    public void SkipAd(double afterSeconds = 3.1)
    {
        UntilAdCard();
        Wait(afterSeconds);
        Tap("AdCard/ButtonClose");
    }

    private AdCard UntilAdCard()
    {
        Until(() => Stage.Find<AdCard>() is not null, "an advertisement shows", seconds: 5);
        return Stage.Find<AdCard>()!;
    }
}
