/*
 * Shows a stage's missions and pays the stage reward. InitMission loads the rows of a stage,
 * UpdateMissionState derives the panels from how many are claimed, and the list draws the
 * missions. Each claim in the list sends MISSION_CLAIM_UPDATE, which makes the window count again.
 * When the count is full, OnClickRewardState pays, moves to the next stage and calls InitMission
 * for it.
 */
namespace Lanefall.Game.Progression;

/// <summary>
/// The missions of the current stage. Once all of them are claimed the stage's own reward can be, which starts the next
/// stage with every counter at zero.
/// </summary>
[WindowPrefab(nameof(DailyQuestWnd))]
public sealed partial class DailyQuestWnd : Window<DailyQuestWnd>
{
    private const int FlyingValue = 20;

    private List<MissionData> missionDatas = [];
    private Parts mParts = null!;

    /// <summary>The stage's title and reward. There is none past the last stage.</summary>
    private MissionData? mainMissionData;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    public override bool CanBeActiveWindow => false;

    private int ClaimedCount => missionDatas.Count(mission => mission.IsFinish > 0);

    public static bool IsPastLastStage(int stage) =>
        MissionDataManager.Instance.GetAllItem().All(mission => mission.Stage != stage);

    public void InitMission(int stage)
    {
        List<MissionData> rows = MissionDataManager.Instance.GetMissionByStage(stage, _ => MissionsManager.Instance.Reset());
        // The first row of a stage describes the stage itself and the rest are its missions, so
        // six rows mean five missions. The check keeps rows[0] from being read for a stage without
        // rows.
        mainMissionData = IsPastLastStage(stage) ? null : rows[0];
        missionDatas = [.. rows.Skip(1)];
        UpdateMissionState();
        mParts.QuestListView.SetData(missionDatas);
    }

    internal static void ReportClaim(MissionData mission) =>
        AnalyticDataHelper.Track(EventName.click_claim_mission, ("id", mission.ID));

    protected override void OnOpen()
    {
        AnalyticDataHelper.Track(EventName.enter_daily_mission);
        mParts = Root.Get<Parts>();
        mParts.BtnClose.OnTap(Close);
        mParts.CanRewardedState.OnClick(OnClickRewardState);
        Listen(GameMessageType.MISSION_CLAIM_UPDATE, _ => UpdateMissionState());
        InitMission(GameDataManager.currentMissionStage);
    }

    protected override void OnClose() => GlobalFunc.SendMessage(GameMessageType.MISSION_CLAIM_UPDATE);

    private void UpdateMissionState()
    {
        (int claimed, int total) = (ClaimedCount, missionDatas.Count);
        mParts.CompleteState.Active = claimed < total;
        // An empty list also has claimed equal to total, at 0 of 0, so the null check is what
        // keeps the claim panel hidden past the last stage.
        mParts.CanRewardedState.Active = claimed == total && mainMissionData is not null;
        mParts.AllDone.Active = mainMissionData is null;
        if (mainMissionData is not { } main) return;

        mParts.ProcessText.SetText($"{claimed}/{total}");
        mParts.ProcessValue.Value = total > 0 ? (float)claimed / total : 0;
        mParts.SubTitleText.SetKey(main.KeyTitle);
        mParts.NumText.SetText($"{main.RewardNum}");
        mParts.Claim.SetKey("reward_claim_amount", main.RewardNum);
    }

    private void OnClickRewardState()
    {
        if (mainMissionData is not { } main || ClaimedCount < missionDatas.Count) return;

        // The stage advances inside the ledger's claim, together with the coins. InitMission below
        // reads currentMissionStage and so relies on NextStage having run.
        RewardLedger.ClaimCoins(main.RewardNum, NextStage).Fly(mParts.RewardBox, FlyingValue);
        SoundManager.Instance.Play(SoundManager.Sound.cheer);
        // The burst may still be active from an earlier stage, so it is switched off first to make
        // switching it on take effect.
        mParts.Confetti.Active = false;
        mParts.Confetti.Active = true;
        ReportClaim(main);
        InitMission(GameDataManager.currentMissionStage);
    }

    /// <summary>Starts the next stage with every counter and every claim at zero.</summary>
    private static void NextStage()
    {
        MissionsManager.Instance.Reset();
        MissionDataManager.Instance.Reset();
        GameDataManager.currentMissionStage++;
    }
}
