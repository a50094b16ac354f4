namespace Lanefall.Game.Progression;

/// <summary>A pop-up over the page that hands out one reward, however often its buttons are pressed.</summary>
public abstract class RewardWindow<T> : Window<T> where T : RewardWindow<T>, new()
{
    private const float SpentAlpha = 0.35f;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    public override bool CanBeActiveWindow => false;

    /// <summary>
    /// For an opener that wants to know which button was pressed. Only the first of the two to apply is called.
    /// </summary>
    public Action<Node>? OnClickedOk { get; set; }

    /// <inheritdoc cref="OnClickedOk"/>
    public Action<Node>? OnClickedCancle { get; set; }

    protected bool IsClaimed { get; private set; }

    /// <summary>True for the first caller of an opening, who then owes the reward.</summary>
    protected bool TryBeginClaim()
    {
        if (IsClaimed) return false;
        IsClaimed = true;
        return true;
    }

    /// <param name="callback"><see cref="OnClickedOk"/> or <see cref="OnClickedCancle"/>.</param>
    protected void TellOpener(Action<Node>? callback, Node pressed)
    {
        if (callback is null) return;
        callback(pressed);
        OnClickedOk = OnClickedCancle = null;
    }

    /// <summary>For after a flight or after entering a song, when the window may be gone already.</summary>
    protected void CloseIfOpen()
    {
        if (WndObject is not null) Close();
    }

    /// <summary>Claims coins, flies them from a node to the wallet, and closes when they have landed.</summary>
    /// <param name="buttons">The window's buttons, which are spent meanwhile.</param>
    /// <param name="markTaken">Records that the reward is no longer on offer, in the step that pays it.</param>
    protected void PayAndClose(Node from, Node buttons, int coins, Action markTaken)
    {
        buttons.IgnoresPointer = true;
        buttons.FadeTo(SpentAlpha, 0.2f);
        RewardLedger.ClaimCoins(coins, markTaken).Fly(from, landed: CloseIfOpen);
    }
}
