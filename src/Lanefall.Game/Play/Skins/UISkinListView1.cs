namespace Lanefall.Game.Play;

/// <summary>The strip of themes on the waiting screen. A tap previews one at once; starting the song puts it to use.</summary>
public sealed class UISkinListView1 : Component
{
    private const float CellWidth = 196;

    private RecyclingList List => Node.Get<RecyclingList>();

    public static Node Template(string name) =>
        Kit.RecycledList(name, Axis.Horizontal, spacing: 10, padding: new Insets(30, 18)).Having(new UISkinListView1());

    public void OnClickSelectedItem(int skinId)
    {
        ThemeManager.selectedSkinId = skinId;
        GamePlay.Loaded?.LoadTheme(skinId);
        List.Refresh();
    }

    protected override void OnCreate()
    {
        List.Show(
            ThemeDataManager.Instance.GetSortItems(ThemeManager.UsedThemeId),
            CellWidth,
            () => UISkinViewsHolder1.Template(OnClickSelectedItem),
            (cell, theme) => cell.Get<UISkinViewsHolder1>().UpdateTitleByItemIndex(theme));
        Node.Listen(GameMessageType.UI_UNLOCK_THEME, _ => List.Refresh());
    }
}
