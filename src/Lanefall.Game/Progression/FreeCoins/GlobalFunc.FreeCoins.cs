/*
 * Gives callers one method that opens the free coins offer.
 */
namespace Lanefall.Game.Core;

public static partial class GlobalFunc
{
    public static void ShowFreeDiamondBox() => OpenWnd<VideoRewardWnd>();
}
