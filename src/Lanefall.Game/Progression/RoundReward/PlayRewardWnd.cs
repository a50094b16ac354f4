/*
 * Pays the coins, or offers the song, of milestones that the player has reached and not yet been
 * given. OnOpen takes a snapshot of the two game counts in milestones, and the ladder, the buttons
 * and the payments work from it. A claim comes from an advertisement that reports to OnAdRewarded,
 * from the cancel button for the plain amount, or from the try button. Each passes TryBeginClaim
 * before it pays, and MarkShown then stores the snapshot's count, so that CanShow stays false
 * until a later milestone is reached.
 */
using static Lanefall.Game.Core.GameDataManager;

namespace Lanefall.Game.Progression;

/// <summary>The round reward: coins for the first games, tripled by an advertisement, then a locked song to try.</summary>
[WindowPrefab(nameof(PlayRewardWnd))]
public sealed partial class PlayRewardWnd : RewardWindow<PlayRewardWnd>, IAdRewarded
{
    private const int AdFactor = 3;
    private const float CancelDelay = 1.5f;
    private const string CoinWay = "roundtask";

    private RoundMilestones milestones;
    private Parts mParts = null!;

    /// <inheritdoc cref="RoundMilestones(int, int)"/>
    public static bool CanShow(int played, int shown) => new RoundMilestones(played, shown).IsDue;

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        if (!TryBeginClaim()) return;
        if (!rewarded)
        {
            // Without a reward the window closes and MarkShown does not run, so the same
            // milestones are still due next time.
            Close();
            return;
        }

        // Played 4 and Shown 0 give 100 + 300 = 400 coins, so this pays 1200; with Shown 3 only
        // the 300 counts and it pays 900.
        Pay(AdFactor * milestones.Coins);
        RewardLedger.Report(CoinWay, AdFactor * milestones.Coins);
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal;
        mParts = Root.Get<Parts>();
        // The games are marked rewarded with the reward, not by opening: a window left unclaimed offers it again.
        milestones = new RoundMilestones(UserTotalGamesFinished, UserGamesFinishRewarded);
        ShowLadder();
        ShowButtons();
        ReportRound("show_round_reward");
        AdsManager.ShowBanner();
        AnalyticDataHelper.Track(EventName.pop_roundtask);
        SoundManager.Instance.Play(SoundManager.Sound.success);
    }

    protected override void OnClose()
    {
        AnalyticDataHelper.Track(EventName.close_roundtask);
        AdsManager.HideBanner();
    }

    private static void ReportRound(string name) => AnalyticHelper.FireEvent(name, ("round", UserTotalGamesFinished));

    private UIRewardInfo Cell(int step) => mParts.Rewards[step];

    private void ShowLadder()
    {
        foreach (var (step, (games, coins, _)) in RoundMilestones.Steps.Index())
        {
            bool isSong = step == RoundMilestones.SongStep;
            Cell(step).SetData(isSong ? SongDataManager.Instance.GetUnlockSong() : new DiamondData(coins));
            Cell(step).SetState(milestones.StateOf(step));
            mParts.Counts[step].SetText($"{games}");
            if (milestones.Played < games) continue;

            mParts.Nums[step].Tinted(Palette.Gold);
            mParts.Counts[step].Tinted(Palette.Night);
        }

        mParts.ProgressSlider.Value = milestones.Progress;
        mParts.Hint.SetKey("round_reward_hint", milestones.Played);
    }

    private void ShowButtons()
    {
        Node ok = mParts.IbtnSure.OnTap(OnClickIbtnSure).SetKey("reward_claim_amount", $"×{AdFactor}");
        Node tryOut = mParts.IbtnTry.OnTap(OnClickIbtnTry);
        Node cancel = mParts.IbtnCancle.OnTap(OnClickIbtnCancle);
        (ok.Active, tryOut.Active) = (!milestones.OffersSong, milestones.OffersSong);
        // ShowLadder has to run before this, because it fills the cell with the song. With no song
        // left to unlock, the button only leads on.
        if (Cell(RoundMilestones.SongStep).rewardData is null)
        {
            tryOut.SetKey("continue");
            mParts.IbtnTryIcon.Active = false;
        }

        if (milestones.Coins > 0) cancel.SetKey("reward_claim_amount", milestones.Coins);
        Delay.Call(CancelDelay, () => cancel.Active = true, cancel);
    }

    private void OnClickIbtnSure()
    {
        // This looks at the claim without beginning it, because OnAdRewarded has to begin it when
        // the result arrives.
        if (IsClaimed) return;
        GlobalFunc.ShowRewardAd(AdType.RoundReward, this);
        ReportRound("click_round_reward");
        AnalyticDataHelper.Track(EventName.click_roundtask_ad);
    }

    private void OnClickIbtnCancle()
    {
        if (!TryBeginClaim()) return;
        TellOpener(OnClickedCancle, mParts.IbtnCancle);
        if (milestones.Coins > 0)
        {
            Pay(milestones.Coins);
        }
        else
        {
            // There is nothing to pay, but the milestone must still be marked, or it would be
            // offered again.
            RewardLedger.Claim(MarkShown, pay: () => { });
            Close();
        }
        ReportRound("close_round_reward");
    }

    private void OnClickIbtnTry()
    {
        if (!TryBeginClaim()) return;
        RewardLedger.Claim(MarkShown, () => PlayerDataManager.AddCoin(milestones.Coins));
        if (milestones.Coins > 0) RewardLedger.Report(CoinWay, milestones.Coins);

        // Entering a song closes every window.
        if (SongDataManager.Instance.GetUnlockSong() is { } song)
            LevelManager.Instance.EnterGame(song, Event_Param.free, Event_Pos.reward_play);
        else
            Close();
        ReportRound("click_round_reward");
    }

    private void Pay(int coins)
    {
        // The second coin cell is the source if it is ready, otherwise the first. It must be
        // chosen before the loop, which turns ready coin cells to Taken.
        UIRewardInfo source = Cell(Cell(1).rewardState == RewardState.Ready ? 1 : 0);
        foreach (UIRewardInfo cell in mParts.Rewards)
        {
            if (cell is { rewardData: DiamondData, rewardState: RewardState.Ready }) cell.SetState(RewardState.Taken);
        }

        PayAndClose(source.Node, mParts.ButtonRoot, coins, MarkShown);
    }

    /// <summary>
    /// RoundMilestones later gets this number as Shown: after 4, the steps at 3 and 4 games count
    /// as taken and only the one at 6 is left.
    /// </summary>
    private void MarkShown() => UserGamesFinishRewarded = milestones.Played;
}
