namespace Lanefall.Game.UiKit;

/// <summary>The game's pool.</summary>
public sealed class ObjectPool : NodePool<ObjectPool>;

/// <summary>A second pool, whose instances stay apart from those of the first.</summary>
public sealed class GenericObjectPool : NodePool<GenericObjectPool>;

public static class ObjectPoolExtensions
{
    public static Node Spawn(this Func<Node> template, Node? parent = null, Vector2 position = default, float rotation = 0) =>
        ObjectPool.Spawn(template, parent, position, rotation);

    public static void Recycle(this Node obj) => ObjectPool.Recycle(obj);
}

/// <summary>Hands its node back to the <see cref="ObjectPool"/> some seconds after each time it becomes active.</summary>
public sealed class ObjectRecycle(float daleyTimer = 0.5f) : Component
{
    protected override void OnEnable() => After(daleyTimer, Node.Recycle);

    protected override void OnDisable() => this.KillTweens();
}
