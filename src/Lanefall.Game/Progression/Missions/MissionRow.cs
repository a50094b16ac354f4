using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

/// <summary>What the mission cell and the items of the missions screen both show of a mission.</summary>
internal static class MissionRow
{
    /// <summary>A bar with the count at its right end.</summary>
    public static Node ProcessBar() => Row("ProcessBar", spacing: 20).Height(44).With(
        ProgressBar("Image").Width(0).Sharing(),
        Text("Text", 28).Bold().Muted().AlignRight().Hugging(240));

    public static Node RewardItem() => Row("RewardItem", spacing: 12).Size(210, 64).With(
        Picture("ItemImage", "coin").Size(60),
        Text("NumText", 38).Bold().Yielding());

    /// <param name="target">What the title says in place of its "{0}".</param>
    public static void ShowMission(this Node row, MissionData mission, string target)
    {
        int progress = Math.Min(MissionsManager.GetCompleteState(mission.KeyTitle), mission.Count);
        row.Named("TitleText").SetKey(mission.KeyTitle, target);
        row.Named("ProcessBar")["Text"].SetText($"{progress}/{mission.Count}");
        row.Named("ProcessBar")["Image"].Get<Slider>().Value = mission.Count > 0 ? (float)progress / mission.Count : 1;
        row.Named("RewardItem")["NumText"].SetText($"{mission.RewardNum}");
    }
}
