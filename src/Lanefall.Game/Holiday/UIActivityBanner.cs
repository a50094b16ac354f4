namespace Lanefall.Game.Holiday;

/// <summary>The event on the home page: the way to its next reward, counted up when new items have been won.</summary>
public sealed partial class UIActivityBanner : Component
{
    private const int FlyingItems = 30;
    private const float CountSeconds = 1;

    /// <summary>From the banner's item to where the flying ones come from, off the screen.</summary>
    private static readonly Vector2 FlightStart = new(1000, -1000);

    private RewardData? rewardData;
    private int itemsToCount;
    private bool holdsInput;

    /// <summary>The count-up's turn among home's pop-ups, which it has or waits for.</summary>
    private HomePopups.Turn? turn;

    /// <summary>The home page opens at the song played last, which may leave the banner above its edge.</summary>
    private bool IsOutOfView =>
        Node.FindAbove<ScrollView>() is { } page && (page.IsDragging || !page.Node.WorldRect.Contains(Node.WorldPosition));

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <param name="num">Above 0 for the count-up.</param>
    public void FreshData(int num)
    {
        rewardData = Array.Find(ActivityDataManager.Instance.GetIncompleteItems(), row => row.Rewarded <= 0) ?? rewardData;
        bubbleTip.Hide();
        btnClaim.Active = false;
        if (rewardData is not { NeedNum: var need }) return;

        var items = PlayerData.Instance.GetItemNum;
        btnGift.SetSprite(rewardData.GiftSprite());
        if (num > 0)
        {
            StartRoutine(StartAnimShow(items, need));
            return;
        }

        ShowProgress(items, need);
        btnClaim.Active = items >= need;
    }

    protected override void OnCreate()
    {
        btnEnter.OnTap(() => ActivityWnd.OpenFrom(HomeWnd.Opened, "home"));
        btnClaim.OnTap(() => ActivityWnd.OpenFrom(HomeWnd.Opened, "homeclaim"));
        btnGift.OnClick(OnClickGift);
    }

    protected override void OnEnable()
    {
        itemsToCount += PlayerData.Instance.NewAddItemNum;
        PlayerData.Instance.NewAddItemNum = 0;
        FreshData(itemsToCount);
    }

    protected override void OnDisable() => ReleaseInput();

    private IEnumerator<Wait> StartAnimShow(int items, int need)
    {
        ShowProgress(0, need);
        yield return Wait.Seconds(0.1f);

        // The count-up waits for the banner to be in view, and then for its turn among home's pop-ups; when the page has
        // been scrolled meanwhile, it lets the others go first and waits again.
        for (bool inView = false; !inView;)
        {
            turn?.End();
            while (IsOutOfView) yield return Wait.Frame;
            HomePopups.Turn mine = turn = HomePopups.Enqueue();
            yield return Wait.Until(() => mine.HasBegun);
            inView = !IsOutOfView;
        }

        yield return Wait.Seconds(0.2f);

        (itemsToCount, holdsInput) = (0, true);
        GlobalFunc.SetTouchEventEnable(false);
        var target = itemTrans.WorldPosition;
        ParticlesManager.Instance.ShowItemsAnimUI(target + FlightStart, target, FlyingItems);
        yield return Wait.Seconds(0.5f);

        SoundManager.Instance.Play(SoundManager.Sound.scrollup);
        for (var elapsed = 0f; elapsed < CountSeconds; elapsed += Clock.DeltaTime)
        {
            var counted = items * elapsed / CountSeconds;
            ShowProgress(counted, need);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(0.1f);
        ShowProgress(items, need);
        btnClaim.Active = items >= need;
        if (items >= need) SoundManager.Instance.Play(SoundManager.Sound.claim);
        ReleaseInput();
    }

    /// <param name="items">Counted so far, of which the whole ones are told.</param>
    private void ShowProgress(float items, int need)
    {
        sliderBar.Value = items / need;
        numText.SetText($"{(int)items}/{need}");
    }

    /// <summary>Ends the count-up: the input comes back, and the next of home's pop-ups may come.</summary>
    private void ReleaseInput()
    {
        if (holdsInput) GlobalFunc.SetTouchEventEnable(true);
        holdsInput = false;
        turn?.End();
        turn = null;
    }

    private void OnClickGift()
    {
        if (rewardData is null) return;

        SoundManager.Instance.Play(SoundManager.Sound.bubble);
        rewardData.Preview(bubbleTip);
    }
}
