namespace Lanefall.Engine.Rendering;

/// <summary>A camera or a canvas: one layer of the picture.</summary>
public abstract class RenderPass : Component
{
    private static readonly List<RenderPass> Running = [];

    /// <summary>Higher orders are drawn later, on top. Among equals the one enabled last is on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The running passes from the bottom to the top.</summary>
    internal static List<RenderPass> Sorted
    {
        get
        {
            // An insertion sort is stable, allocates nothing, and has next to nothing to do here.
            for (int i = 1; i < Running.Count; i++)
            {
                for (int j = i; j > 0 && Running[j - 1].SortingOrder > Running[j].SortingOrder; j--)
                    (Running[j - 1], Running[j]) = (Running[j], Running[j - 1]);
            }

            return Running;
        }
    }

    internal abstract void Draw(Painter painter);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
