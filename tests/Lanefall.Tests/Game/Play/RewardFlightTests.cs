/*
 * Checks the sprites that ParticlesManager flies from a point to a counter or target, and the
 * callbacks that pay out when a flight ends. The tests run a simulated game through Journey, start
 * flights directly and advance the game's time with Wait. One test uses two visits to the same
 * journey, so that a reward still in the air when the first visit ends can be looked for in the
 * second.
 */
namespace Lanefall.Tests.Play;

public sealed class RewardFlightTests
{
    [Fact]
    public void TheAmountDecidesHowManySpritesFlyAndTheyEndAtTheirCounter() => Journey.Run(game =>
    {
        game.LaunchBare();
        ParticlesManager manager = ParticlesManager.Instance;
        Vector2 from = Display.Centre, target = new(100, 1500);
        Vector2 coins = UIRoot.Instance.ResourceBar.GetResourceItem(ResourceOption.Coin)!.Position;
        Vector2 gems = UIRoot.Instance.ResourceBar.GetResourceItem(ResourceOption.Gem)!.Position;
        (Action Fly, int Sprites, string Look, Vector2 End)[] cases =
        [
            (() => manager.ShowAddCoinAnim(from, 109), 10, "coin", coins),
            (() => manager.ShowAddCoinAnim(from, 9), 0, "coin", coins),
            (() => manager.ShowAddCoinAnim(from, 5000), ParticlesManager.BurstSprites, "coin", coins),
            (() => manager.ShowAddGemAnim(from, 0), 3, "gem", gems),
            (() => manager.ShowAddGemAnim(from, 20), 5, "gem", gems),
            (() => manager.ShowDiamondsAnim(from, target, 6, null), 2, "coin", target),
            (() => manager.ShowItemsAnimUI(from, target, 30), 10, "holiday_item", target),
            (() => manager.ShowStarsAnim(from, target, 1), 1, "star", target),
            (() => manager.ShowCrownAnim(from, target, 1), 1, "crown", target),
        ];
        foreach ((Action fly, int sprites, string look, Vector2 end) in cases)
        {
            fly();
            // The list is filled at once, because the same nodes are examined again after they
            // have become inactive and this filter would no longer find them.
            List<Node> flying = [.. manager.Node.Tree().Where(node => node is { ActiveInScene: true, Graphic: Image })];
            Assert.Equal(Enumerable.Repeat(look, sprites), flying.Select(node => node.Get<Image>().Sprite!.Name));
            // The wait also clears the air for the next case, which counts the active images under
            // the manager, whoever launched them.
            game.Wait(2.5);
            Assert.All(flying, node => Assert.True(!node.ActiveInScene && Vector2.Distance(node.WorldPosition, end) < 120));
        }
    });

    [Fact]
    public void TheCallbackRunsOnceAfterItsDelayEvenWhenNothingFlies() => Journey.Run(game =>
    {
        game.LaunchBare();
        List<string> finished = [];
        ParticlesManager.Instance.ShowAddCoinAnim(Display.Centre, 9, () => finished.Add("few"));
        ParticlesManager.Instance.ShowAddCoinAnim(Display.Centre, 100, () => finished.Add("silent"), playSound: false);
        game.Wait(1.2);
        // The callback for nine coins, which launch no sprite, is due between 1.2 and 1.3 s. After
        // 3.3 s the list still holds only that one entry, so it ran once and the flight without
        // sound had not called back.
        Assert.Empty(finished);
        game.Wait(0.1);
        Assert.Equal(["few"], finished);
        game.Wait(2);
        Assert.Single(finished);
    });

    [Fact]
    public void WithoutACurrencyBarTheCallbackRunsAtOnce() => Journey.Run(game =>
    {
        game.Launch(null);
        int finished = 0;
        ParticlesManager.Instance.ShowAddCoinAnim(Display.Centre, 100, () => finished++);
        ParticlesManager.Instance.ShowAddGemAnim(Display.Centre, 100, () => finished++);
        // No time passes before this check, so both callbacks must have run inside the calls
        // themselves.
        Assert.Equal(2, finished);
    });

    [Fact]
    public void QuittingInMidFlightStillPaysEveryReward()
    {
        using Journey journey = new();
        int before = journey.Visit(game =>
        {
            game.LaunchBare();
            ParticlesManager manager = ParticlesManager.Instance;
            manager.ShowAddCoinAnim(Display.Centre, 100, () =>
            {
                PlayerDataManager.Coins += 100;
                manager.ShowAddCoinAnim(Display.Centre, 20, () => PlayerDataManager.Coins += 20);
            });
            // Half a second is too short for the first callback, so the balance returned here has
            // neither reward in it. The second flight, of 20, is launched only by the first one's
            // callback, and the next visit must find both: 100 + 20.
            game.Wait(0.5);
            return PlayerDataManager.Coins;
        });
        Assert.Equal(before + 120, journey.Visit(game =>
        {
            game.LaunchBare();
            return PlayerDataManager.Coins;
        }));
    }
}
