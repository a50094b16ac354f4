using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.UiKit;

public sealed partial class UIResourceBar
{
    [Template(nameof(UIResourceBar))]
    private static Node Template() => Group("Bar").Height(Metrics.TopBar).Top(0).With(
        Picture("HeadItem").Size(124).TopLeft(34, 28).Pressable().With(
            Picture("HeadFrame")),
        Row("Counters", spacing: 16).FillWidth(180, Metrics.Margin).Height(76).Top(52).With(
            Balance("StarRoot", "star").Width(172),
            Balance("CrownRoot", "crown").Width(160),
            Balance("CoinRoot", "coin", canAdd: true).Sharing(),
            Balance("GemRoot", "gem").Width(200)),
        Group("DebugButton").Size(120, 44).TopRight(0, 0));

    private static Node Balance(string name, string icon, bool canAdd = false) => Panel(name, Palette.Sunken, Box.Round).With(
        Icon(icon, 54).Left(13),
        Text("value", 34).Bold().AlignLeft().Cuttable().FillWidth(78, canAdd ? 66 : 12)
            .Set<Label>(label => label.MinFontSize = TypeSize.Small),
        Group("Raycast").Pressable().With(
            Disc("btnAdd", Palette.Green, 50).Right(12).Set(plus => plus.Active = canAdd).With(
                Icon("icon_plus", 32).Tinted(Palette.Ink))));
}
