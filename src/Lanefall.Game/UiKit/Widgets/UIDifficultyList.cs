/*
 * Turns clicks on the node's children into an event carrying the child's index, while opening,
 * closing and choosing share one tween of the node's height.
 */
namespace Lanefall.Game.UiKit;

/// <summary>A drop-down whose entries are its children. It starts collapsed, and collapses after a choice.</summary>
public sealed class UIDifficultyList : Component
{
    private const float OpenWidth = 212, OpenHeight = 153, Seconds = 0.2f;

    public event Action<int>? OnSelectionChanged;

    public bool ShowState { get; private set; }

    public void ShowItems() => Unfold(true);

    public void HideItems() => Unfold(false);

    protected override void OnCreate()
    {
        foreach (var (index, entry) in Node.Children.Index()) entry.Called($"{index}").OnClick(() => OnSelectionClick(index));
        HideItems();
    }

    private void OnSelectionClick(int index)
    {
        // Listeners run before the collapse, so this choice has not yet changed ShowState.
        OnSelectionChanged?.Invoke(index);
        HideItems();
    }

    private void Unfold(bool open)
    {
        ShowState = open;
        // Stops a resize still running, which would compete with the new one.
        Node.KillTweens();
        Node.ResizeTo(new Vector2(OpenWidth, open ? OpenHeight : 0), Seconds);
    }
}
