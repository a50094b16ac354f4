namespace Lanefall.Services.Notifications;

/// <summary>What puts a notification before the player's eyes. Any thread may call, and no call may block.</summary>
public interface INotifier
{
    void Show(string title, string text);

    /// <summary>Takes down what has been shown.</summary>
    void Clear();
}
