using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

/// <summary>A skin with its name, as the cell of any list of themes.</summary>
/// <param name="onClickThemeItem">Takes the id of the theme that was tapped.</param>
/// <param name="selectedScale">Whether it grows while its theme is previewed.</param>
public class UISkinItem(Action<int> onClickThemeItem, bool selectedScale = false) : UIItemView
{
    private const float SelectedScale = 1.25f;

    private SkinFace face = null!;
    private Node textName = null!;

    protected virtual bool IsThumbnail => false;

    public Node Template() => Group("Skin").Size(196, 280).Pressable().With(
        SkinFace.Template().Height(236).Top(0).Into(out face),
        Text("TextName", 26).Cuttable().FillWidth().Bottom(0).Into(out textName)).Having(this);

    protected override void OnInit() => Node.OnTap(() =>
    {
        if (Data is ThemeData theme) onClickThemeItem(theme.ID);
    });

    protected override void OnUpdate()
    {
        if (Data is not ThemeData theme) return;
        face.Show(theme, IsThumbnail);
        textName.SetKey(theme.Name);
        Node.SetScale(selectedScale && theme.ID == ThemeManager.SelectedSkinId ? SelectedScale : 1);
    }
}

/// <summary>With the theme's small picture, and a tick while it is in use.</summary>
public sealed class UISkinItem1(Action<int> onClickThemeItem) : UISkinItem(onClickThemeItem)
{
    protected override bool IsThumbnail => true;

    protected override void OnInit()
    {
        base.OnInit();
        Node.Listen(GameMessageType.UI_UNLOCK_THEME, _ => OnUpdate());
    }
}
