namespace Lanefall.Game.Library;

/// <summary>The page of the theme tab: a pager that shows one theme at a time, over a row of all of them.</summary>
[WindowPrefab(nameof(ThemeWnd))]
public sealed partial class ThemeWnd : Window<ThemeWnd>
{
    /// <summary>The row that stands for themes to come.</summary>
    private const int PlaceholderId = -1000;
    private const int OpeningPage = 2;

    private UIThemeBigList _themeBigList = null!;

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.ShowResources | WindowStyle.Background | WindowStyle.MainMenu;
        var parts = Root.Get<Parts>();
        UIThemeList smallList = parts.ThemeSmallList;
        _themeBigList = parts.ThemeBigList;
        (smallList.bigThemeList, _themeBigList.themeList) = (_themeBigList, smallList);

        ThemeData[] themes = ThemeDataManager.Instance.GetAllItem();
        smallList.InitData([.. themes, new ThemeData { ID = PlaceholderId }]);
        _themeBigList.InitData(themes);
        _themeBigList.JumpToIndex(Math.Min(OpeningPage, themes.Length - 1));
    }

    // The page may have been hidden in the middle of a flick.
    protected override void OnShow() => _themeBigList.JumpTo(ThemeManager.SelectedThemeId);
}
