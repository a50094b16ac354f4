/*
 * Runs the home page: it fills the header, builds the rows of a tab and decides which pop-up to
 * open. OnOpen wires the controls first, then builds the ALL rows, scrolls to the last-played song
 * and offers a pop-up. A tab change goes through InitShowData alone, so the new list starts at its
 * top. The mission card is refreshed on opening, on showing and on each claim message.
 */
namespace Lanefall.Game.Library;

/// <summary>The home page: the daily song, the tabs, and the songs of the chosen tab, all scrolling as one.</summary>
[WindowPrefab(nameof(HomeWnd))]
public sealed partial class HomeWnd : Window<HomeWnd>
{
    private const int ThreeStarSongsBeforeRating = 2;

    /// <summary>
    /// The position here is the tab number: TabRow builds the toggles in this order and the toggle
    /// handler looks the filter up by index, so tab 2 is FAVORITE.
    /// </summary>
    private static readonly (SONGDIFFICULTY Filter, string Key)[] SongTabs =
    [
        (SONGDIFFICULTY.ALL, "all"),
        (SONGDIFFICULTY.ACTIVITY_HOLIDAY, "event"),
        (SONGDIFFICULTY.FAVORITE, "favorite"),
        (SONGDIFFICULTY.HARD, "hard"),
        (SONGDIFFICULTY.NORMAL, "normal"),
        (SONGDIFFICULTY.EASY, "easy"),
    ];

    private List<object> _allSongDatas = [];
    private Parts mParts = null!;

    /// <summary>The pop-ups and effects that are showing on home or waiting for their turn.</summary>
    public int HasShowPopup => HomePopups.Count;

    private static int? LastPlayedId => GameManager.Instance.GetPlaySong()?.SongId;

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.ShowResources | WindowStyle.Background | WindowStyle.MainMenu;
        mParts = Root.Get<Parts>();
        mParts.SongFilter.onToggleChange = tab => InitShowData(SongTabs[tab].Filter);
        SongData? daily = GameManager.Instance.GetRecommendSong();
        mParts.SongPlayer.Node.Active = daily is not null;
        mParts.SongPlayer.SetData(daily);
        mParts.LeveSelected.Show();
        AnalyticHelper.SetPage("Main", report: true);

        // The rows must be in place before the jump, which searches them, and InitData would set a
        // pending jump back to 0.
        InitShowData(SONGDIFFICULTY.ALL);
        JumpToDataIndex();
        PopupNoteWnd();
        UpdateMission();
        Listen(GameMessageType.MISSION_CLAIM_UPDATE, _ => UpdateMission());
        PlayerData.Instance.NewAddItemNum = 0;
    }

    protected override void OnShow() => UpdateMission();

    protected override void OnClose() => HomePopups.Clear();

    private void UpdateMission() =>
        mParts.MissionItemView.SetData(MissionsManager.GetNextMissionData());

    /// <summary>
    /// FAVORITE rows include the divider even without a favourite, so the empty notice stays hidden
    /// on that tab.
    /// </summary>
    private void InitShowData(SONGDIFFICULTY type)
    {
        _allSongDatas = HomeRows.Build(type, LastPlayedId);
        mParts.NoSongs.Active = _allSongDatas.Count == 0;
        mParts.MainList.InitData(_allSongDatas);
    }

    /// <summary>
    /// The search runs over rows, not songs, so the star card at index 4 counts. Of 40 rows, row 10
    /// is jumped to, row 38 becomes 34 to keep the view full, and row 2 or a missing song (-1)
    /// gives 0, the start.
    /// </summary>
    private void JumpToDataIndex()
    {
        int? lastPlayed = LastPlayedId;
        int row = _allSongDatas.FindIndex(row => row is SongData song && song.SongId == lastPlayed);
        mParts.MainList.JumpToDataIndex(HomeRows.JumpTarget(row, _allSongDatas.Count));
    }

    /// <summary>
    /// Opens one pop-up at most. Coming from a left song rules out the reward, but the rating may
    /// still follow.
    /// </summary>
    private void PopupNoteWnd()
    {
        bool fromLeftSong = GameManager.Instance.TakeSongLeft();
        if (!fromLeftSong
            && PlayRewardWnd.CanShow(GameDataManager.UserTotalGamesFinished, GameDataManager.UserGamesFinishRewarded))
        {
            HomePopups.Open<PlayRewardWnd>();
        }
        else if (GameDataManager.PlayThreeStarCount >= ThreeStarSongsBeforeRating && GameDataManager.ShowRateUs == 0)
        {
            // Marked before the window opens, so this branch is not taken again while the mark
            // stands.
            GameDataManager.ShowRateUs = 1;
            HomePopups.Open<RateUsWnd>();
        }
    }
}
