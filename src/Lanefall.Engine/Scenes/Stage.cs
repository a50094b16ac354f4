namespace Lanefall.Engine.Scenes;

/// <summary>Everything that is alive: the loaded scenes side by side, and the objects that outlive them.</summary>
public static class Stage
{
    /// <summary>A scene is the template of this prefix and the scene's name.</summary>
    public const string ScenePrefix = "Scenes/";

    private static readonly Dictionary<string, Node> Loaded = [];

    public static Node Root { get; } = Node.CreateStageRoot();

    public static bool IsLoaded(string scene) => Loaded.ContainsKey(scene);

    /// <summary>Adds a scene to those that are loaded. A scene that is loaded already is replaced.</summary>
    public static Node Load(string scene)
    {
        Unload(scene);
        Node root = Templates.Create(ScenePrefix + scene);
        root.Name = scene;
        Loaded[scene] = root;
        return root.SetParent(Root);
    }

    /// <summary>Destroys a scene and all in it that was not told to <see cref="Keep"/>.</summary>
    public static void Unload(string scene)
    {
        if (Loaded.Remove(scene, out Node? root))
            root.Destroy();
    }

    /// <summary>Puts a node on the stage outside every scene, where it survives their unloading.</summary>
    public static Node Keep(Node node) =>
        node.Parent == Root ? node : node.SetParent(Root, keepWorldPosition: node.Parent is not null);

    /// <summary>The first component of a type anywhere on the stage.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => Root.FindBelow<T>(includeInactive);
}
