/*
 * Builds the node tree of the star card and stores the star count, the bar and the four steps in
 * the new component, whose OnUpdate later fills them.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class UIAchievementItem
{
    private Node mStarNum = null!;
    private Slider mProgress = null!;
    /// <summary>
    /// Template fills this by index from 0 to 3, and OnUpdate pairs it with the reward rows in that
    /// order.
    /// </summary>
    private readonly UIRewardItem[] mSteps = new UIRewardItem[StepCount];

    /// <summary>The cell, for a row that is 193 high with the gap under it.</summary>
    [Template(nameof(UIAchievementItem))]
    public static Node Template()
    {
        var card = new UIAchievementItem();
        return Group(nameof(UIAchievementItem)).With(
            RaisedCard("Card").FillHeight(bottom: Metrics.Gap).With(
                Group("Total").Width(170).Left(0).With(
                    Icon("star", 84).CentreY(22),
                    Text("StarNum", 36).Bold().CentreY(-48).Into(out card.mStarNum)),
                Group("Track").FillWidth(170, 84).With(
                    ProgressBar("Progress", Palette.Price).CentreY(20).Into(out card.mProgress))
                    .With([.. Enumerable.Range(0, StepCount).Select(index => UIRewardItem.Template(index)
                        .Into(out card.mSteps[index]))]))).Having(card);
    }
}
