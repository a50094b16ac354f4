/*
 * Runs the launch as routines on the splash's node. StartUp reports the launch, waits for
 * LoadContent and has the tables inspected; a failure ends in ShowFailure, with the splash left
 * standing. Otherwise EnterMenuScene loads the home scene, opens the first song or the home
 * window, waits for it to settle and fades the splash, after which HandOver unloads it. The parts
 * come from the template, and progress such as the guide and session number is kept in
 * GameDataManager.
 */
using System.Globalization;

namespace Lanefall.Game.Startup;

/// <summary>
/// The start-up: brings the content up, loads the home scene behind the splash, and hands a new player to the first song and
/// anyone else to the home window.
/// </summary>
public sealed partial class SplashScene(SplashScene.Parts parts) : Component
{
    /// <summary>Seconds for which the first screen is given to settle behind the splash.</summary>
    private const float HoldSeconds = 3;

    /// <summary>Seconds after the splash during which an advertisement still counts as shown on start.</summary>
    private const float OpenAdSeconds = 3;

    /// <summary>
    /// Renaming this would orphan the stored level, and the getter would fall back to Error.
    /// </summary>
    private const string LogLevelKey = "log_level_int";

    /// <summary>The stored <see cref="EDebugLevel"/>.</summary>
    public static int Loglevel
    {
        get => Prefs.GetInt(LogLevelKey, (int)EDebugLevel.Error);
        set => Prefs.SetInt(LogLevelKey, value);
    }

    /// <summary>Whether the content server is asked for newer files.</summary>
    public bool isCheckRemote { get; init; }

    /// <summary>How long the splash stays once the content is ready, before the home scene is loaded.</summary>
    public int waitInSplashSceneInSeconds { get; init; } = 1;

    /// <summary>
    /// The enum's number, not its name, is what the reports carry.
    /// </summary>
    private static string LaunchType => $"{(int)GameDataManager.ApplicationLaunchType}";

    private static int UserNew => GameDataManager.UserIsNew ? 1 : 0;

    protected override void OnCreate()
    {
        // Formatting and parsing that name no culture follow this one from here on.
        CultureInfo.CurrentCulture = Const.cultureInfo;
        // The setter of Loglevel only stores a value; it takes effect here, when a splash is next
        // created.
        GameLog.DebugLevel = (EDebugLevel)Loglevel;
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        // The test table must be added before LoadContent reads the tables, so this wait comes
        // first.
        if (GSetting.IsTestMode > 0)
            yield return Wait.For(DownloadTestTable());
        CountryLookup.Start();
        AdsManager.canShowOpenAdOnStart =
            GameDataManager.ApplicationLaunchType != GameDataManager.ApplicationLaunchTypes.FirstLaunch;
        GameDataManager.SessionNum++;
        GuiAssetManager.Instance.Preload(nameof(EmptyForLoadingWnd));
        GuiAssetManager.Instance.Preload(nameof(AdWaitingWnd));
        ReportStart();

        // The logo shows from the first frame; the tagline waits for the texts, since without them it would be its key.
        yield return Wait.For(LoadContent());
        // Init tells whether there are texts to show. If not, the tagline stays hidden.
        parts.Loading.Active = LanguageManager.Init();
        // Never less than 1.1 seconds, even for a wait of zero or below.
        yield return Wait.Seconds(0.1f + Math.Max(1, waitInSplashSceneInSeconds));
        // On failure the routine ends here, so the home scene is not loaded and only the card's
        // button leads on.
        if (!TableInspection.Passes())
        {
            ShowFailure();
            yield break;
        }

        // Started but not waited for: the bookkeeping below does not depend on the home scene
        // being ready.
        StartRoutine(EnterMenuScene());
        GameDataManager.UpdateLastGamePlayed();
        // Sent once for each player, on the first launch past day 1; someone who returns only on
        // day 5 still sends it then. The stored flag stops a repeat.
        if (GameDataManager.UserRetentionDay > 1 && GameDataManager.ReportDay2Open <= 0)
        {
            AnalyticHelper.AttributionEvent(Event_Attribution_Type.day2_open);
            GameDataManager.ReportDay2Open = 1;
        }
    }

    private static IEnumerator<Wait> DownloadTestTable()
    {
        const string File = SongDataManager.TestTableName + ".txt";
        // A failed download gives null and adds nothing, and the start-up goes on.
        return ResourceManager.Instance.TextDownload(File, text =>
        {
            if (text is not null)
                ResourceManager.Instance.AddText(File, text);
        });
    }

    private static void ReportStart()
    {
        // Rounded up to whole gigabytes: 5700 megabytes are 5.57 and are reported as 6.
        float gigabytes = MathF.Ceiling(Device.MemoryMegabytes / 1024f);
        AnalyticHelper.FireEvent(Event_Type.app_start, ("launch_type", LaunchType), ("user_new", UserNew));
        AnalyticHelper.FireEvent(Event_Type.device_ram, ("launch_type", LaunchType), ("memory", gigabytes));
        GameLog.Debug("[ABTestName] Name Is " + GameDataManager.ABTestName);
        AnalyticHelper.SetProperty("ab_test", GameDataManager.ABTestName);
        AnalyticHelper.SetProperty("device_ram", $"{gigabytes}");
        AnalyticHelper.SetConverstion();
    }

    private IEnumerator<Wait> LoadContent()
    {
        ResourceManager content = ResourceManager.Instance;
        bool hasVersions = false, hasTables = false;
        // The tables are asked for only once this callback has come, hence the wait between the
        // two.
        content.BeginInit(() => hasVersions = true);
        yield return Wait.Until(() => hasVersions);

        content.LoadAllConfig(() => hasTables = true);
        if (isCheckRemote)
            content.InitRemote(null);
        // Both callbacks raise the same flag, so the wait ends with whichever comes first.
        content.WaitforFinish(() => hasTables = true);
        yield return Wait.Until(() => hasTables);
    }

    private IEnumerator<Wait> EnterMenuScene()
    {
        // Real time, as in the hold below, so that the time scale does not distort the figure.
        double start = Clock.RealTime;
        Stage.Load(LevelManager.MainSceneName);
        // UIRoot comes with the home scene, so no window or song may be opened before its common
        // parts exist.
        yield return Wait.Until(() => UIRoot.Instance.CommonComponentExists);

        OwedRewards.Settle();
        PlayerData.Instance.InitAll();
        // Zero or less means that the guide is not done: such a player goes straight into a song,
        // and this moment is stored as the first play.
        if (GameDataManager.UserGuide <= 0)
        {
            LevelManager.Instance.EnterGame(GameManager.Instance.GetPlaySong()!, Event_Param.free, Event_Pos.guild);
            GameDataManager.UserFirstGamePlayedDate = Clock.Now;
        }
        else
        {
            GameManager.Instance.EnterHomeWnd(fromSplash: true);
        }

        GameDataManager.UserUpdateLastGamePlayDate();
        AnalyticHelper.SetProperty("launch_type", LaunchType);
        AnalyticHelper.SetProperty("user_type", $"{UserNew}");

        yield return Wait.RealSeconds(HoldSeconds);
        // A song may take longer to load than the hold, and the splash must not lift before it is
        // there.
        yield return Wait.Until(() => !LevelManager.Instance.levelLoading);
        GameLog.Debug($"GameStart Use Time Is: {Clock.RealTime - start} seconds");
        // The fades run one after the other, the splash's contents before the canvas with its
        // backdrop, and HandOver unloads the scene only when both are over.
        new Sequence(Node).Append(parts.SplashRoot.FadeTo(0, 0.05f)).Append(parts.Canvas.FadeTo(0, 0.05f)).Then(HandOver);
    }

    private void ShowFailure()
    {
        Log.Error("The game's content is missing or damaged.");
        // The result decides between a translated text and the English one written here, so the
        // card can be read even without translations.
        if (LanguageManager.Init())
        {
            parts.Reason.SetKey("splash_damaged");
        }
        else
        {
            // The translations are among what is missing.
            parts.Reason
                .SetText("Game files are missing or damaged. Please install the game again. Your progress is kept.");
            parts.ButtonQuit.SetText("Close");
        }

        parts.Loading.Active = false;
        parts.Failure.Active = true;
        parts.ButtonQuit.OnClick(App.Quit);
    }

    private static void HandOver()
    {
        AnalyticHelper.FireEvent(Event_Type.app_enter, ("launch_type", LaunchType), ("user_new", UserNew));
        // The callback touches only static state, so it needs nothing of the splash, which is
        // unloaded on the next line.
        Delay.Call(OpenAdSeconds, () => AdsManager.canShowOpenAdOnStart = false);
        Stage.Unload(GameBoot.SplashSceneName);
        Clock.TimeScale = 1;
        // A player still in the guide is in the first song now, so no reward is offered over it.
        if (GameDataManager.UserGuide > 0)
            GameManager.Instance.OfferDailyReward();
        GameLog.Debug("[OpenAdManager] CanShowOpenAdOnStart " + AdsManager.canShowOpenAdOnStart);
    }
}
