namespace Lanefall.Game.UiKit;

/// <summary>Nodes that are shown and hidden together.</summary>
public sealed class UIObjectList(params ReadOnlySpan<Node> members)
{
    private readonly List<Node> addObjects = [];
    private Node[] objects = [.. members];

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        foreach (var member in objects) member.Active = active;
    }

    /// <summary>Notes a member for <see cref="Fresh"/>.</summary>
    public void Add(Node member) => addObjects.Add(member);

    /// <summary>Replaces the members with those that were added.</summary>
    public void Fresh() => objects = [.. addObjects];
}
