/*
 * Builds the top bar: the avatar with its frame, a row of four counters and the debug button.
 * Parts gathers the nodes for the constructor of UIResourceBar, with a separate
 * UIResourceItem.Parts for each counter, which that constructor passes on to a UIResourceItem.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.UiKit;

public sealed partial class UIResourceBar
{
    /// <summary>The controls that the bar uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        /// <summary>
        /// Null only until the Into calls in Template fill them.
        /// </summary>
        public Node HeadItem = null!, HeadFrame = null!, DebugButton = null!;
        public UIResourceItem.Parts StarRoot = null!, CrownRoot = null!, CoinRoot = null!, GemRoot = null!;
    }

    [Template(nameof(UIResourceBar))]
    private static Node Template()
    {
        var parts = new Parts();
        return Group("Bar").Height(Metrics.TopBar).Top(0).With(
            Picture("HeadItem").Size(124).TopLeft(34, 28).Pressable().Into(out parts.HeadItem).With(
                Picture("HeadFrame").Into(out parts.HeadFrame)),
            Row("Counters", spacing: 16).FillWidth(180, Metrics.Margin).Height(76).Top(52).With(
                Balance("StarRoot", "star", out parts.StarRoot).Width(172),
                Balance("CrownRoot", "crown", out parts.CrownRoot).Width(160),
                Balance("CoinRoot", "coin", out parts.CoinRoot, canAdd: true).Sharing(),
                Balance("GemRoot", "gem", out parts.GemRoot).Width(200)),
            Group("DebugButton").Size(120, 44).TopRight(0, 0).Into(out parts.DebugButton))
            .Having(parts);
    }

    /// <summary>
    /// The plus is built for every counter but active only with canAdd. The value then keeps 66
    /// free on the right instead of 12, since the plus takes 12 + 50 = 62. Raycast is pressable
    /// either way, and UIResourceItem attaches its click there.
    /// </summary>
    private static Node Balance(string name, string icon, out UIResourceItem.Parts counter, bool canAdd = false)
    {
        // Assigned first, because the Into calls below write straight into its fields.
        counter = new UIResourceItem.Parts();
        return Panel(name, Palette.Sunken, Box.Round).Into(out counter.Root).With(
            Icon(icon, 54).Left(13).Into(out counter.Icon),
            Text("value", 34).Bold().AlignLeft().Cuttable().FillWidth(78, canAdd ? 66 : 12)
                .Set<Label>(label => label.MinFontSize = TypeSize.Small).Into(out counter.Value),
            Group("Raycast").Pressable().Into(out counter.Raycast).With(
                Disc("btnAdd", Palette.Green, 50).Right(12).Set(plus => plus.Active = canAdd).With(
                    Icon("icon_plus", 32).Tinted(Palette.Ink))));
    }
}
