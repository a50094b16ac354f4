namespace Lanefall.Game.Notifications;

public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <param name="FireTime">In local time.</param>
public sealed record Notification(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);

/// <summary>The local-notification service.</summary>
public interface INotificationService
{
    /// <summary>A notification has been shown: its number, itself and its channel. Raised on the main thread.</summary>
    event Action<int, Notification, string>? Received;

    void RegisterChannel(NotificationChannel channel);

    void Send(Notification notification, string channel);

    /// <summary>Takes back all that are scheduled, and all that are shown.</summary>
    void CancelAll();
}
