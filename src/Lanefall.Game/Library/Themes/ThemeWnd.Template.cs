using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

public sealed partial class ThemeWnd
{
    [Template(nameof(ThemeWnd))]
    private static Node Template() => Screen(
        Group("ThemeBigList").Height(1110).Top(Metrics.TopBar + 20).With(
            RecycledList("Scroller", Axis.Horizontal, padding: new Insets((Display.Width - UIThemeBigList.PageSize) / 2, 0))
                .Height(950).Top(0).Having(new UIFlickSnap()),
            PrimaryButton("ButtonPlay", "use").Size(560, 112).Bottom(10),
            Panel("ButtonUsed", Palette.Green.WithAlpha(0.16f), Box.Round).Size(560, 112).Bottom(10)
                .AsRow(spacing: 14, padding: 26).With(
                Icon("icon_check", 48).Tinted(Palette.Green),
                Caption("in_use", TypeSize.Button).Bold().Tinted(Palette.Green).Yielding())).Having(new UIThemeBigList()),
        RecycledList("ThemeSmallList", Axis.Horizontal, padding: new Insets(30, 0)).Height(400).Bottom(Metrics.TabBar + 20)
            .Having(new UIThemeList()));
}
