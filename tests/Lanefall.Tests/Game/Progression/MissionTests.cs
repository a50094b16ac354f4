/*
 * Plays the daily missions through DailyQuestWnd and through the single mission cell. Each test
 * sets counters on MissionsManager or loads a table, lets the window read them, and presses the
 * claims with Hammer, which repeats a tap on one spot so that a double payment would show in the
 * coins. Payment is stored at the tap, while the coin label follows only when the flight ends, so
 * LetCoinsLand comes before a check of the label. Progress reads the rows that the list has on
 * screen.
 */
using static Lanefall.Game.Core.GameDataManager;

namespace Lanefall.Tests.Progression;

public class MissionTests
{
    private const string Claim = "DailyQuestWnd/BtnClaim";
    private const string StageClaim = "DailyQuestWnd/CanRewardedState";

    [Fact]
    public void AStageIsClaimedMissionByMissionAndTheNextStartsAtZero() => Journey.Run(game =>
    {
        // Seven songs against a goal of three must read 3/3, so progress stops at the goal.
        MissionsManager missions = MissionsManager.Instance;
        (missions.PlaySongCount, missions.CollectStarCount) = (7, 4);
        game.LaunchToHome();
        Assert.True(game.IsVisible("MissionToggle/RedPoint"));
        game.Tap("MissionToggle");
        game.Until<DailyQuestWnd>();
        Assert.Equal(["3/3", "4/6", "0/1", "0/1"], Progress(game));

        game.Hammer(Claim);
        // One of four missions is claimed and its 50 coins are already stored, while the label
        // still shows 0.
        Assert.Equal(("1/4", 50, "0"), (game.Text("DailyQuestWnd/ProcessText"), PlayerDataManager.Coins, game.Text("CoinRoot")));
        Assert.False(game.IsVisible(Claim) || game.IsVisible(StageClaim) || game.IsVisible("MissionToggle/RedPoint"));
        game.Press(Key.Escape);
        game.LetCoinsLand();
        Assert.Equal(("50", false), (game.Text("CoinRoot"), DailyQuestWnd.Exist));

        (missions.CollectStarCount, missions.UseNewTheme, missions.PlayNormalSongThreeStar) = (6, 1, 1);
        game.Open<DailyQuestWnd>();
        for (int i = 0; i < 3; i++)
            game.Hammer(Claim);
        game.Hammer(StageClaim);
        game.LetCoinsLand();
        // The 50 from before, 60, 40 and 80 for the other three missions and 200 for the stage
        // make 430.
        Assert.Equal((50 + 60 + 40 + 80 + 200, 2), (PlayerDataManager.Coins, currentMissionStage));
        Assert.Equal(["0/5", "0/2", "0/8000", "0/2"], Progress(game));
        Assert.All(MissionDataManager.Instance.GetAllItem(), mission => Assert.Equal(0, mission.IsFinish));
    });

    [Fact]
    public void PastTheLastStageNothingMoreCanBeClaimed() => Journey.Run(game =>
    {
        game.LaunchBare();
        // The only row is a stage with a count of 0, so its reward can be claimed at once and no
        // stage follows.
        game.AddTable("Tables/OneStage", "ID Stage Count RewardNum KeyTitle", "1 1 0 500 mission_stage_1");
        MissionDataManager.Instance.Reload("Tables/OneStage");
        game.Open<DailyQuestWnd>();
        game.Hammer(StageClaim);
        game.Tap("DailyQuestWnd/BtnClose");
        game.Open<DailyQuestWnd>();
        game.LetCoinsLand();
        Assert.Equal(["Every mission is done!"], game.Texts("DailyQuestWnd/AllDone"));
        Assert.Equal((500, false), (PlayerDataManager.Coins, game.IsVisible(StageClaim)));
    });

    [Fact]
    public void TheCellShowsTheLastOpenMissionAndFollowsTheScreen() => Journey.Run(game =>
    {
        game.LaunchBare();
        Node cell = UIMissionItemView.Template().Height(200).SetParent(UIRoot.Instance.RootLayer(ECanvasLayer.Main, safe: true));
        MissionsManager missions = MissionsManager.Instance;
        (missions.CollectStarCount, missions.UseNewTheme, missions.PlayNormalSongThreeStar, missions.PlaySongCount) =
            (4, 1, 1, 9);
        // Three of the four goals are met, so the cell shows the one still open, at 4 of 6,
        // although it was handed the first item.
        cell.Get<UIMissionItemView>().SetData(MissionDataManager.Instance.GetFirstItem());
        game.Step();
        Assert.Equal(["Collect 6 stars", "4/6", "60"], game.Texts(cell.Name));
        Assert.False(game.IsVisible("RewardImage"));

        game.Tap(cell);
        game.Until<DailyQuestWnd>();
        // With this goal met too, none is open, and closing the window must bring the cell to the
        // first mission and its reward image.
        missions.CollectStarCount = 6;
        game.Tap("DailyQuestWnd/BtnClose");
        Assert.Equal(["Play 3 songs", "3/3", "50"], game.Texts(cell.Name));
        Assert.True(game.IsVisible("RewardImage"));
    });

    private static IEnumerable<string> Progress(Driver game) => game.Find("DailyQuestWnd/QuestListView").Get<RecyclingList>()
        .VisibleCells.Select(item => item.Cell["ProcessBar/Text"].Get<Label>().Text);
}
