using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

/// <summary>A cell of the skin strip: a theme's small picture, framed while it is previewed and ticked while it is in use.</summary>
/// <param name="clickCallback">Takes the id of the theme that was tapped.</param>
public sealed class UISkinViewsHolder1(Action<int> clickCallback) : Component
{
    public ThemeData? Data { get; private set; }

    public static Node Template(Action<int> clickCallback) => Group("Skin").Pressable().With(
        Group("Anchors").With(
            Picture("skinImage", radius: 26).Size(176, 216),
            Panel("select", Color.Clear, radius: 36).Outlined(Palette.Aqua, 6),
            Panel("selectUse", Palette.Action, Box.Round).Size(48).TopRight(18, 18).With(
                Icon("icon_check", 32).Tinted(Palette.Ink)))).Having(new UISkinViewsHolder1(clickCallback));

    public void UpdateTitleByItemIndex(ThemeData data)
    {
        Data = data;
        Node["Anchors"].Active = data.ID > 0;
        Node["Anchors/skinImage"].SetSprite(SpriteManager.GetSprite(data.ImageName + "_s"));
        Node["Anchors/select"].Active = data.ID == ThemeManager.SelectedSkinId;
        Node["Anchors/selectUse"].Active = data.ID == ThemeManager.UsedThemeId;
    }

    protected override void OnCreate() => Node.OnTap(() =>
    {
        if (Data is not null) clickCallback(Data.ID);
    });
}
