namespace Lanefall.Game.Progression;

/// <summary>A bar that advertises the next mission, whichever row a list hands it. A tap opens the missions screen.</summary>
public sealed partial class UIMissionItemView : UIItemView
{
    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void UpdateData(MissionData mission)
    {
        Node.ShowMission(mission, target: mission.Count > 1 ? $"{mission.Count}" : "");
        Node.Named("RewardImage").Active = MissionsManager.HasCompleteState(mission);
        ShowAllDone(false);
    }

    protected override void OnInit()
    {
        Node.Listen(GameMessageType.MISSION_CLAIM_UPDATE, _ => OnUpdate());
        Node.OnTap(OnClaimRewarded);
    }

    protected override void OnUpdate()
    {
        if (MissionsManager.GetNextMissionData() is { } mission) UpdateData(mission);
        else if (DailyQuestWnd.IsPastLastStage(GameDataManager.currentMissionStage)) ShowAllDone(true);
    }

    private static void OnClaimRewarded()
    {
        GlobalFunc.OpenWnd<DailyQuestWnd>();
        AnalyticDataHelper.Track(EventName.show_missions_wnd, ("pageId", AnalyticHelper.PageId + "_bar"));
    }

    private void ShowAllDone(bool isDone) => (Node.Named("AllDone").Active, Node.Named("Mission").Active) = (isDone, !isDone);
}
