namespace Lanefall.Game.Core;

public static partial class GlobalFunc
{
    /// <summary>
    /// Charges a price in coins or gems. False, with nothing charged, for too small a balance or another currency.
    /// </summary>
    public static bool PayCost(ECostType type, int count)
    {
        if (type == ECostType.Coin && PlayerDataManager.HasCoin(count))
            PlayerDataManager.CostCoin(count);
        else if (type == ECostType.Gem && PlayerDataManager.HasGem(count))
            PlayerDataManager.CostGem(count);
        else
            return false;

        Messages.Send(EMessageType.UpdateResource, recipient: EMessageType.UiRecipient);
        return true;
    }
}
