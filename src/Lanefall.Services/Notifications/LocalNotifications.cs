/*
 * Send gives each notification an id and a one-shot timer, and Fire takes the entry out, shows it
 * and posts Received to the main thread. The guard covers the scheduled entries, because timer
 * callbacks may run on other threads.
 */
namespace Lanefall.Services.Notifications;

/// <summary>Keeps scheduled notifications on timers, which also run while the game is paused, and end with the process.</summary>
/// <param name="notifier">Null where nothing can show them.</param>
public sealed class LocalNotifications(INotifier? notifier) : INotificationService
{
    private readonly Lock guard = new();
    private readonly OrderedDictionary<int, (Notification Notification, ITimer Timer)> scheduled = [];
    private readonly HashSet<string> channels = [];
    private int lastId;

    public event Action<int, Notification, string>? Received;

    /// <summary>
    /// A copy, in the order of sending, not of fire time.
    /// </summary>
    public IReadOnlyList<Notification> Scheduled
    {
        get
        {
            lock (guard) return [.. scheduled.Values.Select(entry => entry.Notification)];
        }
    }

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Send(Notification notification, string channel)
    {
        if (!channels.Contains(channel)) throw new ArgumentException($"There is no channel {channel}.", nameof(channel));

        // A time already past becomes a wait of zero: five minutes late gives 0, not -5 minutes,
        // which CreateTimer would refuse.
        var wait = TimeSpan.FromTicks(Math.Max(0, (notification.FireTime.ToUniversalTime() - Clock.UtcNow).Ticks));
        int id = ++lastId;
        lock (guard)
        {
            // Created under the guard, so that a timer due at once waits in Fire until its entry
            // is stored.
            var timer = Clock.Provider.CreateTimer(_ => Fire(id, channel), null, wait, Timeout.InfiniteTimeSpan);
            scheduled[id] = (notification, timer);
        }
    }

    public void CancelAll()
    {
        lock (guard)
        {
            foreach (var (_, timer) in scheduled.Values) timer.Dispose();
            scheduled.Clear();
            notifier?.Clear();
        }
    }

    private void Fire(int id, string channel)
    {
        lock (guard)
        {
            // CancelAll may have cleared the entry while this callback waited for the guard; then
            // nothing is shown or raised.
            if (!scheduled.Remove(id, out var due)) return;
            due.Timer.Dispose();
            notifier?.Show(due.Notification.Title, due.Notification.Text);
            MainThread.Post(() => Received?.Invoke(id, due.Notification, channel));
        }
    }
}
