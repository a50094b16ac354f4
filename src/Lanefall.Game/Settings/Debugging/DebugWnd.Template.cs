/*
 * Builds the debug menu's screen in its locked look. The lock, the code field and the OK button
 * are visible, while the scrolling list is empty and hidden and the help line is fully faded out.
 * DebugWnd takes the nodes from Parts, adds the entries to Content, and swaps the lock for the
 * list once the code matches.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Settings;

public sealed partial class DebugWnd
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        /// <summary>
        /// Into sets these while the tree is being built, so they hold real nodes by the time
        /// DebugWnd fetches Parts from its root.
        /// </summary>
        public Node CloseBtn = null!, Content = null!, Lock = null!, OrderBtn = null!, HelpGroup = null!, Help = null!;
        public TextField InputField = null!;
    }

    [Template(nameof(DebugWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            Backdrop(),
            BackButton("CloseBtn").TopLeft(Metrics.Margin, Metrics.Margin).Into(out parts.CloseBtn),
            Title("debug_title").FillWidth(160).Height(Metrics.ButtonHeight).Top(Metrics.Margin),
            Group("Scroll View").FillWidth(Metrics.Margin).FillHeight(Metrics.TopBar + 10, 220).With(
                Scroller("Viewport", Group("Content").AsColumn(spacing: 16, hugs: true).Hidden().Into(out parts.Content))),
            Disc("Lock", Palette.Raised, 168).CentreY(330).Into(out parts.Lock).With(
                Icon("icon_lock", 88).Muted()),
            InputField("InputField", "debug_code").Width(640).CentreY(130).Set<TextField>(field => field.Conceals = true)
                .Into(out parts.InputField),
            PrimaryButton("OrderBtn", "ok").Width(640).Into(out parts.OrderBtn),
            Panel("HelpGroup", Palette.Text, Box.Round).FillWidth(Metrics.Margin).Height(84).Bottom(Metrics.Banner + 10).Faded(0)
                .Into(out parts.HelpGroup).With(
                    Text("Help", 36).Bold().Tinted(Palette.Night).FillWidth(Metrics.Margin).Cuttable().Into(out parts.Help)))
            .Having(parts);
    }
}
