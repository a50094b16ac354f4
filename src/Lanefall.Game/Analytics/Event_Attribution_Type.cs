namespace Lanefall.Game.Analytics;

/// <summary>The tokens that the attribution service knows its events by.</summary>
public static class Event_Attribution_Type
{
    public const string ad_inter_show_success = "qw2pzn";
    public const string ad_reward_show_success = "tm4hyd";
    public const string click_revive = "lk9srf";
    public const string click_use = "pe7knx";
    public const string nu_enter_overpage = "hb5qwz";
    public const string day2_open = "kt2jex";
    public const string vg_pqdfsrgdwo = "592048";
    public const string vg_pqdfsrgdwo_value = "ug3rkd";
    public const string Total_Ads_001 = "nx7cfp";
    public const string Total_Ads_002 = "bw2lzs";
    public const string Total_Ads_003 = "hr4vqm";
    public const string Total_Ads_004 = "cy8gdw";
    public const string Total_Ads_005 = "ep6tjz";
    public const string Play_song_1 = "ry2dkc";
    public const string Play_song_2 = "gn8vej";
    public const string Play_song_3 = "wc4fmp";
    public const string Play_song_4 = "dj7tqa";
    public const string Play_song_5 = "su3hgl";
    public const string Play_song_6 = "fk6wbe";
    public const string Play_song_7 = "mz9pcr";
    public const string Play_song_10 = "aq5nvh";
    public const string native_show_success = "zs3mky";

    /// <summary>One for each of the first steps that a day's revenue passes.</summary>
    public static IReadOnlyList<string> Day_Revenue_Keys { get; } =
        ["gv7pan", "lq4cwt", "wd9hsb", "jn2fxu", "tc5kmr", "yp8vgq", "kr3nwe", "fz6bdl", "mh9qsc"];
}
