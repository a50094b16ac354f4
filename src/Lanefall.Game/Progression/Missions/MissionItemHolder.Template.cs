/*
 * Builds the card of one mission, with title, progress and reward from the shared MissionRow and a
 * group for its state. The three nodes in that group share one corner, and UpdateViews leaves just
 * one of them active.
 */
using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class MissionItemHolder
{
    private readonly MissionRow mRow = new();
    private Node mBtnGo = null!, mBtnClaim = null!, mBtnGet = null!;

    public static Node Template()
    {
        // The component is made first so that Into can fill its private fields while the card is
        // built.
        var item = new MissionItemHolder();
        return RaisedCard("MissionItem").Having(item).With(
            item.mRow.Title(Text("TitleText", 36).Bold().AlignLeft().FillWidth(36, 320).Wrapped(104).Top(18)),
            item.mRow.ProcessBar().FillWidth(36, 320).Bottom(32),
            item.mRow.RewardItem().Width(264).TopRight(24, 14),
            Group("BtnGroup").Size(264, 96).BottomRight(24, 20).With(
                Panel("BtnGo", Palette.Sunken, Box.Round).FillHeight(10, 10).Into(out item.mBtnGo).With(
                    Caption("mission_in_progress", 28).Bold().Muted().FillWidth(14)),
                GoldButton("BtnClaim", "claim").Size(264, 96).Beckoning(1.05f).Into(out item.mBtnClaim),
                Tick("BtnGet", 76).Into(out item.mBtnGet)));
    }
}
