using static Lanefall.Game.Core.GameDataManager;

namespace Lanefall.Game.Core;

/// <summary>
/// The wallet. Every change is stored and announced to the currency bar. It applies no bounds but those of a number: spend
/// through <see cref="GlobalFunc.PayCost"/>, which tests the balance.
/// </summary>
public static class PlayerDataManager
{
    /// <summary>Coins for one watched advertisement.</summary>
    public const int AdRewardAmount = 100;

    // The key names of stars and crowns are crossed, and stored files rely on that.
    public static int Stars
    {
        get => GetInt(PrefsType.crowns);
        set => Store(PrefsType.crowns, value, ResourceOption.Star);
    }

    public static int Crowns
    {
        get => GetInt(PrefsType.crownNum);
        set => Store(PrefsType.crownNum, value, ResourceOption.Crown);
    }

    public static int Coins
    {
        get => GetInt(PrefsType.coins);
        set => Store(PrefsType.coins, value, ResourceOption.Coin);
    }

    public static int Gems
    {
        get => GetInt(PrefsType.gems);
        set => Store(PrefsType.gems, value, ResourceOption.Gem);
    }

    public static int ActivityCoin
    {
        get => GetInt(PrefsType.activityCoin);
        set => SetInt(PrefsType.activityCoin, value);
    }

    /// <summary>How many advertisements have been paid for with <see cref="AdRewardAmount"/> coins.</summary>
    public static int usedVideoAdsCounter
    {
        get => GetIntByKey("usedDiamondsVideoAdsCounter");
        set => SetIntByKey("usedDiamondsVideoAdsCounter", value);
    }

    public static bool HasCoin(int amount) => Coins >= amount;

    public static bool HasGem(int amount) => Gems >= amount;

    public static void CostCoin(int amount) => Coins = Sum(Coins, -(long)amount);

    public static void CostGem(int amount) => Gems = Sum(Gems, -(long)amount);

    public static void AddCoin(int amount) => Coins = Sum(Coins, amount);

    public static void AddGem(int amount) => Gems = Sum(Gems, amount);

    /// <summary>Pays for a watched advertisement of any placement, and counts it.</summary>
    public static void AddCoinForVideo()
    {
        usedVideoAdsCounter++;
        AddCoin(AdRewardAmount);
    }

    /// <summary>Pays a reward window's coins, without counting an advertisement.</summary>
    public static void AddCoinForVideo(int amount) => AddCoin(amount);

    /// <summary>A balance stops at the ends of its range rather than turning over.</summary>
    private static int Sum(int balance, long change) => (int)Math.Clamp(balance + change, int.MinValue, int.MaxValue);

    private static void Store(PrefsType key, int balance, ResourceOption currency)
    {
        SetInt(key, balance);
        UIRoot.UpdateResource(currency);
    }
}
