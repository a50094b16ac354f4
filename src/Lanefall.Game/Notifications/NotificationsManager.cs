using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Lanefall.Game.Notifications;

/// <summary>Schedules the two daily reminders when the player leaves, and takes them back on the return.</summary>
public sealed partial class NotificationsManager : Component
{
    public const string DefaultChannel = "DefaultChannel";

    private const string SmallIcon = "notification_small", LargeIcon = "notification_large";
    private const int NoonHour = 12, EveningHour = 19;

    /// <summary>Android 7 gets no notifications at all.</summary>
    public bool IsAndroid7 { get; private set; }

    /// <summary>Whether the channel is there to send on. A loss of focus can come before the start.</summary>
    private bool isRegistered;

    /// <summary>The next time that the clock strikes an hour. Within that very hour it is tomorrow.</summary>
    public static DateTime NextFireTime(DateTime now, int hour) => now.Date.AddHours(hour).AddDays(now.Hour >= hour ? 1 : 0);

    /// <summary>
    /// The major version in a system's description: 7 for "Android OS 7.1.2 / API-25", and 0 when it names none.
    /// </summary>
    public static int MajorVersion(string os) =>
        int.TryParse(NotDigit().Replace(os.Split('/')[0].Split('.')[0], ""), Const.cultureInfo, out int major) ? major : 0;

    /// <summary>Whether a system's description is that of Android 7. Other systems' version 7 is no concern of ours.</summary>
    public static bool DescribesAndroid7(string os) =>
        os.StartsWith("Android", StringComparison.Ordinal) && MajorVersion(os) == 7;

    public void InitAndroidNotification()
    {
        string os = RuntimeInformation.OSDescription;
        IsAndroid7 = DescribesAndroid7(os);
        Log.Info($"InitAndroidNotification\uFF1A{MajorVersion(os)}   {os}");
    }

    public static void SendNotification(string title, string content, int hour)
    {
        var fire = NextFireTime(Clock.Now, hour);
        Log.Info($"Notification:{fire.Year}/{fire.Month}/{fire.Day}:{fire.Hour}:{fire.Minute}");
        Sdks.Notifications.Send(new Notification(title, content, SmallIcon, LargeIcon, fire), DefaultChannel);
    }

    protected override void OnStart()
    {
        InitAndroidNotification();
        if (IsAndroid7) return;

        Log.Info("DailyPush Notification Init");
        isRegistered = true;
        Sdks.Notifications.RegisterChannel(new(DefaultChannel, DefaultChannel, "Tap To Play", NotificationImportance.Default));
        Sdks.Notifications.Received += (id, shown, channel) => Log.Info(
            $"Notification received : {id}\n\n Notification received: "
            + $"\n .Title: {shown.Title}\n .Body: {shown.Text}\n .Channel: {channel}");
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!isRegistered) return;
        if (focused)
        {
            Sdks.Notifications.CancelAll();
        }
        else if (LanguageManager.Init())
        {
            SendNotification(UILocalization.Name("pushtitle1"), UILocalization.Name("pushcontent1"), NoonHour);
            SendNotification(UILocalization.Name("pushtitle2"), UILocalization.Name("pushcontent2"), EveningHour);
        }
    }

    [GeneratedRegex(@"\D")]
    private static partial Regex NotDigit();
}
