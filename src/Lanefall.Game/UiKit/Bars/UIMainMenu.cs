/*
 * Connects the tabs of the bottom bar to the home pages. A tab's ValueChanged leads to OnToggle,
 * which swaps the tab's look and, for a newly selected page, stores its number in HomeSelectedPage
 * and runs its Enter action. SetOn takes the same path from code, muted. A page's number is its
 * index in the pages array, so the order there must agree with HomePage and the numbers that
 * callers pass to SetOn. The red points come from stored marks, the player's stars and claimable
 * missions, and are worked out again whenever one of the Check methods runs.
 */
using static Lanefall.Game.Core.GameDataManager;

namespace Lanefall.Game.UiKit;

/// <summary>The bottom bar: five tabs that switch between the home pages, and the button of the missions.</summary>
public sealed partial class UIMainMenu : UIItem
{
    /// <summary>The song list's page.</summary>
    public const int HomePage = 0;

    /// <summary>
    /// Used only to load the templates ahead; the page numbers come from the pages array.
    /// </summary>
    private static readonly string[] PageTemplates =
        [nameof(HomeWnd), nameof(ThemeWnd), nameof(RankWnd), nameof(SearchNewWnd), nameof(SettingWnd)];

    /// <summary>By page number.</summary>
    private readonly (UIMainMenuToggle Tab, Action Enter)[] pages;

    private readonly Parts mParts;

    /// <summary>
    /// True only while SetOn runs, so that OnToggle leaves out the click sound.
    /// </summary>
    private bool m_MuteSound;

    public UIMainMenu(Node parent) : base(parent)
    {
        // The base constructor has already created the tree, with the Parts that the template
        // attached to its root.
        mParts = SelfObject.Get<Parts>();
        pages =
        [
            (mParts.LevelToggle, EnterHome),
            (mParts.ShopToggle, EnterThemes),
            (mParts.RankToggle, EnterRanks),
            (mParts.SearchToggle, EnterSearch),
            (mParts.SettingsToggle, EnterSettings),
        ];
        // The loop variable is new on each pass, so each handler keeps its own page number.
        foreach (var (page, (tab, _)) in pages.Index()) tab.toggle.ValueChanged += isOn => OnToggle(page, isOn);
        // The missions window opens without touching HomeSelectedPage, so the current tab stays
        // selected.
        mParts.MissionToggle.Node.OnTap(OnMissionToggle);
        SelfObject.Listen(GameMessageType.MISSION_CLAIM_UPDATE, _ => CheckMissionRedpoint());
        CheckShopRedpoint();
        CheckRankRedpoint();

        // A tab hides the old page at once, so a page that first had to load would leave the screen black for a frame.
        foreach (var template in PageTemplates) GuiAssetManager.Instance.Load(template);
    }

    public override string PrefabName => nameof(UIMainMenu);

    /// <summary>Selects a page without a sound: 0 home, 1 themes, 2 ranks, 3 search, and anything else the settings.</summary>
    public void SetOn(int index)
    {
        // With five pages, 3 stays 3, while -1 and 7 both become 4, the settings.
        var page = index >= 0 && index < pages.Length ? index : pages.Length - 1;
        m_MuteSound = true;
        pages[page].Tab.toggle.IsOn = true;
        // The direct call sets the look even if the assignment raised no event. If it did raise
        // one, HomeSelectedPage already equals the page and Enter does not run twice.
        OnToggle(page, true);
        m_MuteSound = false;
        CheckMissionRedpoint();
        CheckRankRedpoint();
    }

    /// <summary>
    /// Null entries are skipped, so callers can pass a window's Opened without checking it.
    /// </summary>
    private static void HidePages(params ReadOnlySpan<IWindow?> others)
    {
        foreach (var page in others) page?.Hide();
    }

    private static void EnterHome()
    {
        AnalyticDataHelper.Track(EventName.click_tabMain);
        GlobalFunc.OpenWnd<HomeWnd>();
        HidePages(RankWnd.Opened, SearchNewWnd.Opened, ThemeWnd.Opened, SettingWnd.Opened);
    }

    private static void EnterSearch()
    {
        GlobalFunc.OpenWnd<SearchNewWnd>();
        AnalyticDataHelper.Track(EventName.click_tabSearch);
        HidePages(HomeWnd.Opened, RankWnd.Opened, SettingWnd.Opened, ThemeWnd.Opened);
    }

    private static void EnterSettings()
    {
        GlobalFunc.OpenWnd<SettingWnd>();
        HidePages(HomeWnd.Opened, RankWnd.Opened, SearchNewWnd.Opened, ThemeWnd.Opened);
    }

    private static void OnMissionToggle()
    {
        AnalyticDataHelper.Track(EventName.click_tabMission);
        GlobalFunc.OpenWnd<DailyQuestWnd>(() => AnalyticDataHelper.Track(EventName.show_missions_wnd, ("pageId", "home_tag")));
    }

    private void EnterThemes()
    {
        AnalyticDataHelper.Track(EventName.click_tabSkin);
        GlobalFunc.OpenWnd<ThemeWnd>();
        HidePages(HomeWnd.Opened, SearchNewWnd.Opened, SettingWnd.Opened);
        // The mark is stored before the check reads it; the other way round, the red point would
        // stay on after this visit.
        SetInt(PrefsType.clickMainMenuShopButton, 1);
        CheckShopRedpoint();
    }

    private void EnterRanks()
    {
        GlobalFunc.OpenWnd<RankWnd>();
        AnalyticDataHelper.Track(EventName.enter_rank, ("starnum", PlayerDataManager.Stars));
        AnalyticDataHelper.Track(EventName.click_tabRank);
        HidePages(HomeWnd.Opened, SearchNewWnd.Opened, SettingWnd.Opened, ThemeWnd.Opened);
        // A visit with too few stars stores no mark, so the red point can still appear once there
        // are enough.
        if (PlayerDataManager.Stars >= RankWnd.StarsNeeded) SetInt(PrefsType.clickMainMenuRankButton, 1);
        CheckRankRedpoint();
    }

    private void OnToggle(int page, bool isOn)
    {
        pages[page].Tab.SetEnable(isOn);
        // Going from page 0 to 2, the call (0, false) ends here after changing the look, while (2,
        // true) goes on to enter the page. Selecting the stored page again also ends here.
        if (!isOn || HomeSelectedPage == page) return;

        // Stored before Enter runs, so code that Enter reaches sees the new page, and a repeated
        // call for it returns early.
        HomeSelectedPage = page;
        if (!m_MuteSound) SoundManager.Instance.Play(SoundManager.Sound.click);
        pages[page].Enter();
    }

    private void CheckShopRedpoint() => mParts.ShopToggle.SetRedPoint(GetInt(PrefsType.clickMainMenuShopButton) <= 0);

    /// <summary>The ranks are news once the player has the stars to join them, until the first visit after that.</summary>
    private void CheckRankRedpoint() =>
        mParts.RankToggle.SetRedPoint(
            GetInt(PrefsType.clickMainMenuRankButton) <= 0 && PlayerDataManager.Stars >= RankWnd.StarsNeeded);

    private void CheckMissionRedpoint() => mParts.MissionToggle.SetRedPoint(MissionsManager.HasMissionClaim());
}
