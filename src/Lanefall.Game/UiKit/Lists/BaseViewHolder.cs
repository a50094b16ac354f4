namespace Lanefall.Game.UiKit;

/// <summary>
/// Base of the cells of a list with rows of several kinds. Each says which rows it can show, and how high they are.
/// </summary>
public class BaseViewHolder : Component
{
    private const float SongRowHeight = 249;

    /// <summary>The row that was last given to the holder.</summary>
    public object? data { get; private set; }

    public virtual void UpdateViews(object row) => data = row;

    public virtual bool CanPresentModelType(object row) => false;

    public virtual float GetHeight() => SongRowHeight;
}

/// <summary>
/// Rows for a <see cref="RecyclingList"/>, each in the first of some templates whose <see cref="BaseViewHolder"/> can show
/// it.
/// </summary>
public sealed class HolderRows(IReadOnlyList<object> rows, params Func<Node>[] templates) : IListSource
{
    // These never come to life: they only answer for their kind.
    private readonly BaseViewHolder[] samples = [.. templates.Select(template => template().Get<BaseViewHolder>())];

    public int Count => rows.Count;

    public float SizeOf(int index) => samples[KindOf(index)].GetHeight();

    public Func<Node> TemplateOf(int index) => templates[KindOf(index)];

    public void Bind(Node cell, int index) => cell.Get<BaseViewHolder>().UpdateViews(rows[index]);

    private int KindOf(int index)
    {
        for (var kind = 0; kind < samples.Length; kind++)
        {
            if (samples[kind].CanPresentModelType(rows[index])) return kind;
        }

        throw new InvalidOperationException($"No cell can show {rows[index]}");
    }
}
