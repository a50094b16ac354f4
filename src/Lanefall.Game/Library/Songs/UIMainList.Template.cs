using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

public sealed partial class UIMainList
{
    /// <param name="header">Stands above the rows and scrolls with them.</param>
    /// <param name="footRoom">Room under the last row, for what lies over the list's foot.</param>
    public static Node Template(string name, Node? header = null, float footRoom = 0) =>
        RecycledList(name, padding: new Insets(Metrics.Margin, 0, Metrics.Margin, footRoom), header: header)
            .Having(new UIMainList());

    private static Node Divider() => Group("FavoriteDivider").With(
        Panel("Hint", Palette.Pink.WithAlpha(0.1f)).Height(128).Top(0).Outlined(Palette.Pink.WithAlpha(0.3f)).With(
            Icon("icon_heart", 60).Left(40).Tinted(Palette.Pink),
            Caption("favorite_hint").AlignLeft().Wrapped(110).FillWidth(128, 30)),
        Caption("other_songs", TypeSize.Name).Bold().AlignLeft().FillWidth(8).Bottom(22));

    private static Node Blank() => Group("Blank");
}
