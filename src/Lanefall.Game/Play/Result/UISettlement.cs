namespace Lanefall.Game.Play;

/// <summary>The result card. It reveals the stars, and offers a chest and a tried song's unlock for advertisements.</summary>
public sealed partial class UISettlement : UIItemView, IAdRewarded
{
    private const int ChestCoins = 150;
    private const float ChestSeconds = 0.4f;
    private const float RevealDelay = 0.1f, SecondsPerStar = 0.4f, PitchPerStar = 0.15f;
    private const float PopScale = 1.66f, SwellSeconds = 0.1f, EarnedScale = 1.1f, SettleSeconds = 1f / 15;
    private const float TryPanelIn = 53, TryPanelOut = 800, TryPanelSeconds = 0.2f;

    private ResultData row = new();

    /// <summary>The three slots of the stars, or of the crowns.</summary>
    private IEnumerable<Node> SlotsInUse => Node.Named(row.endlessMode ? "Crowns" : "Stars").Children;

    /// <summary>Pops the stars in one by one, on rising notes, and cheers for all three.</summary>
    public IEnumerator<Wait> ShowCrownAnim()
    {
        yield return Wait.Seconds(RevealDelay);
        foreach ((int index, Node slot) in SlotsInUse.Take(row.crownNum).Index())
        {
            Pop(slot["Earned"], pitch: 1 + PitchPerStar * index);
            yield return Wait.Seconds(SecondsPerStar);
        }

        row.isAnim = true;
        if (row.crownNum != GameOutcome.AllStars)
            yield break;
        Node.Named<Particles>("Confeti").Play();
        SoundManager.Instance.Play(SoundManager.Sound.cheer);
    }

    /// <summary>Ends the confetti. What is in the air still falls.</summary>
    public void HideEffect() => Node.Named<Particles>("Confeti").IsEmitting = false;

    public void ShowTryPlay() => SlideTryPanel(TryPanelIn);

    public void HideTryPlay() => SlideTryPanel(TryPanelOut);

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        if (rewarded && type == AdType.OpenChest)
            OpenChest();
        else if (rewarded && type == AdType.PlayTry)
            UnlockTriedSong();
    }

    protected override void OnInit()
    {
        Node.Named("ChestBoxClose").OnTap(OnClickChestBox);
        Node.Named("BtnAdTryOpen").OnTap(OnClickTryOpen);
    }

    protected override void OnUpdate()
    {
        if (Data is not ResultData result)
            return;
        row = result;
        Node.Named("SongName").SetText(row.songName);
        Node.Named("BeatScore").SetText($"{row.beatScore}");
        Node.Named("CoinNum").SetText($"+{row.coinNum}");
        Node.Named("ItemNum").SetText($"+{row.itemNum}");
        Node.Named("NewBest").Active = row.isNewBest;
        Node.Named<UIMetals>("Metals").SetNum(row.metal);
        UseTryLook(row.isTry);
        ShowStars();
        ShowChest();
    }

    private void ShowStars()
    {
        Node.Named("Stars").Active = !row.endlessMode;
        Node.Named("Crowns").Active = row.endlessMode;
        foreach ((int index, Node slot) in SlotsInUse.Index())
        {
            slot["Earned"].Active = row.isAnim && index < row.crownNum;
            slot["Earned"].SetScale(EarnedScale);
        }
    }

    private void ShowChest()
    {
        Node.Named("ChestBoxOpen").Active = row.chestBoxOpened;
        Node.Named("ChestBoxClose").Active = !row.chestBoxOpened;
    }

    private static void Pop(Node star, float pitch)
    {
        star.Active = true;
        star.SetScale(1);
        new Sequence(star).Append(star.ScaleTo(PopScale, SwellSeconds)).Append(star.ScaleTo(EarnedScale, SettleSeconds));
        Delay.Call(SwellSeconds / 2, () => SoundManager.Instance.Play(SoundManager.Sound.star, pitch), star);
    }

    private void SlideTryPanel(float height) => Node.Named("TryPlaySong").MoveTo(new Vector2(0, height), TryPanelSeconds);

    private void OnClickTryOpen() => GlobalFunc.ShowRewardAd(AdType.PlayTry, this);

    private void OnClickChestBox()
    {
        GlobalFunc.ShowRewardAd(AdType.OpenChest, this);
        EventProperty[] place = [("song_id", LevelManager.Instance.currentSong?.SongId ?? 0), ("page_id", AnalyticHelper.PageId)];
        AnalyticHelper.FireEvent(Event_Type.click_chest, place);
        AnalyticDataHelper.Track(EventName.click_overpage_adreward, place);
    }

    private void OpenChest()
    {
        if (row.chestBoxOpened)
            return;
        // Paid as the advertisement is granted: the card may be gone before the coins have flown.
        RewardLedger.Aloft coins = RewardLedger.ClaimCoins(ChestCoins, () => row.chestBoxOpened = true);
        GlobalFunc.SetTouchEventEnable(false);
        ShowChest();
        Node chest = Node.Named("ChestBoxOpen");
        chest.SetScale(0.7f);
        chest.ScaleTo(1, ChestSeconds).Eased(Ease.OutBack);
        coins.Fly(chest, delay: ChestSeconds);
        Delay.Call(ChestSeconds, () => GlobalFunc.SetTouchEventEnable(true));
    }

    /// <summary>Greys what a try does not keep. The coins and items were paid, and the chest still pays, so they keep their colour.</summary>
    private void UseTryLook(bool tried)
    {
        foreach (Node part in Node.Named("Face").Children)
            part.Greyed = tried && part.Name is not ("Earnings" or "ChestBox");
    }

    private void UnlockTriedSong()
    {
        RewardLedger.Claim(() => LevelManager.Instance.currentSong?.IsUnLock = 1, () => SettlementNewWnd.Opened?.SaveGetStar());
        UseTryLook(row.isTry = false);
        HideTryPlay();
    }
}
