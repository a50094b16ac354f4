namespace Lanefall.Game.Ads;

/// <summary>Receives the native service's messages, and turns each into an event.</summary>
public static class SdkCallback
{
    public static event Action<NativeMessage>? OnAdLoadEvent, OnAdShowEvent, OnAdHideEvent, OnAdClickEvent, OnAdRevenuePaidEvent;

    /// <summary>
    /// Main thread only. A message that is not understood is dropped, and nothing is ever thrown at the sender.
    /// </summary>
    public static void OnMsgCallback(string? jsonData)
    {
        if (string.IsNullOrEmpty(jsonData)) return;
        Log.Info("SdkCallback Data" + jsonData);
        if (NativeMessage.Parse(jsonData) is not { } message) return;

        var handlers = message.Type switch
        {
            (int)NativeMessageType.Load => OnAdLoadEvent,
            (int)NativeMessageType.Show => OnAdShowEvent,
            (int)NativeMessageType.Hide => OnAdHideEvent,
            (int)NativeMessageType.Click => OnAdClickEvent,
            (int)NativeMessageType.Revenue => OnAdRevenuePaidEvent,
            _ => null,
        };
        if (handlers is not null) Log.Guard(message, handlers);
    }
}
