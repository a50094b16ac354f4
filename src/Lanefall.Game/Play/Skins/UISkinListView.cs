namespace Lanefall.Game.Play;

/// <summary>A strip of the themes in table order. A tap previews one at once; starting the song puts it to use.</summary>
public class UISkinListView : Component
{
    private const float CellWidth = 196;

    /// <summary>The number of cells has changed.</summary>
    public event Action? OnItemsUpdated;

    protected RecyclingList List => Node.Get<RecyclingList>();

    protected virtual IReadOnlyList<ThemeData> Rows => ThemeDataManager.Instance.GetAllItem();

    public Node Template(string name) =>
        Kit.RecycledList(name, Axis.Horizontal, spacing: 10, padding: new Insets(30, 18)).Having(this);

    public void OnClickSelectedItem(int skinId)
    {
        ThemeManager.selectedSkinId = skinId;
        GamePlay.Loaded?.LoadTheme(skinId);
        List.Refresh();
    }

    protected virtual UISkinViewsHolder CreateHolder() => new(OnClickSelectedItem);

    protected override void OnCreate()
    {
        List.Show(
            Rows,
            CellWidth,
            () => CreateHolder().Template(),
            (cell, theme) => cell.Get<UISkinViewsHolder>().UpdateTitleByItemIndex(theme));
        OnItemsUpdated?.Invoke();
    }
}

/// <summary>The strip of the waiting screen: the theme in use comes first, and is ticked.</summary>
public sealed class UISkinListView1 : UISkinListView
{
    protected override IReadOnlyList<ThemeData> Rows => ThemeDataManager.Instance.GetSortItems(ThemeManager.UsedThemeId);

    protected override UISkinViewsHolder CreateHolder() => new UISkinViewsHolder1(OnClickSelectedItem);

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Listen(GameMessageType.UI_UNLOCK_THEME, _ => List.Refresh());
    }
}
