namespace Lanefall.Engine.Timing;

public readonly record struct Message(string Name, object? Data = null, object? Sender = null, string? Recipient = null);

/// <summary>Messages by name. Every subscriber has run, in the order of subscribing, before a send returns.</summary>
public static class Messages
{
    private static readonly Dictionary<string, Action<Message>?> Subscribers = [];

    /// <summary>Subscribing a handler again changes nothing.</summary>
    public static void Subscribe(string name, Action<Message> handler) =>
        Subscribers[name] = Subscribers.GetValueOrDefault(name) - handler + handler;

    public static void Unsubscribe(string name, Action<Message> handler) =>
        Subscribers[name] = Subscribers.GetValueOrDefault(name) - handler;

    public static void Send(string name, object? data = null, object? sender = null, string? recipient = null)
    {
        foreach (Action<Message> handler in Delegate.EnumerateInvocationList(Subscribers.GetValueOrDefault(name)))
            Log.Guard(new Message(name, data, sender, recipient), handler);
    }
}
