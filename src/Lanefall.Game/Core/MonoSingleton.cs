namespace Lanefall.Game.Core;

/// <summary>
/// Base of managers that live on the stage. The one instance is found or created on first use and outlives every scene.
/// Main thread only.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? instance;
    private static bool isInitialized;

    public static T Instance
    {
        get
        {
            if (instance is { IsDestroyed: false })
                return instance;

            instance = Stage.Find<T>();
            if (instance is not null)
            {
                Log.Info("[Singleton] Using instance already created: " + instance.Node.Name);
            }
            else
            {
                Node node = Stage.Keep(new Node($"{typeof(T).FullName}(Singleton) "));
                instance = node.Add<T>();
                Log.Info($"[Singleton] An instance of {typeof(T).FullName} is needed in the scene, "
                    + $"so '{node}' was created to survive scene loads.");
            }

            instance.InitOnce();
            return instance;
        }
    }

    /// <summary>The one-time set-up. It runs once per process, even when the instance is destroyed and made again.</summary>
    protected virtual void Init() { }

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false } && instance != this)
        {
            Log.Error($"Another instance of {GetType().FullName} is already exist! Destroying self...");
            Destroy();
            return;
        }

        instance = (T)this;
        if (!isInitialized)
            Stage.Keep(Node);
        InitOnce();
    }

    private void InitOnce()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        Init();
    }
}
