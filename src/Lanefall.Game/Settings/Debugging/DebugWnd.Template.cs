using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Settings;

public sealed partial class DebugWnd
{
    [Template(nameof(DebugWnd))]
    private static Node Template() => Screen(
        Backdrop(),
        BackButton("CloseBtn").TopLeft(Metrics.Margin, Metrics.Margin),
        Title("debug_title").FillWidth(160).Height(Metrics.ButtonHeight).Top(Metrics.Margin),
        Group("Scroll View").FillWidth(Metrics.Margin).FillHeight(Metrics.TopBar + 10, 220).With(
            Scroller("Viewport", Group("Content").AsColumn(spacing: 16, hugs: true).Hidden())),
        Disc("Lock", Palette.Raised, 168).CentreY(330).With(
            Icon("icon_lock", 88).Muted()),
        InputField("InputField", "debug_code").Width(640).CentreY(130).Set<TextField>(field => field.Conceals = true),
        PrimaryButton("OrderBtn", "ok").Width(640),
        Panel("HelpGroup", Palette.Text, Box.Round).FillWidth(Metrics.Margin).Height(84).Bottom(Metrics.Banner + 10).Faded(0).With(
            Text("Help", 36).Bold().Tinted(Palette.Night).FillWidth(Metrics.Margin).Cuttable()));

    private static Node Item() => Row("Item", spacing: 16).Height(100).Having(new DebugItem()).With(
        SecondaryButton("Button", null).Height(100).Tinted(Palette.Raised).Sharing(),
        InputField("Input").Height(100).Sharing());
}
