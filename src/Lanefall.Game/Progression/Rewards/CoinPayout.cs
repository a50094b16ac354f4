namespace Lanefall.Game.Progression;

/// <summary>How won coins reach the wallet.</summary>
public static class CoinPayout
{
    /// <summary>Makes a node jump, and flies coins from it to the currency bar.</summary>
    /// <param name="shownValue">The amount that decides how many coins are seen.</param>
    /// <param name="credit">Pays, when the coins have landed.</param>
    public static void Start(Node from, int shownValue, Action credit)
    {
        SoundManager.Instance.Play(SoundManager.Sound.claim);
        from.Pop();
        ParticlesManager.Instance.ShowAddCoinAnim(from.WorldPosition, shownValue, () =>
        {
            credit();
            SoundManager.Instance.Play(SoundManager.Sound.coin);
        });
    }

    /// <summary>Reports coins, and the way in which they were won, to the product analytics.</summary>
    public static void Report(string way, int coins) =>
        AnalyticDataHelper.Track(EventName.gain_coin, ("way", way), ("value", coins));
}
