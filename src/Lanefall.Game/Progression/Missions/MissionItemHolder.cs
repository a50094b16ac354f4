/*
 * Draws one mission and handles its claim. UpdateViews derives the three states from IsFinish and
 * the mission's progress, and a claim runs it again before telling the window to recount.
 */
namespace Lanefall.Game.Progression;

/// <summary>One mission on the missions screen: open, ready to be claimed, or claimed.</summary>
public sealed partial class MissionItemHolder : Component
{
    private const int FlyingValue = 100;
    private const float ClaimedAlpha = 0.55f;

    private MissionData? currentData;

    public void UpdateViews(MissionData row)
    {
        currentData = row;
        bool isClaimed = row.IsFinish > 0;
        bool isReady = !isClaimed && MissionsManager.HasCompleteState(row);
        mRow.Show(row, target: $"{row.Count}");
        mBtnGet.Active = isClaimed;
        mBtnClaim.Active = isReady;
        mBtnGo.Active = !isClaimed && !isReady;
        Node.Outlined(isReady ? Palette.Gold : Color.Clear, 4).Alpha = isClaimed ? ClaimedAlpha : 1;
    }

    protected override void OnCreate() => mBtnClaim.OnClick(OnClickClaim);

    private void OnClickClaim()
    {
        // A row already claimed, or no row at all, stops here, so a second tap pays nothing.
        if (currentData is not { IsFinish: <= 0 } row) return;

        RewardLedger.ClaimCoins(row.RewardNum, () => row.IsFinish = 1).Fly(mRow.ItemImage, FlyingValue);
        // Relies on the ledger having set IsFinish, or the claim button would stay.
        UpdateViews(row);
        GlobalFunc.SendMessage(GameMessageType.MISSION_CLAIM_UPDATE);
        DailyQuestWnd.ReportClaim(row);
    }
}
