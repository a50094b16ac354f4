/*
 * Builds the node tree of the bottom bar and collects its six controls in a Parts component on the
 * root. The Into calls fill the fields of Parts while the tree is built, and the constructor of
 * UIMainMenu then reads them through SelfObject.Get. An entry stacks two looks and a red point,
 * and its UIMainMenuToggle switches between them.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.UiKit;

public sealed partial class UIMainMenu
{
    /// <summary>The tabs, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public UIMainMenuToggle LevelToggle = null!, ShopToggle = null!, RankToggle = null!, MissionToggle = null!,
            SearchToggle = null!, SettingsToggle = null!;
    }

    /// <summary>
    /// The name must match PrefabName, which the UIItem constructor passes to Templates.Create.
    /// </summary>
    [Template(nameof(UIMainMenu))]
    private static Node Template()
    {
        // Missions gets Pressable instead of a Toggle, because it opens a window and is no page
        // that can stay selected.
        var parts = new Parts();
        return Panel("Bar", Color.Hex(0x120D33), radius: 0).Height(Metrics.TabBar).Bottom(0).Blocking().With(
            Panel("Edge", Palette.Hairline, radius: 0).Height(2).Top(0),
            Row("Tabs", spacing: 0).Having(new ToggleGroup()).With(
                Entry("LevelToggle", "icon_home", "tab_songs").Having(new Toggle()).Into(out parts.LevelToggle),
                Entry("ShopToggle", "icon_theme", "tab_themes").Having(new Toggle()).Hidden().Into(out parts.ShopToggle),
                Entry("RankToggle", "icon_ranks", "tab_ranks").Having(new Toggle()).Into(out parts.RankToggle),
                Entry("MissionToggle", "icon_missions", "tab_missions").Pressable().Into(out parts.MissionToggle),
                Entry("SearchToggle", "icon_search", "tab_search").Having(new Toggle()).Into(out parts.SearchToggle),
                Entry("SettingsToggle", "icon_settings", "tab_settings").Having(new Toggle())
                    .Into(out parts.SettingsToggle)))
            .Having(parts);
    }

    private static Node Entry(string name, string icon, string key)
    {
        Node disable = Look("Disable", icon, key, Palette.Muted, Color.Clear);
        // Enable starts hidden and Disable shown, so an entry looks unselected until
        // SetEnable(true) swaps them.
        Node enable = Look("Enable", icon, key, Palette.Text, Palette.Violet.WithAlpha(0.3f)).Hidden();
        Node redPoint = RedDot("RedPoint").At(34, 54).Hidden();
        return Group(name).Sharing().Having(new UIMainMenuToggle(enable, disable, redPoint)).With(disable, enable, redPoint);
    }

    /// <summary>
    /// Both looks of an entry share these sizes and offsets, so a switch changes the colours
    /// without moving the icon or caption.
    /// </summary>
    private static Node Look(string name, string icon, string key, Color ink, Color pill) => Group(name).With(
        Panel("Pill", pill, Box.Round).Size(140, 80).Top(22).With(
            Icon(icon, 62).Tinted(ink)),
        Caption(key, TypeSize.Small).Bold().Tinted(ink).FillWidth(6).Bottom(24));
}
