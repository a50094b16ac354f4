using System.Collections.Concurrent;

namespace Lanefall.Engine.Timing;

public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = new();

    /// <summary>Runs an action at the start of the next frame. Any thread may post.</summary>
    public static void Post(Action action) => Queue.Enqueue(action);

    internal static void Drain()
    {
        for (int waiting = Queue.Count; waiting > 0 && Queue.TryDequeue(out Action? action); waiting--)
            Log.Guard(action);
    }
}
