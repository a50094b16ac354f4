/*
 * Keeps the cell in step with the player's missions. A claim message or an update looks up the
 * next mission and draws it through the shared row; UpdateData draws one that is handed in. A tap
 * only opens the missions window and reports it.
 */
namespace Lanefall.Game.Progression;

/// <summary>A bar that advertises the next mission, whichever row a list hands it. A tap opens the missions screen.</summary>
public sealed partial class UIMissionItemView : UIItemView
{
    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void UpdateData(MissionData mission)
    {
        // A count of 5 puts "5" into the title, while a count of 1 leaves its placeholder blank.
        mRow.Show(mission, target: mission.Count > 1 ? $"{mission.Count}" : "");
        mRewardImage.Active = MissionsManager.HasCompleteState(mission);
        ShowAllDone(false);
    }

    protected override void OnInit()
    {
        Node.Listen(GameMessageType.MISSION_CLAIM_UPDATE, _ => OnUpdate());
        Node.OnTap(OnClaimRewarded);
    }

    protected override void OnUpdate()
    {
        // With no next mission but stages still left, neither branch runs and the cell keeps what
        // it last showed.
        if (MissionsManager.GetNextMissionData() is { } mission) UpdateData(mission);
        else if (DailyQuestWnd.IsPastLastStage(GameDataManager.currentMissionStage)) ShowAllDone(true);
    }

    private static void OnClaimRewarded()
    {
        GlobalFunc.OpenWnd<DailyQuestWnd>();
        AnalyticDataHelper.Track(EventName.show_missions_wnd, ("pageId", AnalyticHelper.PageId + "_bar"));
    }

    private void ShowAllDone(bool isDone) => (mAllDone.Active, mMission.Active) = (isDone, !isDone);
}
