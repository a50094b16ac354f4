/*
 * Shows one theme per page and keeps the selection, the thumbnails and the two buttons in step
 * with it. InitData must supply the rows before a jump can find its theme. Flicks, jumps and taps
 * on the play button all end in OnFlickSnapCellView, which stores the selected theme in
 * ThemeManager, has the thumbnail row redraw and chooses between the "use" button and the "in use"
 * panel.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

/// <summary>The theme pager, and the button that puts the theme on its page to use. Every theme is owned.</summary>
public sealed class UIThemeBigList : Component
{
    /// <summary>
    /// Also sets the scroller's side padding, which centres a page: a display 1080 wide leaves
    /// (1080 - 998) / 2 = 41 on each side.
    /// </summary>
    public const float PageSize = 998;

    /// <summary>The row of thumbnails that follows the page.</summary>
    public UIThemeList? themeList;

    private ThemeData[] _data = [];
    /// <summary>
    /// The page last settled on, which is the one that OnClickPlay puts to use.
    /// </summary>
    private int _dataIndex;

    private RecyclingList mScroller = null!;
    private UIFlickSnap mFlickSnap = null!;
    private Node mButtonPlay = null!, mButtonUsed = null!;

    public static Node Template()
    {
        var pager = new UIThemeBigList();
        return Group("ThemeBigList").With(
            RecycledList("Scroller", Axis.Horizontal, padding: new Insets((Display.Width - PageSize) / 2, 0))
                .Height(950).Top(0).Having(new UIFlickSnap()).Into(out pager.mScroller).Into(out pager.mFlickSnap),
            PrimaryButton("ButtonPlay", "use").Size(560, 112).Bottom(10).Into(out pager.mButtonPlay),
            Panel("ButtonUsed", Palette.Green.WithAlpha(0.16f), Box.Round).Size(560, 112).Bottom(10)
                .AsRow(spacing: 14, padding: 26).Into(out pager.mButtonUsed).With(
                    Icon("icon_check", 48).Tinted(Palette.Green),
                    Caption("in_use", TypeSize.Button).Bold().Tinted(Palette.Green).Yielding())).Having(pager);
    }

    public void InitData(IEnumerable<ThemeData> rows)
    {
        _data = [.. rows];
        // The snap needs the new row count whenever the rows change.
        mFlickSnap.MaxDataElements = _data.Length;
        mScroller.Show(_data, PageSize, UIThemeItem.Page, (cell, theme) => cell.Get<UIThemeItem>().SetData(theme));
    }

    public void JumpToIndex(int dataIndex)
    {
        mScroller.JumpTo(dataIndex);
        // Called directly, so the selection and buttons are updated without waiting for a flick to
        // settle.
        OnFlickSnapCellView(dataIndex);
    }

    /// <summary>An id that no row has changes nothing.</summary>
    public void JumpTo(int themeId)
    {
        // FindLastIndex gives -1 for an unknown id, which the pattern rejects.
        if (Array.FindLastIndex(_data, theme => theme.ID == themeId) is >= 0 and int index) JumpToIndex(index);
    }

    protected override void OnCreate()
    {
        mFlickSnap.onFlickSnapCallback = OnFlickSnapCellView;
        mButtonPlay.OnTap(OnClickPlay);
    }

    private void OnFlickSnapCellView(int dataIndex)
    {
        // An index outside the rows, such as -1 for an empty list, leaves the selection as it is.
        if (_data.ElementAtOrDefault(dataIndex) is not { } theme) return;
        (ThemeManager.selectedThemeId, _dataIndex) = (theme.ID, dataIndex);
        // Has to follow the assignment above, because the thumbnails read the selection from
        // ThemeManager.
        themeList?.UpdateSelect();
        bool isUsed = ThemeManager.UsedThemeId == theme.ID;
        (mButtonUsed.Active, mButtonPlay.Active) = (isUsed, !isUsed);
    }

    private void OnClickPlay()
    {
        if (_data.ElementAtOrDefault(_dataIndex) is not { } theme) return;
        ThemeManager.UsedThemeId = theme.ID;
        MissionsManager.Instance.UnlockNewThemeAndPlay++;
        MissionsManager.Instance.UseNewTheme++;
        // Run again for the same page, since the theme in use has changed: the buttons swap and
        // the thumbnails move their check mark.
        OnFlickSnapCellView(_dataIndex);
        AnalyticHelper.FireEvent(Event_Type.click_skin_use, ("id", theme.ID));
        AnalyticDataHelper.Track(EventName.click_use, ("type", "free"), ("skinId", theme.ID));
        AnalyticHelper.AttributionEvent(Event_Attribution_Type.click_use);
    }
}
