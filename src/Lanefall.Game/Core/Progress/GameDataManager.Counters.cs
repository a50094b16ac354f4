using System.Globalization;

namespace Lanefall.Game.Core;

// The counters, flags and dates that several screens share.
public partial class GameDataManager
{
    /// <summary>The first-run flag: 0 until a game first reaches the result screen.</summary>
    public static int UserGuide
    {
        get => GetInt(PrefsType.UserGuide);
        set => SetInt(PrefsType.UserGuide, value);
    }

    public static int currentMissionStage
    {
        get => GetInt(PrefsType.currentMissionStage, 1);
        set => SetInt(PrefsType.currentMissionStage, value);
    }

    /// <summary>How often the application has been started.</summary>
    public static int SessionNum
    {
        get => GetInt(PrefsType.SessionNumber);
        set => SetInt(PrefsType.SessionNumber, value);
    }

    /// <summary>Rewarded advertisements shown.</summary>
    public static int UserAdvShowCount
    {
        get => GetInt(PrefsType.UserAdvShowCount);
        set => SetInt(PrefsType.UserAdvShowCount, value);
    }

    /// <summary>Interstitial advertisements shown.</summary>
    public static int UserAdiShowCount
    {
        get => GetInt(PrefsType.UserAdiShowCount);
        set => SetInt(PrefsType.UserAdiShowCount, value);
    }

    /// <summary>Games started.</summary>
    public static int UserTotalGamesPlayed
    {
        get => GetInt(PrefsType.UserTotalGamesPlayed);
        set => SetInt(PrefsType.UserTotalGamesPlayed, value);
    }

    /// <summary>Games that reached the result screen.</summary>
    public static int UserTotalGamesFinished
    {
        get => GetInt(PrefsType.UserTotalGamesFinished);
        set => SetInt(PrefsType.UserTotalGamesFinished, value);
    }

    public static int UserTotalGamesNormalFinished
    {
        get => GetInt(PrefsType.UserTotalGamesNormalFinished);
        set => SetInt(PrefsType.UserTotalGamesNormalFinished, value);
    }

    public static int UserTotalGamesEndlessFinished
    {
        get => GetInt(PrefsType.UserTotalGamesEndlessFinished);
        set => SetInt(PrefsType.UserTotalGamesEndlessFinished, value);
    }

    public static int UserTotalPlaySongs
    {
        get => GetInt(PrefsType.UserTotalPlaySongs);
        set => SetInt(PrefsType.UserTotalPlaySongs, value);
    }

    /// <summary>Games started today.</summary>
    public static int UserDayTotalGamesPlayed
    {
        get => GetInt(PrefsType.UserDayTotalGamesPlayed);
        set => SetInt(PrefsType.UserDayTotalGamesPlayed, value);
    }

    public static int UserDayTotalGamesFinished
    {
        get => GetInt(PrefsType.UserDayTotalGamesFinished);
        set => SetInt(PrefsType.UserDayTotalGamesFinished, value);
    }

    public static int UserDaySongRewarded
    {
        get => GetInt(PrefsType.UserDaySongRewarded);
        set => SetInt(PrefsType.UserDaySongRewarded, value);
    }

    /// <summary>What <see cref="UserTotalGamesFinished"/> was when the round reward last opened.</summary>
    public static int UserGamesFinishRewarded
    {
        get => GetInt(PrefsType.UserGamesFinishRewarded);
        set => SetInt(PrefsType.UserGamesFinishRewarded, value);
    }

    /// <summary>1 once the rating prompt has been offered.</summary>
    public static int ShowRateUs
    {
        get => GetInt(PrefsType.showRateUs);
        set => SetInt(PrefsType.showRateUs, value);
    }

    /// <summary>Songs brought to three stars.</summary>
    public static int PlayThreeStarCount
    {
        get => GetInt(PrefsType.playThreeStar);
        set => SetInt(PrefsType.playThreeStar, value);
    }

    /// <summary>The highest retention day reported so far.</summary>
    public static int UserRetentionDay
    {
        get => GetInt(PrefsType.LastRetentionSendDay);
        set => SetInt(PrefsType.LastRetentionSendDay, value);
    }

    /// <summary>1 once the day-2 open has been reported.</summary>
    public static int ReportDay2Open
    {
        get => GetIntByKey("Zarnu_ReportDay2Open");
        set => SetIntByKey("Zarnu_ReportDay2Open", value);
    }

    public static int UseDayRevivals
    {
        get => GetIntPerDayPrefs(PrefsType.revivals);
        set => SetIntPerDayPrefs(PrefsType.revivals, value);
    }

    /// <summary>Today's taps on the play screen's way home.</summary>
    public static int UseDayClickBackCount
    {
        get => GetIntPerDayPrefs(PrefsType.clickBackCount);
        set => SetIntPerDayPrefs(PrefsType.clickBackCount, value);
    }

    // Stored dates, the daily rollover and the retention day.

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
