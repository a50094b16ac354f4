using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lanefall.Game.Core;

/// <summary>Small services that every screen uses. Those that belong to one concern live in that concern's folder.</summary>
public static partial class GlobalFunc
{
    /// <summary>A download needs more room than this.</summary>
    private const long LeastFreeBytes = 5 * 1024 * 1024;

    /// <summary>The corners of the broken line from a score ratio to a top percentage.</summary>
    private static readonly (float Ratio, float Percent)[] TopPercentageCurve =
        [(0, 100), (0.001f, 80), (0.05f, 60), (0.2f, 40), (0.5f, 20), (0.9f, 1), (1, 0)];

    /// <summary>The device's region as two capital letters, or empty.</summary>
    public static string GetCountryCode() => Device.Country;

    public static bool IsFreeDiskSpace() => Device.FreeDiskBytes > LeastFreeBytes;

    /// <summary>The name under which content is stored: an MD5 digest in 32 lower-case hexadecimal digits, and no Base64.</summary>
    public static string GetBase64Name(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>Falls from 100 to 0 as <paramref name="rankScore"/> grows to <paramref name="userScore"/>, and on below 0.</summary>
    public static float EstimateTopPercentage(float userScore, float rankScore)
    {
        if (userScore == 0)
            return 0;

        float ratio = rankScore / userScore;
        int corner = 1;
        while (corner < TopPercentageCurve.Length - 1 && ratio > TopPercentageCurve[corner].Ratio)
            corner++;
        (float fromRatio, float fromPercent) = TopPercentageCurve[corner - 1];
        (float toRatio, float toPercent) = TopPercentageCurve[corner];
        return float.Lerp(fromPercent, toPercent, (ratio - fromRatio) / (toRatio - fromRatio));
    }

    /// <summary>Sorts songs in place by <see cref="SongData.SortId"/>. Equal ones keep their order.</summary>
    public static SongData[] SortArray(SongData[] leveldata)
    {
        leveldata.OrderBy(song => song.SortId).ToArray().CopyTo(leveldata, 0);
        return leveldata;
    }

    /// <summary>Runs the in-app review, or opens the store page where there is none.</summary>
    public static void RateUs() => GameManager.Instance.RateUs();

    /// <summary>Opens the game's page in the store.</summary>
    public static void OpenRate() => App.OpenUrl(GameSettings.Address(
        GameSettings.Current.StoreServer, "/store/apps/details?id=" + Uri.EscapeDataString(GameSettings.Current.ApplicationId)));

    /// <summary>Opens the privacy policy in the browser, and tells whether that worked.</summary>
    public static bool Privacy() => App.OpenUrl(GameSettings.Address(GameSettings.Current.PolicyServer, "/privacy"));

    public static void TermOfService() => App.OpenUrl(GameSettings.Address(GameSettings.Current.PolicyServer, "/terms"));

    /// <summary>A number as rich text of digit sprites.</summary>
    public static string ConvertNumber(int number)
    {
        string digits = string.Concat(number.ToString(CultureInfo.InvariantCulture).Select(digit => $"<sprite={digit}>"));
        return number == 0 ? digits : $"<color=#ffffff>{(number > 0 ? digits : "")}</color>";
    }

    /// <summary>Today's day of the week, from Sunday 0 to Saturday 6.</summary>
    public static int GetWeekDay() => (int)Clock.Now.DayOfWeek;
}
