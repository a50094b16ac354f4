namespace Lanefall.Engine.Scenes;

// Finding nodes and components. Inactive nodes are found like active ones. The forms that begin with Try or Find answer
// null for what is missing; the others throw, because their callers rely on a template.
public sealed partial class Node
{
    /// <summary>The node at a path of child names, such as "Dialog/ButtonOk".</summary>
    public Node this[string path] => FindPath(path) ?? throw new KeyNotFoundException($"{this} has no child {path}");

    public Node? FindPath(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (Node child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindPath(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first node with this name, in any letter case: this one, or else one anywhere below it.</summary>
    public Node Named(string wanted) => FindNamed(wanted) ?? throw new KeyNotFoundException($"{this} has no child {wanted}");

    /// <summary>The component of the node that <see cref="Named(string)"/> finds.</summary>
    public T Named<T>(string wanted) where T : class => Named(wanted).Get<T>();

    public Node? FindNamed(string wanted, bool includeInactive = true)
    {
        if (!includeInactive && !Active)
            return null;
        if (Name.Equals(wanted, StringComparison.OrdinalIgnoreCase))
            return this;
        foreach (Node child in children)
        {
            if (child.FindNamed(wanted, includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"{this} has no {typeof(T).Name}");

    public T? TryGet<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The first component of a type on this node or, depth first, below it.</summary>
    public T? FindBelow<T>(bool includeInactive = true) where T : class
    {
        if (!includeInactive && !Active)
            return null;
        T? found = TryGet<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>(includeInactive);
        return found;
    }

    /// <summary>The component of a type on this node or its nearest ancestor that has one.</summary>
    public T? FindAbove<T>() where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a type on this node and below it, depth first.</summary>
    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
