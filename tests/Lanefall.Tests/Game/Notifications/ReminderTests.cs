/*
 * Tests the daily reminders: when the next one is due, which systems get none, and that they are
 * scheduled on leaving the game and withdrawn on return. The first two are plain functions. The
 * last runs on the journey's own clock, with a Noticeboard recording what would be shown.
 */
using Lanefall.Services.Notifications;

namespace Lanefall.Tests.Notifications;

public class ReminderTests
{
    /// <summary>
    /// An hour that strikes at this very moment counts as past, so noon gives noon tomorrow. The
    /// last case carries over into a new year.
    /// </summary>
    [Theory]
    [InlineData("2027-01-15 11:59", 12, "2027-01-15 12:00")]
    [InlineData("2027-01-15 12:00", 12, "2027-01-16 12:00")]
    [InlineData("2027-12-31 19:30", 19, "2028-01-01 19:00")]
    public void AReminderIsDueWhenItsHourNextStrikes(string now, int hour, string due) => Assert.Equal(
        DateTime.Parse(due, Const.cultureInfo), NotificationsManager.NextFireTime(DateTime.Parse(now, Const.cultureInfo), hour));

    /// <summary>
    /// The version may lack its dots, and 17 must not pass for 7. Another system is not excluded
    /// even when its major version is 7, and a text without a number gives 0.
    /// </summary>
    [Theory]
    [InlineData("Android OS 7.1.2 / API-25", 7, true)]
    [InlineData("Android OS 7 / API-24", 7, true)]
    [InlineData("Android OS 8.0.0 / API-26", 8, false)]
    [InlineData("Android OS 10 / API-29", 10, false)]
    [InlineData("Android OS 17 / API-37", 17, false)]
    [InlineData("Android OS beta", 0, false)]
    [InlineData("Linux 7.1.2", 7, false)]
    public void OnlyAndroid7GetsNone(string system, int major, bool excluded) => Assert.Equal(
        (major, excluded), (NotificationsManager.MajorVersion(system), NotificationsManager.DescribesAndroid7(system)));

    [Fact]
    public void LeavingSchedulesBoth_AndReturningTakesThemBack() => Journey.Run(game =>
    {
        Noticeboard desktop = new();
        game.Notifier = desktop;
        game.LaunchBare();
        var service = (LocalNotifications)Sdks.Notifications;
        LanguageManager.UseLanguage("German");

        // The clock stands at noon, so the reminder for 12 falls on the next day and the one for
        // 19 seven hours ahead. Nothing may show after 6.9 hours, and just the evening one after
        // 7.1.
        game.Pause();
        Assert.Equal(
            [new DateTime(2027, 1, 16, 12, 0, 0), new(2027, 1, 15, 19, 0, 0)], service.Scheduled.Select(n => n.FireTime));
        game.Time.AdvanceTo(6.9 * 3600);
        Assert.Empty(desktop.Titles);
        game.Time.AdvanceTo(7.1 * 3600);
        Assert.Equal([UILocalization.Name("pushtitle2")], desktop.Titles);

        // Returning clears the reminder already shown and cancels the one to come, so two days
        // later there is still nothing.
        App.Resume();
        game.Time.AdvanceTo(48 * 3600);
        Assert.Empty(service.Scheduled);
        Assert.Empty(desktop.Titles);
    });

    private sealed class Noticeboard : INotifier
    {
        public List<string> Titles { get; } = [];

        public void Show(string title, string text) => Titles.Add(title);

        public void Clear() => Titles.Clear();
    }
}
