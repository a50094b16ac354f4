using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lanefall.Game.Core;

/// <summary>
/// Small services that every screen uses: opening windows behind the busy overlay, messages, payments, advertisements,
/// the device, and the pages that open in the browser. A page whose server is not set opens nothing.
/// </summary>
public static class GlobalFunc
{
    /// <summary>A download needs more room than this.</summary>
    private const long LeastFreeBytes = 5 * 1024 * 1024;

    /// <summary>The corners of the broken line from a score ratio to a top percentage.</summary>
    private static readonly (float Ratio, float Percent)[] TopPercentageCurve =
        [(0, 100), (0.001f, 80), (0.05f, 60), (0.2f, 40), (0.5f, 20), (0.9f, 1), (1, 0)];

    public static bool IsFirstLaunch =>
        GameDataManager.ApplicationLaunchType == GameDataManager.ApplicationLaunchTypes.FirstLaunch;

    public static bool InternetReachability => Device.HasNetwork;

    /// <summary>Whether the network is a local one. A desktop's always counts as such.</summary>
    public static bool IsWifi => Device.HasNetwork;

    private static string StorePage => GameSettings.Address(
        GameSettings.Current.StoreServer, "/store/apps/details?id=" + Uri.EscapeDataString(GameSettings.Current.ApplicationId));

    /// <summary>
    /// Opens a window, or shows it again, and then runs <paramref name="onOpen"/>. The first opening of a class takes a frame,
    /// with the input off; later ones are over when the call returns.
    /// </summary>
    public static void OpenWnd<T>(Action? onOpen = null) where T : Window<T>, new() => PreloadWnd<T>(() =>
    {
        if (Window<T>.Opened is { } window) window.Show();
        else Window<T>.Instance.Open();
        onOpen?.Invoke();
    });

    /// <summary>Loads a window's template behind the busy overlay.</summary>
    public static void PreloadWnd<T>(Action? onLoad) where T : Window<T>, new()
    {
        var name = WindowPrefabAttribute.Of(typeof(T));
        SetTouchEventEnable(false);
        ShowLoadingStart(false);
        GuiAssetManager.Instance.Preload(name, () =>
        {
            ShowLoadingEnd();
            onLoad?.Invoke();
        });
    }

    public static void ShowFreeDiamondBox() => OpenWnd<VideoRewardWnd>();

    /// <summary>Covers the screen with the busy overlay. The back key always takes it away again.</summary>
    /// <param name="showBg">Whether the overlay dims the screen once the wait is long enough to notice.</param>
    /// <param name="onBack">
    /// Runs when the player leaves the overlay before <see cref="ShowLoadingEnd"/>: the wait is given up.
    /// </param>
    public static void ShowLoadingStart(bool showBg, Action? onBack = null)
    {
        GameLog.Debug("ShowLoadingStart------------");
        if (EmptyForLoadingWnd.Opened is { } overlay)
        {
            SetTouchEventEnable(false);
            overlay.Show(showBg, onBack);
        }
        else
        {
            EmptyForLoadingWnd.Instance.Open(showBg, onBack);
        }
    }

    /// <summary>
    /// Covers the screen with the busy overlay for one wait, and hands back what ends that wait. The end acts once, however
    /// often it is called, and turns the input back on only if the input was on when the wait began: a late answer must
    /// not undo what has turned it off since.
    /// </summary>
    /// <param name="onBack">
    /// Runs when the player leaves the overlay first: the wait is given up, and its end does nothing.
    /// </param>
    public static Action ShowLoadingWhile(bool showBg, Action? onBack = null)
    {
        var (inputWasOn, ended) = (UiInput.Enabled, false);
        ShowLoadingStart(showBg, () =>
        {
            ended = true;
            onBack?.Invoke();
        });
        return () =>
        {
            if (ended) return;
            ended = true;
            EmptyForLoadingWnd.Opened?.Close();
            if (inputWasOn) SetTouchEventEnable(true);
        };
    }

    public static void ShowLoadingEnd()
    {
        GameLog.Debug("ShowLoadingEnd------------");
        SetTouchEventEnable(true);
        EmptyForLoadingWnd.Opened?.Close();
    }

    /// <summary>The interface's input switch. Calls do not nest: one true undoes any number of false.</summary>
    public static void SetTouchEventEnable(bool active) => Global.SetTouchEventEnable(active);

    public static void AddListener(GameMessageType type, Action<Message> handler) => Messages.Subscribe(NameOf(type), handler);

    public static void RemoveListener(GameMessageType type, Action<Message> handler) =>
        Messages.Unsubscribe(NameOf(type), handler);

    /// <summary>Every listener has run before this returns.</summary>
    public static void SendMessage(GameMessageType type, object? data = null) => Messages.Send(NameOf(type), data);

    public static void PushEvent(Event_Type type, params EventProperty[] data) => AnalyticHelper.FireEvent(type, data);

    /// <summary>
    /// Charges a price in coins or gems. False, with nothing charged, for too small a balance or another currency.
    /// </summary>
    public static bool PayCost(ECostType type, int count)
    {
        if (type == ECostType.Coin && PlayerDataManager.HasCoin(count))
            PlayerDataManager.CostCoin(count);
        else if (type == ECostType.Gem && PlayerDataManager.HasGem(count))
            PlayerDataManager.CostGem(count);
        else
            return false;

        Messages.Send(EMessageType.UpdateResource, recipient: EMessageType.UiRecipient);
        return true;
    }

    /// <summary>
    /// Shows a rewarded advertisement: the native service's when it has one, else a video. The outcome comes later.
    /// </summary>
    public static void ShowRewardAd(AdType type, IAdRewarded? src)
    {
        Log.Info("AdManager ShowRewardAd ");
        if (NativeAdManager.IsIntersReady()) NativeAdManager.ShowSmartInters(type, src);
        else AdsManager.Instance.ShowRewardAds(type, src);
    }

    /// <summary>Marks a place for a native advertisement. None is ever shown there.</summary>
    public static void ShowNativeAd(AdType type) { }

    /// <summary>
    /// Marks a place for an interstitial. None is ever shown there, so <paramref name="onClose"/> runs at once.
    /// </summary>
    public static void ShowIntersAd(AdType type, Action? onClose = null) => onClose?.Invoke();

    /// <summary>The device's region as two capital letters, or empty.</summary>
    public static string GetCountryCode() => Device.Country;

    public static bool IsFreeDiskSpace() => GetFreeDiskSpace() > LeastFreeBytes;

    /// <summary>The bytes left for the data folder. A drive that cannot be asked has none.</summary>
    public static long GetFreeDiskSpace()
    {
        try
        {
            long bytes = Device.FreeDiskBytes;
            Log.Info($"[System] Free Disk Space {bytes}");
            return bytes;
        }
        catch (Exception error) when (error is ArgumentException || error.IsFileError())
        {
            Log.Warn("[System] Free Disk Space unknown: " + error.Message);
            return 0;
        }
    }

    /// <summary>Runs the in-app review, or opens the store page where there is none.</summary>
    public static void RateUs() => GameManager.Instance.RateUs();

    /// <summary>Opens the store page, and tells whether that worked.</summary>
    public static bool OpenRate() => App.OpenUrl(StorePage);

    /// <summary>The store page's address in the plain web scheme, as a text to pass on.</summary>
    public static string GetAppUrl() => StorePage.Replace("https://", "http://");

    /// <summary>Opens the privacy policy, and tells whether that worked.</summary>
    public static bool Privacy() => OpenPolicy("/privacy");

    public static bool TermOfService() => OpenPolicy("/terms");

    /// <summary>
    /// The name under which content is stored: an MD5 digest in 32 lower-case hexadecimal digits, and no Base64.
    /// </summary>
    public static string GetBase64Name(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>
    /// Falls from 100 to 0 as <paramref name="rankScore"/> grows to <paramref name="userScore"/>, and on below 0.
    /// </summary>
    public static float EstimateTopPercentage(float userScore, float rankScore)
    {
        if (userScore == 0)
            return 0;

        float ratio = rankScore / userScore;
        int corner = 1;
        while (corner < TopPercentageCurve.Length - 1 && ratio > TopPercentageCurve[corner].Ratio)
            corner++;
        (float fromRatio, float fromPercent) = TopPercentageCurve[corner - 1];
        (float toRatio, float toPercent) = TopPercentageCurve[corner];
        return float.Lerp(fromPercent, toPercent, (ratio - fromRatio) / (toRatio - fromRatio));
    }

    /// <summary>Sorts songs in place by <see cref="SongData.SortId"/>. Equal ones keep their order.</summary>
    public static SongData[] SortArray(SongData[] leveldata)
    {
        // The catalogue mostly comes in order already, and is long.
        if (!IsSorted(leveldata))
            leveldata.OrderBy(song => song.SortId).ToArray().CopyTo(leveldata, 0);
        return leveldata;
    }

    private static bool IsSorted(SongData[] songs)
    {
        for (int i = 1; i < songs.Length; i++)
        {
            if (songs[i].SortId < songs[i - 1].SortId)
                return false;
        }

        return true;
    }

    /// <summary>A number as rich text of digit sprites.</summary>
    public static string ConvertNumber(int number)
    {
        string digits = string.Concat(number.ToString(CultureInfo.InvariantCulture).Select(digit => $"<sprite={digit}>"));
        return number == 0 ? digits : $"<color=#ffffff>{(number > 0 ? digits : "")}</color>";
    }

    /// <summary>Today's day of the week, from Sunday 0 to Saturday 6.</summary>
    public static int GetWeekDay() => (int)Clock.Now.DayOfWeek;

    private static bool OpenPolicy(string path) => App.OpenUrl(GameSettings.Address(GameSettings.Current.PolicyServer, path));

    private static string NameOf(GameMessageType type) => Enum.GetName(type) ?? "";
}
