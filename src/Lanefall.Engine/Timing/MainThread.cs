using System.Collections.Concurrent;

namespace Lanefall.Engine.Timing;

public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = new();

    /// <summary>Called on the posting thread after each post, so that a host which sleeps between frames can wake up.</summary>
    public static Action? Posted { get; set; }

    /// <summary>Runs an action at the start of the next frame. Any thread may post.</summary>
    public static void Post(Action action)
    {
        Queue.Enqueue(action);
        Posted?.Invoke();
    }

    internal static void Drain()
    {
        for (int waiting = Queue.Count; waiting > 0 && Queue.TryDequeue(out Action? action); waiting--)
            Log.Guard(action);
    }
}
