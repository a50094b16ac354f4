using Lanefall.Services.Ads;
using Lanefall.Services.Analytics;
using Lanefall.Services.Notifications;
using Lanefall.Services.Leaderboard;

namespace Lanefall.Services;

/// <summary>Gives the game the local implementation of each outside service.</summary>
public static class LocalServices
{
    /// <summary>Call after the application has started and before the game is launched.</summary>
    /// <param name="notifier">Shows the reminders. Without one, nobody sees them.</param>
    public static void Install(INotifier? notifier = null)
    {
        Templates.RegisterAll(typeof(LocalServices).Assembly);
        Sdks.Leaderboard = new LocalLeaderboard(Path.Combine(App.DataFolder, "leaderboard.json"));
        Vibration.Vibrator = new StillVibrator();
        InAppReview.Service = new UnavailableReview();
        var host = Stage.Keep(new Node("Services"));
        Sdks.AppAnalytics = host.Add(new LocalAppAnalytics());
        Sdks.ProductAnalytics = host.Add(new LocalProductAnalytics());
        Sdks.Attribution = host.Add(new LocalAttribution());
        var ads = Engine.Storage.Settings.Bind<LocalAdSettings>();
        Sdks.Mediation = new LocalMediation(ads.MediationHasAds);
        Sdks.NativeAds = new LocalNativeAds(ads.NativeHasAds);
        Sdks.Notifications = new LocalNotifications(notifier);
    }
}
