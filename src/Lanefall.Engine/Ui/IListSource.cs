namespace Lanefall.Engine.Ui;

/// <summary>The rows of a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int Count { get; }

    /// <summary>The row's length along the list. In a grid, the first cell of a line speaks for the line.</summary>
    float SizeOf(int index);

    /// <summary>The template of the row's cell. Rows with equal templates share their cells.</summary>
    Func<Node> TemplateOf(int index);

    /// <summary>Fills a cell, which may have shown any other row before. The cell is active and has its size.</summary>
    void Bind(Node cell, int index);
}

/// <summary>Rows that are all alike.</summary>
public sealed class UniformRows<T>(IReadOnlyList<T> items, float size, Func<Node> template, Action<Node, T> bind) : IListSource
{
    public int Count => items.Count;

    public float SizeOf(int index) => size;

    public Func<Node> TemplateOf(int index) => template;

    public void Bind(Node cell, int index) => bind(cell, items[index]);
}
