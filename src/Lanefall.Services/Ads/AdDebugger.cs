/*
 * Lists the formats it is handed, one row each, in a dialog that Overlay closes through
 * "ButtonClose". The sequence is read once, while the dialog is built, so an open list does not
 * follow later changes in readiness.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Services.Ads;

/// <summary>Tells a developer which formats are ready.</summary>
public sealed class AdDebugger : Overlay
{
    public static void Show(IEnumerable<(AdFormat Format, bool IsReady)> formats) => Show(nameof(AdDebugger), Screen(
        Dim(),
        Dialog("Dialog").Size(760, 770).With(
            Title("ad_label").FillWidth(130).Top(40),
            CloseButton("ButtonClose"),
            Column("Formats", spacing: 16).FillWidth(Metrics.Margin).FillHeight(top: 160).With(
                [.. formats.Select(entry => FormatRow(entry.Format, entry.IsReady))]))), new AdDebugger());

    /// <summary>
    /// The name is set as plain text, not looked up by key as the title is.
    /// </summary>
    private static Node FormatRow(AdFormat format, bool isReady) =>
        Panel($"{format}", Palette.Sunken, radius: 28).Height(100).With(
            Text("Name", TypeSize.Button).FillWidth(36, 120).AlignLeft().SetText($"{format}"),
            Icon(isReady ? "icon_check" : "icon_close", 48).Right(36).Tinted(isReady ? Palette.Green : Palette.Pink));
}
