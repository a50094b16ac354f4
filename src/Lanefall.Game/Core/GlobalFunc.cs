using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lanefall.Game.Core;

/// <summary>Small services that every screen uses. Those that belong to one concern live in that concern's folder.</summary>
public static partial class GlobalFunc
{
    /// <summary>The corners of the broken line from a score ratio to a top percentage.</summary>
    private static readonly (float Ratio, float Percent)[] TopPercentageCurve =
        [(0, 100), (0.001f, 80), (0.05f, 60), (0.2f, 40), (0.5f, 20), (0.9f, 1), (1, 0)];

    public static bool IsFirstLaunch =>
        GameDataManager.ApplicationLaunchType == GameDataManager.ApplicationLaunchTypes.FirstLaunch;

    public static void PushEvent(Event_Type type, params EventProperty[] data) => AnalyticHelper.FireEvent(type, data);

    /// <summary>
    /// The name under which content is stored: an MD5 digest in 32 lower-case hexadecimal digits, and no Base64.
    /// </summary>
    public static string GetBase64Name(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>
    /// Falls from 100 to 0 as <paramref name="rankScore"/> grows to <paramref name="userScore"/>, and on below 0.
    /// </summary>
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

    /// <summary>A number as rich text of digit sprites.</summary>
    public static string ConvertNumber(int number)
    {
        string digits = string.Concat(number.ToString(CultureInfo.InvariantCulture).Select(digit => $"<sprite={digit}>"));
        return number == 0 ? digits : $"<color=#ffffff>{(number > 0 ? digits : "")}</color>";
    }

    /// <summary>Today's day of the week, from Sunday 0 to Saturday 6.</summary>
    public static int GetWeekDay() => (int)Clock.Now.DayOfWeek;
}
