namespace Lanefall.Game.Core;

public static partial class GlobalFunc
{
    /// <summary>A download needs more room than this.</summary>
    private const long LeastFreeBytes = 5 * 1024 * 1024;

    public static bool InternetReachability => Device.HasNetwork;

    /// <summary>Whether the network is a local one. A desktop's always counts as such.</summary>
    public static bool IsWifi => Device.HasNetwork;

    /// <summary>The device's region as two capital letters, or empty.</summary>
    public static string GetCountryCode() => Device.Country;

    public static bool IsFreeDiskSpace() => GetFreeDiskSpace() > LeastFreeBytes;

    /// <summary>The bytes left for the data folder. A drive that cannot be asked has none.</summary>
    public static long GetFreeDiskSpace()
    {
        try
        {
            long bytes = Device.FreeDiskBytes;
            Log.Info($"[System] Free Disk Space {bytes}");
            return bytes;
        }
        catch (Exception error) when (error is ArgumentException || error.IsFileError())
        {
            Log.Warn("[System] Free Disk Space unknown: " + error.Message);
            return 0;
        }
    }
}
