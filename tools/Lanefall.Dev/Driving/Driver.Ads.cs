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

    /// <summary>
    /// The controls that would take the pointer somewhere in the banner's strip, if the banner is asked for. Masks and lists
    /// that span half the screen are no such controls, and neither is what a pop-up has blocked.
    /// </summary>
    public List<Node> ControlsUnderBanner()
    {
        const int Spacing = 20;
        if (Sdks.Mediation is not LocalMediation { IsBannerWanted: true })
            return [];

        Node? banner = Stage.Find<TipBanner>()?.Node;
        banner?.IgnoresPointer = true;
        List<Node> covered =
        [
            .. (from x in Enumerable.Range(0, Display.Width / Spacing)
                from y in Enumerable.Range(0, (int)Metrics.Banner / Spacing)
                let hit = UiInput.HitTest(new Vector2(x + 0.5f, y + 0.9f) * Spacing)
                let control = hit?.FindAbove<IPointerHandler>() as Component
                where control?.Node.Height < Display.Height / 2
                select control.Node).Distinct(),
        ];
        banner?.IgnoresPointer = false;
        return covered;
    }

    private AdCard UntilAdCard()
    {
        Until(() => Stage.Find<AdCard>() is not null, "an advertisement shows", seconds: 5);
        return Stage.Find<AdCard>()!;
    }
}
