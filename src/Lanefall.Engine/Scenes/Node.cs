namespace Lanefall.Engine.Scenes;

/// <summary>
/// An object of a scene: a named rectangle in a tree, which carries components. A new node is inert, so that a template
/// can build a whole tree in peace; its components come to life when it is put under a node of the <see cref="Stage"/>.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isStageRoot;

    public string Name { get; set; } = name;

    /// <summary>0 to 31. Cameras and hit tests choose nodes by a mask of these bits.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The children in drawing order: later ones lie on top.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. It only takes effect while every ancestor is active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>The node is on the stage, and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>A destroyed node can still be read and written, but it never again runs, draws or takes input.</summary>
    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Component> Components => components;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this node the last child of <paramref name="parent"/>.</summary>
    /// <param name="keepWorldPosition">Whether it stays where it is on screen, or keeps its anchored position.</param>
    public Node SetParent(Node parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed)
            return this;
        Vector2 world = WorldPosition;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        RefreshSize();
        if (keepWorldPosition)
            WorldPosition = world;
        RefreshActivity();
        return this;
    }

    /// <summary>Appends children, and returns this node so that a template can go on describing it.</summary>
    public Node With(params ReadOnlySpan<Node> newChildren)
    {
        foreach (Node child in newChildren)
            child.SetParent(this);
        return this;
    }

    /// <summary>Attaches a component, and returns this node so that a template can go on describing it.</summary>
    public Node Having(Component component)
    {
        Add(component);
        return this;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (component is Graphic graphic)
            Graphic = graphic;
        component.RefreshActivity();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Ends this node and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Parent?.children.Remove(this);
        Parent = null;
        DestroyTree();
    }

    public void DestroyChildren()
    {
        foreach (Node child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Parent is { isStageRoot: false } ? $"{Parent}/{Name}" : Name;

    internal static Node CreateStageRoot() => new("Stage") { isStageRoot = true, Active = true };

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (Graphic == component)
            Graphic = null;
    }

    private void DestroyTree()
    {
        IsDestroyed = true;
        ActiveInScene = false;
        foreach (Node child in children.ToArray())
            child.DestroyTree();
        foreach (Component component in components.ToArray())
            component.End();
    }

    // The whole tree learns its state before any callback runs, so that a callback never sees it half switched.
    private void RefreshActivity()
    {
        if (SpreadActivity())
            NotifyComponents();
    }

    private bool SpreadActivity()
    {
        bool now = Active && !IsDestroyed && (Parent?.ActiveInScene ?? isStageRoot);
        if (now == ActiveInScene)
            return false;
        ActiveInScene = now;
        foreach (Node child in children)
            child.SpreadActivity();
        return true;
    }

    // Children come first: an owner finds its parts ready. Callbacks may change the lists, hence the snapshot.
    private void NotifyComponents()
    {
        using (Snapshot<Node> snapshot = new(children))
        {
            foreach (Node child in snapshot.Items)
                child.NotifyComponents();
        }

        for (int i = 0; i < components.Count; i++)
            components[i].RefreshActivity();
    }
}
