using static Lanefall.Game.Progression.MissionRow;
using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class UIMissionItemView
{
    /// <summary>The cell, for a row that is 200 high with the gap under it.</summary>
    [Template(nameof(UIMissionItemView))]
    public static Node Template() => Group(nameof(UIMissionItemView)).Pressable().With(
        RaisedCard("Card").FillHeight(bottom: Metrics.Gap).With(
            Group("Mission").With(
                Text("TitleText", 36).Bold().AlignLeft().FillWidth(Metrics.Margin, 250).Wrapped(80).Top(16),
                ProcessBar().FillWidth(Metrics.Margin, 250).Bottom(30),
                RewardItem().Right(20),
                Tick("RewardImage", 48).TopRight(18, 14).Beckoning(1.15f).Hidden()),
            Row("AllDone", spacing: 24).FillWidth(Metrics.Margin).Hidden().With(
                Icon("trophy", 120),
                Caption("missions_all_done", 38).Bold().Yielding()))).Having(new UIMissionItemView());
}
