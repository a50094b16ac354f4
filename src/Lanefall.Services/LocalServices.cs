using Lanefall.Services.Analytics;
using Lanefall.Services.Leaderboard;

namespace Lanefall.Services;

/// <summary>Gives the game the local implementation of each outside service.</summary>
public static class LocalServices
{
    /// <summary>Call after the application has started and before the game is launched.</summary>
    public static void Install()
    {
        Templates.RegisterAll(typeof(LocalServices).Assembly);
        Sdks.Leaderboard = new LocalLeaderboard(Path.Combine(App.DataFolder, "leaderboard.json"));
        Vibration.Vibrator = new StillVibrator();
        InAppReview.Service = new UnavailableReview();
        var host = Stage.Keep(new Node("Services"));
        Sdks.AppAnalytics = host.Add(new LocalAppAnalytics());
        Sdks.ProductAnalytics = host.Add(new LocalProductAnalytics());
        Sdks.Attribution = host.Add(new LocalAttribution());
    }
}
