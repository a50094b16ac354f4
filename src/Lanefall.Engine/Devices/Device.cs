using System.Globalization;
using System.Net.NetworkInformation;

namespace Lanefall.Engine.Devices;

/// <summary>Facts about the machine.</summary>
public static class Device
{
    private const string IdKey = "device_id";

    /// <summary>The user's language and region, as they were before the game chose its own culture.</summary>
    public static CultureInfo Culture { get; set; } = CultureInfo.InstalledUICulture;

    /// <summary>A random identifier, made once per data folder.</summary>
    public static string Id
    {
        get
        {
            if (!Prefs.HasKey(IdKey))
                Prefs.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Prefs.GetString(IdKey);
        }
    }

    /// <summary>The two letters of the user's region, or an empty text when the system names none.</summary>
    public static string Country => Culture.Name.Split('-') is [_, .., { Length: 2 } region] ? region.ToUpperInvariant() : "";

    public static bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The room that is left where the data folder lies.</summary>
    /// <exception cref="IOException">The drive cannot be asked.</exception>
    public static long FreeDiskBytes => new DriveInfo(App.DataFolder).AvailableFreeSpace;
}
