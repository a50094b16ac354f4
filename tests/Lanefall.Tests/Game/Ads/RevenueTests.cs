/*
 * Checks how RevenueHelper reads its threshold tables, which services hear of a paid impression,
 * and how totals and daily steps advance. Impressions arrive as RevenuePaid signals from a
 * ScriptedMediation or straight through Earn, which returns the step index after each amount.
 * Totals and steps carry over from one amount to the next, so the order of the amounts within a
 * test matters.
 */
using System.Globalization;
using System.Text;

namespace Lanefall.Tests.Ads;

public class RevenueTests
{
    private const string TableKey = "Vuzode_Json_Data";

    [Theory]
    [InlineData("""{"US":[0.10,1.0],"FR":[]}""", true)]
    [InlineData("""{"US":[0.10,1]}""", false)]
    [InlineData("""{"US":["0.10"]}""", false)]
    [InlineData("""{"US":0.10}""", false)]
    [InlineData("""{"US":null}""", false)]
    [InlineData("[0.10]", false)]
    [InlineData("null", false)]
    public void ATableHoldsOnlyListsOfDecimalAmounts(string json, bool readable) =>
        Assert.Equal(readable, RevenueHelper.ToDouble(json) is not null);

    [Fact]
    public void APaidImpressionReachesAllThreeServices_ButAnAppOpenOneOnlyTheFirst() => Journey.Run(game =>
    {
        var sdk = ScriptedMediation.Launch(game);
        // The amount is large on purpose: had it counted beyond the product journal, the later
        // lists would hold more than the 0.01 of the banner.
        sdk.Signal(AdSignal.RevenuePaid, AdFormat.AppOpen, revenue: 5);
        sdk.Signal(AdSignal.RevenuePaid, AdFormat.Banner, revenue: 0.01);
        game.Step();

        var impressions = Journals.Product().Where(e => e.Name == "vg_pqdfsrgdwo");
        Assert.Equal(["\"opanad\"", "\"Banner\""], impressions.Select(e => e["adtype"]));
        Assert.Equal(
            ["vg_pqdfsrgdwo_banner", "vg_pqdfsrgdwo_value", "vg_pqdfsrgdwo", "Total_Ads_Revenue_001"], Journals.App().Names());
        Assert.Equal(["ug3rkd", "592048", "nx7cfp"], Journals.Attribution().Names());
        Assert.Equal("0.01", Assert.Single(Journals.Attribution("revenue"))["revenue"]);
    });

    [Fact]
    public void AnAccumulatorFiresAtItsThreshold_AndCarriesNothingOver() => Journey.Run(game =>
    {
        // A stored total that cannot be read must count as zero and not stop the launch.
        Prefs.SetString("Total_Ads_Revenue_005", "damaged");
        game.Launch(null);
        game.Step();
        // 0.05 fires the first four totals but not yet 005, which needs the extra 0.000001 below.
        Earn(0.05);
        Assert.Equal(["001", "002", "003", "004"], Journals.App().Names("Total").Select(name => name[^3..]));

        Earn(0.000001, 0.004, 0.004, 0.004);
        var later = Journals.App().Where(e => e.Name.StartsWith("Total")).Skip(4).ToList();
        Assert.Equal(["005", "001"], later.Select(e => e.Name[^3..]));
        // The 001 total began again at zero after 0.05, dropping the excess: 0.000001 + 3 × 0.004
        // = 0.012001. It did not fire at 0.008001, one amount earlier.
        Assert.Equal(0.012001, later[1].Properties["value"].GetDouble(), precision: 9);
    });

    [Fact]
    public void DailyStepsArePassedOneAtATime_AndBeginAgainEachDay() => Journey.Run(game =>
    {
        // French writes decimals with a comma, so amounts and tables must be read and written
        // independently of the culture.
        Device.Culture = CultureInfo.GetCultureInfo("fr-FR");
        game.Launch(null);
        // 0.10 passes no step. The 9 is enough for all of them, yet each report moves on by only
        // one, even a report of 0, until the index stays at 9.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 9], Earn(0.10, 9, 0, 0, 0, 0, 0, 0, 0, 0, 0));
        var tokens = Event_Attribution_Type.Day_Revenue_Keys;
        Assert.Equal(tokens, Journals.Attribution().Names().Where(tokens.Contains));

        game.Time.Jump(TimeSpan.FromDays(-2));
        // Going back two days does not begin a new day: the index stays at 9.
        Assert.Equal([9], Earn(0.06));
        game.Time.Jump(TimeSpan.FromDays(3));
        // Three days on from there is one day past the start, so counting begins at zero: 0.06
        // passes nothing, 0.12 the first step.
        Assert.Equal([0, 1], Earn(0.06, 0.06));
    });

    [Theory]
    [InlineData("""{"US":[0.001]}""", true)]
    [InlineData("""{"US":[0.001,1]}""", false)]
    [InlineData("{}", false)]
    public void AnUnreadableStoredTableGivesWayToTheShippedOne_AndIsStillRefreshed(string served, bool taken) =>
        Journey.Run(game =>
    {
        using LoopbackHttpServer server = new(App.DataFolder) { Tamper = (_, _) => new(200, Encoding.UTF8.GetBytes(served)) };
        Settings.Override("thresholdServer", server.Address);
        // The plain 1 makes this stored table unreadable, so the launch has to replace it.
        Prefs.SetString(TableKey, """{"US":[1]}""");
        game.Launch(null);
        string shipped = Prefs.GetString(TableKey);
        // The stored table knew only US; finding JP shows that another one took its place.
        Assert.Contains("JP", RevenueHelper.ToDouble(shipped)!);

        game.Wait(0.5);
        Assert.Equal("/android/public/Vuzode.json.txt", Assert.Single(server.Requests).Path);
        // A served table is kept only if it is readable and not empty; otherwise the shipped one
        // stays.
        Assert.Equal(taken ? served : shipped, Prefs.GetString(TableKey));
        // 0.002 passes the served threshold of 0.001 but not the first step of the shipped table,
        // so the index shows which table is in use.
        Assert.Equal([taken ? 1 : 0], Earn(0.002));
    });

    /// <summary>Reports impressions, and gives the steps passed today after each.</summary>
    private static int[] Earn(params double[] revenues) => Array.ConvertAll(revenues, revenue =>
    {
        RevenueHelper.ReportRevenue(revenue, "net", "unit", "native", "place");
        return RevenueHelper.UpRevenueIndex;
    });
}
