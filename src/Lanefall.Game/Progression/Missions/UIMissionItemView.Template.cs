/*
 * Builds the mission cell and stores the nodes that change at run time in a new view instance. The
 * mission group and the all-done row lie in one card, and the second starts hidden, since the view
 * shows one of them at a time. The title, bar and reward builders of the shared row must all have
 * run before its Show, which writes to the nodes they capture.
 */
using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class UIMissionItemView
{
    /// <summary>The cell, for a row that is 200 high with the gap under it.</summary>
    private readonly MissionRow mRow = new();
    private Node mMission = null!, mRewardImage = null!, mAllDone = null!;

    [Template(nameof(UIMissionItemView))]
    public static Node Template()
    {
        // Created before the tree, because the Into calls write to its fields; Having then
        // attaches it to the finished root.
        var cell = new UIMissionItemView();
        return Group(nameof(UIMissionItemView)).Pressable().With(
            RaisedCard("Card").FillHeight(bottom: Metrics.Gap).With(
                Group("Mission").Into(out cell.mMission).With(
                    cell.mRow.Title(Text("TitleText", 36).Bold().AlignLeft().FillWidth(Metrics.Margin, 250).Wrapped(80).Top(16)),
                    cell.mRow.ProcessBar().FillWidth(Metrics.Margin, 250).Bottom(30),
                    cell.mRow.RewardItem().Right(20),
                    Tick("RewardImage", 48).TopRight(18, 14).Beckoning(1.15f).Hidden().Into(out cell.mRewardImage)),
                Row("AllDone", spacing: 24).FillWidth(Metrics.Margin).Hidden().Into(out cell.mAllDone).With(
                    Icon("trophy", 120),
                    Caption("missions_all_done", 38).Bold().Yielding()))).Having(cell);
    }
}
