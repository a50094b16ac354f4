namespace Lanefall.Game.Progression;

/// <summary>A pop-up over the page that hands out one reward, however often its buttons are pressed.</summary>
public abstract class RewardWindow<T> : Window<T> where T : RewardWindow<T>, new()
{
    private const float SpentAlpha = 0.35f;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    public override bool CanBeActiveWindow => false;

    protected bool IsClaimed { get; private set; }

    /// <summary>True for the first caller of an opening, who then owes the reward.</summary>
    protected bool TryBeginClaim()
    {
        if (IsClaimed) return false;
        IsClaimed = true;
        return true;
    }

    /// <summary>Celebrates at a node, flies coins from it to the wallet, and then credits them and closes.</summary>
    /// <param name="credit">Runs in any case, also when the window is closed or the game quits during the flight.</param>
    protected void PayAndClose(Node from, int coins, Action credit)
    {
        Node buttons = Root.Named("buttonRoot");
        buttons.IgnoresPointer = true;
        buttons.FadeTo(SpentAlpha, 0.2f);
        CoinPayout.Start(from, coins, () =>
        {
            credit();
            if (WndObject is not null) Close();
        });
    }
}
