namespace Lanefall.Game.Core;

/// <summary>The player's public profile and lifetime statistics. Every setter stores its value at once.</summary>
public sealed partial class PlayerData : Singleton<PlayerData>
{
    private const string UserNameKey = "UserNameKey";

    public PlayerData()
    {
        if (!Prefs.HasKey(UserNameKey))
            Prefs.SetString(UserNameKey, UserName);
    }

    public string UserName
    {
        get;
        set => Prefs.SetString(UserNameKey, field = value);
    } = Prefs.HasKey(UserNameKey) ? Prefs.GetString(UserNameKey) : GenerateUniqueUsername();

    /// <summary>The avatar's sprite name.</summary>
    public string UserHead
    {
        get;
        set => Prefs.SetString("UserHeadKey", field = value);
    } = Prefs.GetString("UserHeadKey", "head_00");

    /// <summary>The avatar frame's sprite name.</summary>
    public string UserFrame
    {
        get;
        set => Prefs.SetString("UserFrameKey", field = value);
    } = Prefs.GetString("UserFrameKey", "frame_01");

    /// <summary>The profile banner's sprite name.</summary>
    public string UserBanner
    {
        get;
        set => Prefs.SetString("UserBannerKey", field = value);
    } = Prefs.GetString("UserBannerKey", "banner_01");

    public string Region
    {
        get;
        set => Prefs.SetString("RegionKey", field = value);
    } = Prefs.GetString("RegionKey", GlobalFunc.GetCountryCode());

    /// <summary>Who the player is to the leaderboard service.</summary>
    public string UserId
    {
        get;
        set => Prefs.SetString("UserIdKey", field = value);
    } = Prefs.GetString("UserIdKey", Device.Id);

    /// <summary>Who the player is to the product-analytics service.</summary>
    public string DistinctId
    {
        get;
        set => Prefs.SetString("DistinctIdKey", field = value);
    } = Prefs.GetString("DistinctIdKey", Device.Id);

    /// <summary>A new leaderboard record of the profile as it stands.</summary>
    public UserData CurrentUser => new()
    {
        UserId = UserId,
        UserHead = UserHead,
        DistinctId = DistinctId,
        UserName = UserName,
        UserBanner = UserBanner,
        Region = Region,
        UserFrame = UserFrame,
        TotalScore = TotalScore,
        GoldMetal = GoldMetal,
        SilverMetal = SilverMetal,
        BronzeMetal = BronzeMetal,
        GetItemNum = GetReportItemNum,
    };

    /// <summary>Uploads <see cref="CurrentUser"/> and calls back with "Success" or "Error".</summary>
    public void ReportData(Action<string>? callback) => LeaderboardAPI.Instance.SetUserData(CurrentUser, callback);

    /// <summary>Drawn from the game's own chance, so that a seeded run names its player the same way again.</summary>
    private static string GenerateUniqueUsername() => $"User_{Rng.Range(0, int.MaxValue):x8}";
}
