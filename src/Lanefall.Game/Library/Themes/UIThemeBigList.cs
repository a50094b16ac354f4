namespace Lanefall.Game.Library;

/// <summary>The theme pager, and the button that puts the theme on its page to use. Every theme is owned.</summary>
public sealed class UIThemeBigList : Component
{
    public const float PageSize = 998;

    /// <summary>The row of thumbnails that follows the page.</summary>
    public UIThemeList? themeList;

    private ThemeData[] _data = [];
    private int _dataIndex;

    private RecyclingList Scroller => Node["Scroller"].Get<RecyclingList>();

    private UIFlickSnap FlickSnap => Node["Scroller"].Get<UIFlickSnap>();

    public void InitData(IEnumerable<ThemeData> rows)
    {
        _data = [.. rows];
        FlickSnap.MaxDataElements = _data.Length;
        Scroller.Show(_data, PageSize, UIThemeItem.Page, (cell, theme) => cell.Get<UIThemeItem>().SetData(theme));
    }

    public void JumpToIndex(int dataIndex)
    {
        Scroller.JumpTo(dataIndex);
        OnFlickSnapCellView(dataIndex);
    }

    /// <summary>An id that no row has changes nothing.</summary>
    public void JumpTo(int themeId)
    {
        if (Array.FindLastIndex(_data, theme => theme.ID == themeId) is >= 0 and int index) JumpToIndex(index);
    }

    protected override void OnCreate()
    {
        FlickSnap.onFlickSnapCallback = OnFlickSnapCellView;
        Node["ButtonPlay"].OnTap(OnClickPlay);
    }

    private void OnFlickSnapCellView(int dataIndex)
    {
        if (_data.ElementAtOrDefault(dataIndex) is not { } theme) return;
        (ThemeManager.selectedThemeId, _dataIndex) = (theme.ID, dataIndex);
        themeList?.UpdateSelect();
        bool isUsed = ThemeManager.UsedThemeId == theme.ID;
        (Node["ButtonUsed"].Active, Node["ButtonPlay"].Active) = (isUsed, !isUsed);
    }

    private void OnClickPlay()
    {
        if (_data.ElementAtOrDefault(_dataIndex) is not { } theme) return;
        ThemeManager.UsedThemeId = theme.ID;
        MissionsManager.Instance.UnlockNewThemeAndPlay++;
        MissionsManager.Instance.UseNewTheme++;
        OnFlickSnapCellView(_dataIndex);
        AnalyticHelper.FireEvent(Event_Type.click_skin_use, ("id", theme.ID));
        AnalyticDataHelper.Track(EventName.click_use, ("type", "free"), ("skinId", theme.ID));
        AnalyticHelper.AttributionEvent(Event_Attribution_Type.click_use);
    }
}
