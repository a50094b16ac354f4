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

    /// <summary>What shows in the three slots of the stars, or of the crowns, once they are earned.</summary>
    private Node[] EarnedInUse => row.endlessMode ? mEarnedCrowns : mEarnedStars;

    /// <summary>Pops the stars in one by one, on rising notes, and cheers for all three.</summary>
    public IEnumerator<Wait> ShowCrownAnim()
    {
        yield return Wait.Seconds(RevealDelay);
        foreach ((int index, Node earned) in EarnedInUse.Take(row.crownNum).Index())
        {
            Pop(earned, pitch: 1 + PitchPerStar * index);
            yield return Wait.Seconds(SecondsPerStar);
        }

        row.isAnim = true;
        if (row.crownNum != GameOutcome.AllStars)
            yield break;
        mConfeti.Play();
        SoundManager.Instance.Play(SoundManager.Sound.cheer);
    }

    /// <summary>Ends the confetti. What is in the air still falls.</summary>
    public void HideEffect() => mConfeti.IsEmitting = false;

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
        mChestBoxClose.OnTap(OnClickChestBox);
        mBtnAdTryOpen.OnTap(OnClickTryOpen);
    }

    protected override void OnUpdate()
    {
        if (Data is not ResultData result)
            return;
        row = result;
        mSongName.SetText(row.songName);
        mBeatScore.SetText($"{row.beatScore}");
        mCoinNum.SetText($"+{row.coinNum}");
        mItemNum.SetText($"+{row.itemNum}");
        mNewBest.Active = row.isNewBest;
        mMetals.SetNum(row.metal);
        UseTryLook(row.isTry);
        ShowStars();
        ShowChest();
    }

    private void ShowStars()
    {
        mStars.Active = !row.endlessMode;
        mCrowns.Active = row.endlessMode;
        foreach ((int index, Node earned) in EarnedInUse.Index())
        {
            earned.Active = row.isAnim && index < row.crownNum;
            earned.SetScale(EarnedScale);
        }
    }

    private void ShowChest()
    {
        mChestBoxOpen.Active = row.chestBoxOpened;
        mChestBoxClose.Active = !row.chestBoxOpened;
    }

    private static void Pop(Node star, float pitch)
    {
        star.Active = true;
        star.SetScale(1);
        new Sequence(star).Append(star.ScaleTo(PopScale, SwellSeconds)).Append(star.ScaleTo(EarnedScale, SettleSeconds));
        Delay.Call(SwellSeconds / 2, () => SoundManager.Instance.Play(SoundManager.Sound.star, pitch), star);
    }

    private void SlideTryPanel(float height) => mTryPlaySong.MoveTo(new Vector2(0, height), TryPanelSeconds);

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
        mChestBoxOpen.SetScale(0.7f);
        mChestBoxOpen.ScaleTo(1, ChestSeconds).Eased(Ease.OutBack);
        coins.Fly(mChestBoxOpen, delay: ChestSeconds);
        Delay.Call(ChestSeconds, () => GlobalFunc.SetTouchEventEnable(true));
    }

    /// <summary>
    /// Greys what a try does not keep. The coins and items were paid, and the chest still pays, so they keep their colour.
    /// </summary>
    private void UseTryLook(bool tried)
    {
        foreach (Node part in mFace.Children)
            part.Greyed = tried && part.Name is not ("Earnings" or "ChestBox");
    }

    private void UnlockTriedSong()
    {
        RewardLedger.Claim(() => LevelManager.Instance.currentSong?.IsUnLock = 1, () => SettlementNewWnd.Opened?.SaveGetStar());
        UseTryLook(row.isTry = false);
        HideTryPlay();
    }
}
