using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

/// <summary>A grid of genres, difficulties or star groups. There are few of them, so each has its own cell.</summary>
public sealed class SearchGenreListView : Component
{
    public static Node Template(string name, int columns, float rowHeight) =>
        Grid(name, columns, rowHeight, spacing: 20).FillWidth(Metrics.Margin).Height(0).Top(0)
            .Set<GridLayout>(grid => grid.Hugs = true).Having(new SearchGenreListView());

    public void SetViewData(IEnumerable<object> items)
    {
        Node.DestroyChildren();
        foreach (object item in items)
            GenreCellViewHolder.TemplateFor(item).SetParent(Node).Get<GenreCellViewHolder>().SetData(item);
        Node.Get<GridLayout>().Arrange();
    }
}
