/*
 * Checks the star reward card on the home list: how far its bar is filled, which steps pay, and
 * when it moves on to later steps. LaunchWithStars sets the stars, enters home and scrolls to the
 * card, and States then reads its steps in order. QuittingTests uses the same launch.
 */
using static Lanefall.Game.Progression.RewardState;

namespace Lanefall.Tests.Progression;

public class StarRewardTests
{
    /// <summary>
    /// With steps from 4 to 20, 2 stars fill half of the first quarter, 0.125. 12 stars are halfway
    /// from 4 to 20 and give 0.25 + 0.5 × 0.75 = 0.625. Past the last step the bar stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0.125f)]
    [InlineData(4, 0.25f)]
    [InlineData(12, 0.625f)]
    [InlineData(99, 1)]
    public void AQuarterOfTheBarLeadsUpToTheFirstStep(int stars, float fill) =>
        Assert.Equal(fill, UIAchievementItem.FillFor(stars, first: 4, last: 20));

    [Fact]
    public void OnlyReachedStepsPayAndTheCardMovesOnWhenItIsNextShown()
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            LaunchWithStars(game, 14);
            Assert.Equal([Ready, Ready, Ready, Open], States(game));
            // Goes from the last step down, so the step not yet reached is pressed too and must
            // pay nothing.
            foreach (int step in (int[])[3, 2, 1, 0])
                game.Hammer($"UIAchievementItem/Step{step}");
            game.LetCoinsLand();
            Assert.Equal(50 + 80 + 100, PlayerDataManager.Coins);
            Assert.Equal([Taken, Taken, Taken, Open], States(game));
        });
        journey.Visit(game =>
        {
            LaunchWithStars(game, 14);
            // The star count comes first, then the steps: the card now starts at 8 and has gained
            // a step at 28.
            Assert.Equal(["14", "8", "14", "20", "28"], game.Texts("UIAchievementItem"));
            Assert.Equal([Taken, Taken, Open, Open], States(game));
        });
    }

    /// <summary>Goes home with the star reward card in view.</summary>
    internal static void LaunchWithStars(Driver game, int stars)
    {
        game.LaunchToHome();
        PlayerDataManager.Stars = stars;
        // Home is entered again because the stars were set after it was first shown.
        GameManager.Instance.EnterHomeWnd(fromSplash: false);
        game.Until<HomeWnd>();
        ScrollToCard(game);
    }

    internal static void ScrollToCard(Driver game)
    {
        UIMainList list = HomeWnd.Instance.WndObject!.FindBelow<UIMainList>()!;
        // The number of rows before the card is its index; one less puts the row above it at the
        // target. This needs at least one row ahead of the card.
        list.JumpToDataIndex(list.Rows.TakeWhile(row => row is not AchievementData).Count() - 1);
        game.Wait(0.5);
    }

    private static IEnumerable<RewardState> States(Driver game) =>
        game.Find("UIAchievementItem").AllBelow<UIRewardItem>().Select(step => step.State);
}
