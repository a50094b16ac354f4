using static Lanefall.Game.Progression.MissionRow;
using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class MissionItemHolder
{
    public static Node Template() => RaisedCard("MissionItem").Having(new MissionItemHolder()).With(
        Text("TitleText", 36).Bold().AlignLeft().FillWidth(36, 320).Wrapped(104).Top(18),
        ProcessBar().FillWidth(36, 320).Bottom(32),
        RewardItem().Width(264).TopRight(24, 14),
        Group("BtnGroup").Size(264, 96).BottomRight(24, 20).With(
            Panel("BtnGo", Palette.Sunken, Box.Round).FillHeight(10, 10).With(
                Caption("mission_in_progress", 28).Bold().Muted().FillWidth(14)),
            GoldButton("BtnClaim", "claim").Size(264, 96).Beckoning(1.05f),
            Tick("BtnGet", 76)));
}
