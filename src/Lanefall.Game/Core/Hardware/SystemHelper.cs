namespace Lanefall.Game.Core;

/// <summary>The device's identifier in the form that a game server takes.</summary>
public static class SystemHelper
{
    private static string? networkIdForTesting;

    public static string deviceUniqueID => field ??= "ANR_" + Device.Id.Replace("-", "").ToLowerInvariant();

    public static string deviceNetworkUniqueID => networkIdForTesting ?? deviceUniqueID;

    public static void ChangeNetworkIdForTesting(string id) => networkIdForTesting = id;
}
