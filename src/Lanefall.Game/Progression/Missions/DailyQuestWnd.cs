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
        mainMissionData = IsPastLastStage(stage) ? null : rows[0];
        missionDatas = [.. rows.Skip(1)];
        UpdateMissionState();
        Root["Root/QuestListView"].Get<MissionListView>().SetData(missionDatas);
    }

    internal static void ReportClaim(MissionData mission) =>
        AnalyticDataHelper.Track(EventName.click_claim_mission, ("id", mission.ID));

    protected override void OnOpen()
    {
        AnalyticDataHelper.Track(EventName.enter_daily_mission);
        Root["BtnClose"].OnTap(Close);
        Root["Root/CanRewardedState"].OnClick(OnClickRewardState);
        Listen(GameMessageType.MISSION_CLAIM_UPDATE, _ => UpdateMissionState());
        InitMission(GameDataManager.currentMissionStage);
    }

    protected override void OnClose() => GlobalFunc.SendMessage(GameMessageType.MISSION_CLAIM_UPDATE);

    private void UpdateMissionState()
    {
        (int claimed, int total) = (ClaimedCount, missionDatas.Count);
        Node panel = Root["Root/CompleteState"];
        panel.Active = claimed < total;
        Root["Root/CanRewardedState"].Active = claimed == total && mainMissionData is not null;
        Root["Root/AllDone"].Active = mainMissionData is null;
        if (mainMissionData is not { } main) return;

        panel["Process/ProcessText"].SetText($"{claimed}/{total}");
        panel["Process/ProcessValue"].Get<Slider>().Value = total > 0 ? (float)claimed / total : 0;
        panel["SubTitleText"].SetKey(main.KeyTitle);
        panel["RewardBox/NumText"].SetText($"{main.RewardNum}");
        Root["Root/CanRewardedState/Claim"].SetKey("reward_claim_amount", main.RewardNum);
    }

    private void OnClickRewardState()
    {
        if (mainMissionData is not { } main || ClaimedCount < missionDatas.Count) return;

        RewardLedger.ClaimCoins(main.RewardNum, NextStage).Fly(Root["Root/CompleteState/RewardBox"], FlyingValue);
        SoundManager.Instance.Play(SoundManager.Sound.cheer);
        Root["Root/Confetti"].Active = false;
        Root["Root/Confetti"].Active = true;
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
