/*
 * Builds the node tree of the language window: a page header above a two-column grid with one card
 * for each entry of LanguageManager.languageNames. Entry gives each card a UILanguageItem that
 * holds the card's selection panel, hidden at first. The root carries a Parts component, and
 * OnOpen reads the back button and the grid from it.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Settings;

public sealed partial class LanguageWnd
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public Node ButtonBack = null!, ItemRoot = null!;
    }

    [Template(nameof(LanguageWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            PageHeader("settings_language", out parts.ButtonBack).Called("moveLeft"),
            Group("moveParant").FillWidth(Metrics.Margin).FillHeight(Metrics.TopBar + 20, Metrics.Banner)
                .Having(new Entrance(0.96f)).With(
                    Group("ItemList").With(
                        Group("Viewport").With(
                            Grid("ItemRoot", columns: 2, rowHeight: 178).Into(out parts.ItemRoot)
                                .With([.. LanguageManager.languageNames.Select(Entry)])))))
            .Having(parts);
    }

    /// <summary>
    /// Cards follow the order of languageNames. OnOpen depends on that order, since it matches
    /// cards to native names by position alone.
    /// </summary>
    private static Node Entry(string language)
    {
        Node selected = Panel("Selected", Palette.Hero).Hidden().With(
            Disc("Mark", Palette.Text, 52).Right(26).With(
                Icon("icon_check", 32).Tinted(Palette.DeepViolet)));
        return Card(language).Pressable().Having(new UILanguageItem(selected)).With(
            selected,
            Text("Name", 40).Bold().AlignLeft().FillWidth(40, 90));
    }
}
