using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

/// <summary>What the mission cell and the items of the missions screen both show of a mission, kept as it is built.</summary>
internal sealed class MissionRow
{
    private Node mTitleText = null!, mProgressText = null!, mNumText = null!, mItemImage = null!;
    private Slider mProgress = null!;

    /// <summary>The coin of the reward.</summary>
    public Node ItemImage => mItemImage;

    public Node Title(Node text) => text.Into(out mTitleText);

    /// <summary>A bar with the count at its right end.</summary>
    public Node ProcessBar() => Row("ProcessBar", spacing: 20).Height(44).With(
        ProgressBar("Image").Width(0).Sharing().Into(out mProgress),
        Text("Text", 28).Bold().Muted().AlignRight().Hugging(240).Into(out mProgressText));

    public Node RewardItem() => Row("RewardItem", spacing: 12).Size(210, 64).With(
        Picture("ItemImage", "coin").Size(60).Into(out mItemImage),
        Text("NumText", 38).Bold().Yielding().Into(out mNumText));

    /// <param name="target">What the title says in place of its "{0}".</param>
    public void Show(MissionData mission, string target)
    {
        int progress = Math.Min(MissionsManager.GetCompleteState(mission.KeyTitle), mission.Count);
        mTitleText.SetKey(mission.KeyTitle, target);
        mProgressText.SetText($"{progress}/{mission.Count}");
        mProgress.Value = mission.Count > 0 ? (float)progress / mission.Count : 1;
        mNumText.SetText($"{mission.RewardNum}");
    }
}
