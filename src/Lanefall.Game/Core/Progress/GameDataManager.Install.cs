namespace Lanefall.Game.Core;

// What is known about this installation: how it was launched, its A/B group, its country.
public partial class GameDataManager
{
    public enum ApplicationLaunchTypes
    {
        NotDetermined = 0,
        FirstLaunch = 1,
        FirstLaunchAfterUpdate = 2,
        NormalLaunch = 3,
    }

    private const string ABTestKey = "ab_test_name";
    private const string NoVersion = "empty";

    /// <summary>Decided by the first read in a process, which also stores the present version.</summary>
    public static ApplicationLaunchTypes ApplicationLaunchType
    {
        get
        {
            if (field != ApplicationLaunchTypes.NotDetermined)
                return field;

            field = GetString(PrefsType.AppVersion, NoVersion) switch
            {
                NoVersion => ApplicationLaunchTypes.FirstLaunch,
                var stored when stored == App.Version => ApplicationLaunchTypes.NormalLaunch,
                _ => ApplicationLaunchTypes.FirstLaunchAfterUpdate,
            };
            SetString(PrefsType.AppVersion, App.Version);
            return field;
        }
    }

    /// <summary>The version and the group: a first install draws "_A" or "_B", and every update moves it to "_X".</summary>
    public static string ABTestName
    {
        get
        {
            string name = GetStringByKey(ABTestKey);
            if (name.Contains(App.Version))
                return name;

            string group = name.Length > 0 ? "_X" : Rng.Range(0, 100) < 50 ? "_B" : "_A";
            return ABTestName = App.Version + group;
        }
        set => SetStringByKey(ABTestKey, value);
    }

    /// <summary>The country that the geolocation lookup found, or empty.</summary>
    public static string CountryCode
    {
        get => GetString(PrefsType.countryCode);
        set => SetString(PrefsType.countryCode, value);
    }

    public static bool IsABTestName(string name) => ABTestName == $"{App.Version}_{name}";

    /// <summary>The device's memory, in megabytes.</summary>
    public static int MemoryRam() => Device.MemoryMegabytes;
}
