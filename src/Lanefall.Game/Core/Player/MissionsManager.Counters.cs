namespace Lanefall.Game.Core;

public partial class MissionsManager
{
    /// <summary>What two of the counters read whatever is stored, so that raising one once completes its mission.</summary>
    private const int FixedReading = 10000;

    /// <summary>The stored keys of all counters. A mission names the one it watches in its <c>KeyTitle</c>.</summary>
    public static IReadOnlyList<string> CounterKeys { get; } =
    [
        "mission_play_song_count", "mission_collect_star_count", "mission_use_coin_unlock_song", "mission_use_new_theme",
        "mission_unlock_new_theme_play", "mission_play_normal_song_3_star", "mission_play_hard_song_3_star",
        "mission_spend_coin_at_least_count", "mission_play_hard_song_get_score", "mission_play_hard_perfect_count",
        "mission_play_hard_perfect_max", "mission_play_challenge_mode", "mission_revive_times", "mission_replay_times",
        "mission_spend_at_least_coins",
    ];

    /// <summary>Normal games that reached the result screen.</summary>
    public int PlaySongCount
    {
        get => Prefs.GetInt("mission_play_song_count", 0);
        set => Prefs.SetInt("mission_play_song_count", value);
    }

    /// <summary>Stars by which results improved a song's best.</summary>
    public int CollectStarCount
    {
        get => Prefs.GetInt("mission_collect_star_count", 0);
        set => Prefs.SetInt("mission_collect_star_count", value);
    }

    /// <summary>Songs unlocked by payment. Always reads <see cref="FixedReading"/>.</summary>
    public int UseCoinUnlockSong
    {
        get => FixedReading;
        set => Prefs.SetInt("mission_use_coin_unlock_song", value);
    }

    public int UseNewTheme
    {
        get => Prefs.GetInt("mission_use_new_theme", 0);
        set => Prefs.SetInt("mission_use_new_theme", value);
    }

    public int UnlockNewThemeAndPlay
    {
        get => Prefs.GetInt("mission_unlock_new_theme_play", 0);
        set => Prefs.SetInt("mission_unlock_new_theme_play", value);
    }

    public int PlayNormalSongThreeStar
    {
        get => Prefs.GetInt("mission_play_normal_song_3_star", 0);
        set => Prefs.SetInt("mission_play_normal_song_3_star", value);
    }

    public int PlayHardSongThreeStar
    {
        get => Prefs.GetInt("mission_play_hard_song_3_star", 0);
        set => Prefs.SetInt("mission_play_hard_song_3_star", value);
    }

    /// <summary>The prices of the songs and themes paid for.</summary>
    public int SpendCoinTotalCount
    {
        get => Prefs.GetInt("mission_spend_coin_at_least_count", 0);
        set => Prefs.SetInt("mission_spend_coin_at_least_count", value);
    }

    /// <summary>The highest score of any result.</summary>
    public int PlayHardScoreCount
    {
        get => Prefs.GetInt("mission_play_hard_song_get_score", 0);
        set => Prefs.SetInt("mission_play_hard_song_get_score", value);
    }

    /// <summary>Perfect hits on hard songs.</summary>
    public int PlayHardPerfectCount
    {
        get => Prefs.GetInt("mission_play_hard_perfect_count", 0);
        set => Prefs.SetInt("mission_play_hard_perfect_count", value);
    }

    /// <summary>Results in which every note was perfect.</summary>
    public int PlayHardPerfectMax
    {
        get => Prefs.GetInt("mission_play_hard_perfect_max", 0);
        set => Prefs.SetInt("mission_play_hard_perfect_max", value);
    }

    /// <summary>Endless games that reached the result screen.</summary>
    public int MissionPlayChallengeMode
    {
        get => Prefs.GetInt("mission_play_challenge_mode", 0);
        set => Prefs.SetInt("mission_play_challenge_mode", value);
    }

    /// <summary>Continues earned by an advertisement. Always reads <see cref="FixedReading"/>.</summary>
    public int MissionReviveTimes
    {
        get => FixedReading;
        set => Prefs.SetInt("mission_revive_times", value);
    }

    /// <summary>Restarts from the result screen.</summary>
    public int MissionReplayTimes
    {
        get => Prefs.GetInt("mission_replay_times", 0);
        set => Prefs.SetInt("mission_replay_times", value);
    }
}
