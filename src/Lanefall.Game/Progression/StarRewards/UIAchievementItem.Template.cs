using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class UIAchievementItem
{
    /// <summary>The cell, for a row that is 193 high with the gap under it.</summary>
    [Template(nameof(UIAchievementItem))]
    public static Node Template() => Group(nameof(UIAchievementItem)).With(
        RaisedCard("Card").FillHeight(bottom: Metrics.Gap).With(
            Group("Total").Width(170).Left(0).With(
                Icon("star", 84).CentreY(22),
                Text("StarNum", 36).Bold().CentreY(-48)),
            Group("Track").FillWidth(170, 84).With(
                ProgressBar("Progress", Palette.Price).CentreY(20))
                .With([.. Enumerable.Range(0, StepCount).Select(Step)]))).Having(new UIAchievementItem());

    private static Node Step(int index) => Group($"Step{index}").Width(116).Pressable().Having(new UIRewardItem()).Hidden().With(
        Disc("Open", Palette.Idle, 72).CentreY(20).With(
            Icon("coin", 46).Faded(0.45f)),
        Group("Ready").Size(88).CentreY(20).Beckoning(1.14f).With(
            Icon("glow", 190).Tinted(Palette.Gold.WithAlpha(0.7f)),
            Icon("coin", 88),
            RedDot("Dot").TopRight(-4, -4)),
        Tick("Taken", 72).CentreY(20),
        Row("Need", spacing: 6).Height(40).CentreY(-48).With(
            Icon("star", 28),
            Text("Text", 28).Bold().Muted().Hugging(80)));
}
