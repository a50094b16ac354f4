namespace Lanefall.Game.UiKit;

/// <summary>
/// Keeps inactive instances of templates for reuse. Each class of pool has one instance, made when it is first needed.
/// </summary>
public abstract class NodePool<T> : Component where T : NodePool<T>, new()
{
    /// <summary>The size of a pool that is made by its first spawn.</summary>
    private const int defaultNum = 3;

    private static T? _instance;

    private readonly Dictionary<Func<Node>, Queue<Node>> pooledObjects = [];
    private readonly Dictionary<Node, Func<Node>> spawnedObjects = [];

    /// <summary>When <see cref="startupPools"/> are made.</summary>
    public enum StartupPoolMode { Awake, Start, CallManually }

    public static T instance => _instance is { IsDestroyed: false } ? _instance : Stage.Keep(new Node(typeof(T).Name)).Add<T>();

    public StartupPoolMode startupPoolMode { get; init; }

    public (Func<Node> Template, int Size)[] startupPools { get; init; } = [];

    public static void CreateStartupPools()
    {
        foreach (var (template, size) in instance.startupPools) CreatePool(template, size);
    }

    /// <summary>Does nothing for a template that has a pool already.</summary>
    public static void CreatePool(Func<Node> template, int initialPoolSize = 0)
    {
        if (!instance.pooledObjects.TryAdd(template, [])) return;
        for (var i = 0; i < initialPoolSize; i++) Store(template(), template);
    }

    /// <summary>The instance that has been stored longest, or else a new one, active at a local position.</summary>
    public static Node Spawn(Func<Node> template, Node? parent = null, Vector2 position = default, float rotation = 0)
    {
        CreatePool(template, defaultNum);
        Node? copy;
        while (instance.pooledObjects[template].TryDequeue(out copy) && copy.IsDestroyed) { }

        copy = (copy ?? template().Hidden()).SetParent(parent ?? Stage.Root);
        instance.spawnedObjects[copy] = template;
        (copy.LocalPosition, copy.Rotation, copy.Active) = (position, rotation, true);
        return copy;
    }

    /// <summary>Stores an instance again. A node that did not come from the pool is destroyed.</summary>
    public static void Recycle(Node obj)
    {
        if (instance.spawnedObjects.Remove(obj, out var template)) Store(obj, template);
        else obj.Destroy();
    }

    /// <summary>Recycles what was spawned of a template, or of all of them.</summary>
    public static void RecycleAll(Func<Node>? template = null) => GetSpawned(template).ForEach(Recycle);

    public static bool IsSpawned(Node obj) => instance.spawnedObjects.ContainsKey(obj);

    public static List<Node> GetPooled(Func<Node> template) => [.. instance.pooledObjects.GetValueOrDefault(template) ?? []];

    public static List<Node> GetSpawned(Func<Node>? template) =>
        [.. instance.spawnedObjects.Where(entry => template is null || entry.Value == template).Select(entry => entry.Key)];

    public static int CountPooled(Func<Node> template) => GetPooled(template).Count;

    public static int CountSpawned(Func<Node> template) => GetSpawned(template).Count;

    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(stored => stored.Count);

    public static void DestroyPooled(Func<Node> template)
    {
        GetPooled(template).ForEach(copy => copy.Destroy());
        instance.pooledObjects.GetValueOrDefault(template)?.Clear();
    }

    public static void DestroyAll(Func<Node> template)
    {
        RecycleAll(template);
        DestroyPooled(template);
    }

    protected override void OnCreate()
    {
        _instance = (T)this;
        if (startupPoolMode == StartupPoolMode.Awake) CreateStartupPools();
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.Start) CreateStartupPools();
    }

    private static void Store(Node copy, Func<Node> template) =>
        instance.pooledObjects[template].Enqueue(copy.Hidden().SetParent(instance.Node));
}
