namespace Lanefall.Game.Progression;

/// <summary>
/// The one way in which rewards are given. A claim pays a reward and marks it taken in the same frame, and has that frame
/// written at once, so that whatever ends the game a reward is either paid and taken, or neither and still on offer.
/// Coins and gems that fly to the wallet afterwards only show what was paid: the counters hold them back until they land.
/// </summary>
public static class RewardLedger
{
    private static int coinsAloft, gemsAloft;

    /// <summary>The balance that the coin counters show.</summary>
    public static int ShownCoins => PlayerDataManager.Coins - coinsAloft;

    /// <summary>The balance that the gem counters show.</summary>
    public static int ShownGems => PlayerDataManager.Gems - gemsAloft;

    /// <summary>Pays a reward and marks it taken, in one step that is saved as one.</summary>
    /// <param name="markTaken">Records that the reward is no longer on offer.</param>
    public static void Claim(Action markTaken, Action pay)
    {
        pay();
        markTaken();
        Prefs.Save();
    }

    /// <summary>Gives an unlock, which is its own mark of being taken, in a step that is saved at once.</summary>
    public static void Unlock(Action unlock) => Claim(unlock, pay: static () => { });

    /// <summary>Claims coins, which the counters show only once they have flown there.</summary>
    public static Aloft ClaimCoins(int coins, Action markTaken)
    {
        // Held back first, so that the counters never show them before they land.
        Aloft aloft = new(ResourceOption.Coin, coins);
        Claim(markTaken, () => PlayerDataManager.AddCoin(coins));
        return aloft;
    }

    /// <inheritdoc cref="ClaimCoins"/>
    public static Aloft ClaimGems(int gems, Action markTaken)
    {
        Aloft aloft = new(ResourceOption.Gem, gems);
        Claim(markTaken, () => PlayerDataManager.AddGem(gems));
        return aloft;
    }

    /// <summary>Reports coins, and the way in which they were won, to the product analytics.</summary>
    public static void Report(string way, int coins) =>
        AnalyticDataHelper.Track(EventName.gain_coin, ("way", way), ("value", coins));

    /// <summary>Coins or gems that are paid, and that the counters hold back until they are seen to land.</summary>
    public sealed class Aloft
    {
        private readonly ResourceOption currency;
        private int amount;

        internal Aloft(ResourceOption currency, int amount)
        {
            (this.currency, this.amount) = (currency, amount);
            Hold(amount);
        }

        /// <summary>Celebrates at a node and flies the reward from it to its counter.</summary>
        /// <param name="shownValue">The amount that decides how many sprites are seen, by default the reward's.</param>
        /// <param name="delay">Seconds before they take off.</param>
        /// <param name="landed">Runs when they have landed; at once when there is no currency bar to land on.</param>
        public void Fly(Node from, int? shownValue = null, float delay = 0, Action? landed = null)
        {
            Vector2 start = from.WorldPosition;
            // Not owned by the node: what is held back must land even when the node is gone by then.
            if (delay > 0) Delay.Call(delay, TakeOff);
            else TakeOff();

            void TakeOff()
            {
                SoundManager.Instance.Play(SoundManager.Sound.claim);
                if (!from.IsDestroyed) from.Pop();
                ParticlesManager particles = ParticlesManager.Instance;
                if (currency == ResourceOption.Gem) particles.ShowAddGemAnim(start, shownValue ?? amount, Landing);
                else particles.ShowAddCoinAnim(start, shownValue ?? amount, Landing);
            }

            void Landing()
            {
                if (currency == ResourceOption.Coin && amount > 0) SoundManager.Instance.Play(SoundManager.Sound.coin);
                Land();
                landed?.Invoke();
            }
        }

        /// <summary>Shows the whole balance at once. Later calls do nothing.</summary>
        public void Land()
        {
            Hold(-amount);
            amount = 0;
            UIRoot.UpdateResource(currency);
        }

        private void Hold(int change)
        {
            if (currency == ResourceOption.Gem) gemsAloft += change;
            else coinsAloft += change;
        }
    }
}
