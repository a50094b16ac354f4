/*
 * Checks timed events and the two reward ladders that are claimed step by step. The timer test
 * records what one timer announces in real order while a second one runs beside it. The ladder
 * tests build tables of evenly rising needs with AddLadder, mark rows with Claim and look at which
 * rows are then offered.
 */
namespace Lanefall.Tests.Tables;

public class EventTests
{
    /// <summary>
    /// With ticks at about 0 to 5 seconds, the first case is waiting at 0 and 1, turns Running at 2
    /// with 1.5 seconds left, shown as 1S, and shows 0S at 3. From 4 on it has ended. The state
    /// change is announced once, but the end text and the end event repeat with each tick.
    /// </summary>
    [Theory]
    [InlineData(1.5, 3.5, "活动尚未开始 活动尚未开始 Running 0D00H00M01S 0D00H00M00S Ended event_ended end event_ended end")]
    [InlineData(1.5, 0.5, "活动尚未开始 活动尚未开始 Ended event_ended end event_ended end event_ended end event_ended end")]
    public void ATimerAnnouncesEverySecondFromBeforeItsStartUntilAfterItsEnd(double start, double end, string announced) =>
        Journey.Run(game =>
        {
            // An event that ends before it starts never runs, and keeps none of the others from running.
            DateTime now = Clock.Now;
            var window = new { activityId = "1", startTime = now.AddSeconds(start), endTime = now.AddSeconds(end) };
            var running = new { activityId = "2", startTime = now.AddDays(-1), endTime = now.AddDays(1) };
            Settings.Override("eventTimers", new[] { window, running });
            List<string> heard = [];
            ActivityTimer timer = ActivityTimerManager.Instance.GetActivityTimer("1")!;
            // All three handlers write to one list, so the order between the different events is
            // checked too.
            timer.OnTimeUpdate += heard.Add;
            timer.OnStateChange += state => heard.Add($"{state}");
            timer.OnActivityEnd += () => heard.Add("end");

            game.Wait(5.5);
            Assert.Equal(announced.Split(' '), heard);
            // An id without a timer counts as ended.
            Assert.Equal(
                (ActivityState.Ended, ActivityState.Running),
                (ActivityTimerManager.Instance.GetActivityState("unknown"), ActivityTimerManager.Instance.GetActivityState("2")));
        });

    /// <summary>
    /// The full form keeps days even at zero. The short form shows the two largest units from the
    /// first that is not zero, stopping at minutes and seconds.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", "1D02H03M04S", "1D 02H")]
    [InlineData("02:03:04", "0D02H03M04S", "2H 03M")]
    [InlineData("00:05:07", "0D00H05M07S", "05M 07S")]
    public void CountdownsHaveAFullAndAShortForm(string span, string full, string dynamic) => Assert.Equal(
        (full, dynamic),
        (ActivityTimerManager.FormatFull(TimeSpan.Parse(span)), ActivityTimerManager.FormatDynamic(TimeSpan.Parse(span))));

    [Fact]
    public void TheEventsLastPageRepeatsWithNewIdsAndGrowingNeeds() => Journey.Run(game =>
    {
        AddLadder(game, "Tables/ActivityData", 9);
        ActivityDataManager ladder = ActivityDataManager.Instance;
        Claim(ladder.GetAllItem()[..5]);
        // Pages hold three rows. The first unclaimed row is 6, so its whole page is shown,
        // including the claimed rows 4 and 5.
        Assert.Equal([(4, 40), (5, 50), (6, 60)], Page());
        Claim(ladder.GetAllItem());
        ladder.CurrentRewardIndex = 3;
        // Past the table, page 3 covers positions 9 to 11 and reuses rows 7 to 9. The ids fit
        // 30000 plus row id plus position: 7 + 9 gives 30016. The needs continue from the last
        // row's 90 in steps of 500.
        Assert.Equal([(30016, 590), (30018, 1090), (30020, 1590)], Page());
        Claim(ladder.GetIncompleteItems());
        ladder.CurrentRewardIndex = 4;
        Assert.Equal([(30019, 2090), (30021, 2590), (30023, 3090)], Page());

        IEnumerable<(int, int)> Page() => ladder.GetIncompleteItems().Select(row => (row.ID, row.NeedNum));
    });

    [Fact]
    public void TheStarRewardsShownBeginWithTheLastTwoClaimed() => Journey.Run(game =>
    {
        AddLadder(game, "Tables/RewardData", 10);
        // Four of ten rows show, beginning one before the claimed count: 7 gives 6. The start is
        // held between 1 and 7, so 9 gives 7 and not 8. Claims add up through the loop, so the
        // counts have to rise.
        foreach ((int claimed, int first) in new[] { (0, 1), (1, 1), (7, 6), (9, 7) })
        {
            Claim(RewardDataManager.Instance.GetAllItem()[..claimed]);
            Assert.Equal(Enumerable.Range(first, 4), RewardDataManager.Instance.GetShowRewards().Select(row => row.ID));
        }
    });

    private static void AddLadder(Driver game, string name, int rungs) =>
        game.AddTable(name, ["ID NeedNum", .. Enumerable.Range(1, rungs).Select(id => $"{id} {id * 10}")]);

    private static void Claim(RewardData[] rows) => Array.ForEach(rows, row => row.Rewarded = 1);
}
