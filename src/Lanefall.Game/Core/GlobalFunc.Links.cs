namespace Lanefall.Game.Core;

// The pages that open in the browser. One whose server is not set opens nothing.
public static partial class GlobalFunc
{
    private static string StorePage => GameSettings.Address(
        GameSettings.Current.StoreServer, "/store/apps/details?id=" + Uri.EscapeDataString(GameSettings.Current.ApplicationId));

    /// <summary>Runs the in-app review, or opens the store page where there is none.</summary>
    public static void RateUs() => GameManager.Instance.RateUs();

    /// <summary>Opens the store page, and tells whether that worked.</summary>
    public static bool OpenRate() => App.OpenUrl(StorePage);

    /// <summary>The store page's address in the plain web scheme, as a text to pass on.</summary>
    public static string GetAppUrl() => StorePage.Replace("https://", "http://");

    /// <summary>Opens the privacy policy, and tells whether that worked.</summary>
    public static bool Privacy() => OpenPolicy("/privacy");

    public static bool TermOfService() => OpenPolicy("/terms");

    private static bool OpenPolicy(string path) => App.OpenUrl(GameSettings.Address(GameSettings.Current.PolicyServer, path));
}
