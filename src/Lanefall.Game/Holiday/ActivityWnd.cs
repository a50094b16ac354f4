namespace Lanefall.Game.Holiday;

/// <summary>The holiday event: the time that is left, the reward track, and the ranking by items collected.</summary>
[WindowPrefab(nameof(ActivityWnd))]
public sealed partial class ActivityWnd : Window<ActivityWnd>
{
    /// <summary>The first property of all the event's analytics.</summary>
    internal static readonly EventProperty Theme = ("theme", "holiday");

    private readonly ActivityTimer? activityTimer =
        ActivityTimerManager.Instance.GetActivityTimer(ActivityTimerManager.HolidayId);

    private Parts mParts = null!;
    private UIActivitySlider[] activitySliders = [];
    private int currentPageIndex;

    /// <summary>The player's place in the ranking, stored once the event has ended; until then -1.</summary>
    public static int SaveRankNum
    {
        get => Prefs.GetInt("save_rank_num", -1);
        set => Prefs.SetInt("save_rank_num", value);
    }

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Popup;

    /// <summary>Opens the event over a window, which closing it then returns to.</summary>
    /// <param name="where">What analytics are told the player came from.</param>
    public static void OpenFrom(IWindow? previous, string where) => GlobalFunc.OpenWnd<ActivityWnd>(() =>
    {
        Instance.PrevWindow.Add(previous);
        AnalyticDataHelper.Track("enter_event", Theme, ("where", where));
    });

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.HideResources | WindowStyle.Background;
        mParts = Root.Get<Parts>();
        mParts.ButtonClose.OnTap(GotoPrevWindow);
        mParts.ButtonHelp.OnTap(() => OpenInfo(() => AnalyticDataHelper.Track("click_event_info", Theme)));

        activitySliders = [mParts.Progress, mParts.Progress_1];
        UpdatePageValue();
        mParts.PageTiles.ShowPage();
        if (activityTimer is not null)
        {
            activityTimer.OnTimeUpdate += ShowTime;
            ShowTime(activityTimer.TextAt(TimeCorrection.GetCorrectedTime()));
        }

        AdsManager.ShowBanner();
        if (ActivityInfoWnd.IsFirstOpen > 0) return;

        ActivityInfoWnd.IsFirstOpen = 1;
        OpenInfo();
    }

    protected override void OnShow()
    {
        AdsManager.HideBanner();
        if (WndObject is not null) mParts.PageTiles.ShowPage();
    }

    /// <summary>The banner would cover the buttons of the profile, which opens over this window.</summary>
    protected override void OnDeactive()
    {
        AdsManager.HideBanner();
        base.OnDeactive();
    }

    protected override void OnClose()
    {
        activityTimer?.OnTimeUpdate -= ShowTime;
        AdsManager.HideBanner();
    }

    private static void OpenInfo(Action? onOpen = null) => GlobalFunc.OpenWnd<ActivityInfoWnd>(onOpen);

    private void ShowTime(string text)
    {
        var ended = text == ActivityTimer.EndedText;
        (mParts.EventFrame.Active, mParts.EventFrame_1.Active) = (!ended, ended);
        if (ended)
        {
            var date = activityTimer!.GetEndTime().ToString("yyyy/MM/dd", Const.cultureInfo);
            mParts.EventEnd.SetText($"{LanguageManager.GetString("settlement_in")} {date}");
        }
        else
        {
            var isAhead = text == ActivityTimer.NotStartedText;
            mParts.EventTimer.SetText(isAhead ? LanguageManager.GetString("coming_soon") : text);
        }
    }

    private void UpdatePageValue()
    {
        activitySliders[currentPageIndex].SetDatas(ActivityDataManager.Instance.GetIncompleteItems());
        activitySliders[currentPageIndex].onClickRewardAll = OnRewardPageAll;
    }

    private void OnRewardPageAll()
    {
        ActivityDataManager.Instance.CurrentRewardIndex++;
        activitySliders[currentPageIndex].MoveOut();
        currentPageIndex = (currentPageIndex + 1) % activitySliders.Length;
        activitySliders[currentPageIndex].MoveIn();
        UpdatePageValue();
    }
}
