using System.Globalization;

namespace Lanefall.Game.Core;

// Stored dates, the daily rollover and the retention day.
public partial class GameDataManager
{
    // Spelled out, because the system's own en-US patterns differ between machines.
    private const string DateFormat = "M/d/yyyy";
    private const string DateTimeFormat = "M/d/yyyy h:mm:ss tt";

    public static DateTime UserFirstGamePlayedDate
    {
        get => GetDate(PrefsType.UserFirstGamePlayedDate, Clock.Now);
        set => SetDate(PrefsType.UserFirstGamePlayedDate, value);
    }

    public static DateTime UserLastGamePlayedDate
    {
        get => GetDate(PrefsType.UserLastGamePlayedDate, Clock.Now);
        set => SetDate(PrefsType.UserLastGamePlayedDate, value);
    }

    /// <summary>Whether the player has not yet come back on a later day than the first.</summary>
    public static bool UserIsNew => UserLastGamePlayedDate.Date <= UserFirstGamePlayedDate.Date;

    /// <summary>The stored date, or the fallback when there is none. A text that is no date is deleted.</summary>
    public static DateTime GetDate(PrefsType type, DateTime fallback) => GetDate(KeyOf(type), fallback);

    /// <inheritdoc cref="GetDate(PrefsType, DateTime)"/>
    public static DateTime GetDate(string key, DateTime fallback)
    {
        if (!Prefs.HasKey(key))
            return fallback;
        if (DateTime.TryParse(GetStringByKey(key), Const.cultureInfo, DateTimeStyles.None, out DateTime date))
            return date;

        DeleteKey(key);
        return fallback;
    }

    /// <summary>Stores a date in the en-US general form, "3/24/2026 5:07:09 PM".</summary>
    public static void SetDate(PrefsType type, DateTime date) => SetDate(KeyOf(type), date);

    /// <inheritdoc cref="SetDate(PrefsType, DateTime)"/>
    public static void SetDate(string key, DateTime date) =>
        SetStringByKey(key, date.ToString(DateTimeFormat, Const.cultureInfo));

    /// <summary>The daily rollover: on any other day than the one last seen, the day's counters start again.</summary>
    public static void UserUpdateLastGamePlayDate()
    {
        string today = Clock.Now.ToString(DateFormat, Const.cultureInfo);
        if (GetString(PrefsType.UserLastGamePlayedDate) == today)
            return;

        UserDayTotalGamesPlayed = 0;
        UserDayTotalGamesFinished = 0;
        UserDaySongRewarded = 0;
        SetString(PrefsType.UserLastGamePlayedDate, today);
    }

    /// <summary>Stores and reports the whole days since the first play, whenever that number reaches a new height.</summary>
    public static void UpdateLastGamePlayed()
    {
        DateTime first = UserFirstGamePlayedDate;
        int days = (Clock.Now - first).Days;
        if (UserRetentionDay >= days)
            return;

        UserRetentionDay = days;
        AnalyticHelper.SetProperty("user_retention_day", days.ToString(Const.cultureInfo));
        GameLog.Debug("[Event] UpdateLastGamePlayed");
    }
}
