using static Lanefall.Game.Core.GameDataManager;

namespace Lanefall.Game.UiKit;

/// <summary>The bottom bar: five tabs that switch between the home pages, and the button of the missions.</summary>
public sealed partial class UIMainMenu : UIItem
{
    /// <summary>By page number.</summary>
    private readonly (UIMainMenuToggle Tab, Action Enter)[] pages;

    private bool m_MuteSound;

    public UIMainMenu(Node parent) : base(parent)
    {
        pages =
        [
            (Tab("LevelToggle"), EnterHome),
            (Tab("ShopToggle"), EnterThemes),
            (Tab("RankToggle"), EnterRanks),
            (Tab("SearchToggle"), EnterSearch),
            (Tab("SettingsToggle"), EnterSettings),
        ];
        foreach (var (page, (tab, _)) in pages.Index()) tab.toggle.ValueChanged += isOn => OnToggle(page, isOn);
        Tab("MissionToggle").Node.OnTap(OnMissionToggle);
        SelfObject.Listen(GameMessageType.MISSION_CLAIM_UPDATE, _ => CheckMissionRedpoint());
        CheckShopRedpoint();
        CheckRankRedpoint();
    }

    public override string PrefabName => nameof(UIMainMenu);

    /// <summary>Selects a page without a sound: 0 home, 1 themes, 2 ranks, 3 search, and anything else the settings.</summary>
    public void SetOn(int index)
    {
        var page = index >= 0 && index < pages.Length ? index : pages.Length - 1;
        m_MuteSound = true;
        pages[page].Tab.toggle.IsOn = true;
        OnToggle(page, true);
        m_MuteSound = false;
        CheckMissionRedpoint();
    }

    private static void EnterHome()
    {
        AnalyticDataHelper.Track(EventName.click_tabMain);
        GlobalFunc.OpenWnd<HomeWnd>();
        SearchNewWnd.Opened?.Hide();
        ThemeWnd.Opened?.Hide();
        RankWnd.Opened?.Hide();
        SettingWnd.Opened?.Hide();
    }

    private static void EnterSearch()
    {
        GlobalFunc.OpenWnd<SearchNewWnd>();
        AnalyticDataHelper.Track(EventName.click_tabSearch);
        HomeWnd.Opened?.Hide();
        ThemeWnd.Opened?.Hide();
        RankWnd.Opened?.Hide();
        SettingWnd.Opened?.Hide();
    }

    private static void EnterSettings()
    {
        GlobalFunc.OpenWnd<SettingWnd>();
        ThemeWnd.Opened?.Hide();
        RankWnd.Opened?.Hide();
        HomeWnd.Opened?.Hide();
        SearchNewWnd.Opened?.Hide();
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
        SettingWnd.Opened?.Hide();
        HomeWnd.Opened?.Hide();
        SearchNewWnd.Opened?.Hide();
        SetInt(PrefsType.clickMainMenuShopButton, 1);
        CheckShopRedpoint();
    }

    private void EnterRanks()
    {
        GlobalFunc.OpenWnd<RankWnd>();
        AnalyticDataHelper.Track(EventName.enter_rank, ("starnum", PlayerDataManager.Stars));
        AnalyticDataHelper.Track(EventName.click_tabRank);
        HomeWnd.Opened?.Hide();
        SearchNewWnd.Opened?.Hide();
        ThemeWnd.Opened?.Hide();
        SettingWnd.Opened?.Hide();
        if (PlayerDataManager.Stars >= RankWnd.StarsNeeded) SetInt(PrefsType.clickMainMenuRankButton, 1);
        CheckRankRedpoint();
    }

    private void OnToggle(int page, bool isOn)
    {
        pages[page].Tab.SetEnable(isOn);
        if (!isOn || HomeSelectedPage == page) return;

        HomeSelectedPage = page;
        if (!m_MuteSound) SoundManager.Instance.Play(SoundManager.Sound.click);
        pages[page].Enter();
    }

    private void CheckShopRedpoint() => Tab("ShopToggle").SetRedPoint(GetInt(PrefsType.clickMainMenuShopButton) <= 0);

    private void CheckRankRedpoint() => Tab("RankToggle").SetRedPoint(GetInt(PrefsType.clickMainMenuRankButton) <= 0);

    private void CheckMissionRedpoint() => Tab("MissionToggle").SetRedPoint(MissionsManager.HasMissionClaim());

    private UIMainMenuToggle Tab(string name) => SelfObject.Named<UIMainMenuToggle>(name);
}
