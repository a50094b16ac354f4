namespace Lanefall.Game.Library;

/// <summary>The row of thumbnails under the theme pager. A tap turns the pager to that theme.</summary>
public sealed class UIThemeList : Component
{
    private const float CellSize = 340;
    private const float GlideSeconds = 0.28f;

    public UIThemeBigList? bigThemeList;

    private ThemeData[] _data = [];

    private RecyclingList Scroller => Node.Get<RecyclingList>();

    public void InitData(IEnumerable<ThemeData> rows)
    {
        _data = [.. rows];
        Scroller.Show(
            _data,
            CellSize,
            () => UIThemeItem.Thumbnail(OnClickThemeItem),
            (cell, theme) => cell.Get<UIThemeItem>().SetData(theme));
    }

    /// <summary>Redraws the thumbnails, and brings the selected one into the middle.</summary>
    public void UpdateSelect()
    {
        Scroller.Refresh();
        int selected = Array.FindIndex(_data, theme => theme.ID == ThemeManager.SelectedThemeId);
        Scroller.ScrollTo(Scroller.Padding.Left + (selected + 0.5f) * CellSize - Scroller.ViewLength / 2, GlideSeconds);
    }

    private void OnClickThemeItem(int themeId)
    {
        if (themeId > 0 && bigThemeList is not null) bigThemeList.JumpTo(themeId);
        else HintBoxWnd.Show(LanguageManager.GetString("coming_soon"));
        AnalyticHelper.FireEvent(Event_Type.click_skin_select, ("id", themeId));
    }
}
