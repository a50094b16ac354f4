/*
 * Feeds the browse page's recycling list with sections. OnCreate loads them and makes this object
 * the list's source; the list then asks it for the count, and for each index the height and
 * template, and has it bind the section to a cell. RefreshData swaps in fresh favourites and has
 * the list draw again.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

/// <summary>The browse page. Its sections are filled once; only the favourites are read again.</summary>
public sealed class SearchListRootView : Component, IListSource
{
    private SearchItem[] sections = [];

    int IListSource.Count => sections.Length;

    public static Node Template(string name) => RecycledList(name).Having(new SearchListRootView());

    public void RefreshData()
    {
        // Every other section keeps its instance and its position, so indexes mean the same before
        // and after.
        sections = Array.ConvertAll(sections,
            section => section.CachedType == SearchItem.Favorite ? BrowseSections.Favorites() : section);
        Node.Get<RecyclingList>().Refresh();
    }

    float IListSource.SizeOf(int index) => HolderFor(sections[index].CachedType).Height;

    Func<Node> IListSource.TemplateOf(int index) => HolderFor(sections[index].CachedType).Template;

    void IListSource.Bind(Node cell, int index)
    {
        cell.Get<SearchViewHolder>().SetData(sections[index]);
        GameLog.Debug("Return View Height " + cell.Height);
    }

    protected override void OnCreate()
    {
        // Loaded before the source is set, as the list would otherwise find a count of 0.
        sections = BrowseSections.All();
        Node.Get<RecyclingList>().Source = this;
    }

    /// <summary>
    /// Height and template come from one switch so that they cannot drift apart. The heights are
    /// fixed and must cover the content: four star groups in two columns need 100 for the head, two
    /// rows of 150 and a gap of 20, which makes 420 of the 450. A new kind of section needs an arm
    /// here, or it throws.
    /// </summary>
    private static (Func<Node> Template, float Height) HolderFor(string kind) => kind switch
    {
        SearchItem.New or SearchItem.Recent or SearchItem.Favorite => (SearchViewHolder.StripTemplate, 512),
        SearchItem.Genre => (SearchViewHolder.GenreTemplate, 750),
        SearchItem.Difficulty => (SearchViewHolder.DifficultyTemplate, 450),
        SearchItem.Unlocked => (SearchViewHolder.StarsTemplate, 450),
        _ => throw new ArgumentException("Unrecognized model type: " + kind),
    };
}
