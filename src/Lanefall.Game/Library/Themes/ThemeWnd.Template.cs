/*
 * Lays out the theme tab, with the pager below the top bar and the thumbnails above the tab bar,
 * and leaves both controls in a Parts component on the root, where OnOpen fetches them.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

public sealed partial class ThemeWnd
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        /// <summary>
        /// Null until Template has built the tree.
        /// </summary>
        public UIThemeBigList ThemeBigList = null!;
        public UIThemeList ThemeSmallList = null!;
    }

    [Template(nameof(ThemeWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            UIThemeBigList.Template().Height(1110).Top(Metrics.TopBar + 20).Into(out parts.ThemeBigList),
            RecycledList("ThemeSmallList", Axis.Horizontal, padding: new Insets(30, 0)).Height(400).Bottom(Metrics.TabBar + 20)
                .Having(new UIThemeList()).Into(out parts.ThemeSmallList))
            .Having(parts);
    }
}
