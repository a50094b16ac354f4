/*
 * Carries game messages over the text-keyed dispatcher, with subscribing, unsubscribing and
 * sending all deriving the key through one helper.
 */
namespace Lanefall.Game.Core;

public static partial class GlobalFunc
{
    public static void AddListener(GameMessageType type, Action<Message> handler) => Messages.Subscribe(NameOf(type), handler);

    public static void RemoveListener(GameMessageType type, Action<Message> handler) =>
        Messages.Unsubscribe(NameOf(type), handler);

    /// <summary>Every listener has run before this returns.</summary>
    public static void SendMessage(GameMessageType type, object? data = null) => Messages.Send(NameOf(type), data);

    /// <summary>
    /// A value the enum does not define has no name, so all such values share the empty key.
    /// </summary>
    private static string NameOf(GameMessageType type) => Enum.GetName(type) ?? "";
}
