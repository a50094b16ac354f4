/*
 * Drives components' start, fixed, per-frame and late callbacks from one list. Components enlist
 * when they begin to run; those that stopped stay listed, but are skipped, until the next Update
 * sweeps them out. Both Update and LateUpdate start newcomers first, so OnStart comes before any
 * other callback made from the list.
 */
namespace Lanefall.Engine.Scenes;

/// <summary>Calls the running components, in the order in which they began to run.</summary>
internal static class Lifecycle
{
    /// <summary>After a long stall, fixed steps beyond these are dropped.</summary>
    private const int MaxFixedStepsPerFrame = 16;

    private static readonly List<Component> Listed = new(1024);
    private static float unsteppedTime;

    public static void Enlist(Component component)
    {
        if (component.IsListed)
            return;
        component.IsListed = true;
        Listed.Add(component);
    }

    public static void Update()
    {
        // The predicate also writes IsListed, so a component swept out can enlist again. One that
        // stops and resumes between sweeps keeps its place and is not listed twice.
        Listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        StartNewcomers();
        // Time short of a whole step is carried over: after 2.5 steps' worth, two run and half a
        // step waits for the next frame.
        unsteppedTime = Math.Min(unsteppedTime + Clock.DeltaTime, MaxFixedStepsPerFrame * Clock.FixedStep);
        for (; unsteppedTime >= Clock.FixedStep; unsteppedTime -= Clock.FixedStep)
            ForEachStarted(static component => component.FixedUpdate());
        ForEachStarted(static component => component.Update());
    }

    public static void LateUpdate()
    {
        StartNewcomers();
        ForEachStarted(static component => component.LateUpdate());
    }

    /// <summary>Calls every component on an active node, enabled or not.</summary>
    public static void Broadcast(Action<Component> callback)
    {
        // Iterates over a copy, as a callback may change the tree; hence the check again before
        // each call.
        foreach (Component component in Stage.Root.AllBelow<Component>().ToList())
        {
            if (component is { IsDestroyed: false, Node.ActiveInScene: true })
                Log.Guard(component, callback);
        }
    }

    private static void StartNewcomers()
    {
        // Indexed, because OnStart may enlist more components, which this same pass then reaches;
        // a foreach would throw when the list grows.
        for (int i = 0; i < Listed.Count; i++)
        {
            if (Listed[i] is not { IsRunning: true, IsStarted: false } component)
                continue;
            component.IsStarted = true;
            Log.Guard(component, static newcomer => newcomer.OnStart());
        }
    }

    private static void ForEachStarted(Action<Component> callback)
    {
        for (int i = 0; i < Listed.Count; i++)
        {
            if (Listed[i] is { IsRunning: true, IsStarted: true } component)
                Log.Guard(component, callback);
        }
    }
}
