/*
 * Checks which events reach the app, product and attribution journals, and that their files
 * survive damage and stay within their cap. Events go in through AnalyticHelper and
 * AnalyticDataHelper and are read back with Journals. Boot order matters: some events are sent
 * before GameBoot.Launch or before a service is ready, and the tests tell apart those that are
 * held from those that are lost. File trimming is tested on CappedFile directly and again through
 * a whole journey of two visits.
 */
using Lanefall.Services;
using Lanefall.Services.Analytics;

namespace Lanefall.Tests.Analytics;

public class AnalyticsTests
{
    [Fact]
    public void EventsFromBeforeAServiceWasReadyArriveFirst_InOrder() => Journey.Run(game =>
    {
        GameBoot.Prepare(null);
        LocalServices.Install();
        // Sent between Prepare and Launch, this event is lost: it is missing from the app journal
        // below.
        AnalyticHelper.FireEvent("dropped_without_a_front");
        GameBoot.Launch(null);
        AnalyticHelper.SongEvent(Event_Type.click_listen, 12, ("revenue", 0.5), ("where", Event_Pos.main));
        AnalyticHelper.SetPage("Main", report: true);
        AnalyticHelper.SetProperty("skin", "old");
        // The later value wins, and the journal holds one entry for skin, not two.
        AnalyticHelper.SetProperty("skin", "new");
        AnalyticDataHelper.GameTrack(Event_Type.enter, ("song_id", 12));
        AnalyticDataHelper.Track(EventName.enter_home);
        AnalyticHelper.AttributionEvent(Event_Attribution_Type.day2_open);
        // What was sent before this wait was held until the services were ready; what follows goes
        // after it.
        game.Wait(0.1);
        // Without report, no page event is written, but PageId changes, as the page_id of
        // game_again shows.
        AnalyticHelper.SetPage("Settlement");
        AnalyticHelper.GameEvent(Event_Type.again, ("page_id", AnalyticHelper.PageId));
        AnalyticHelper.AttributionEvent(Event_Attribution_Type.click_use);

        var app = Journals.App();
        Assert.Equal(["click_listen", "page_main", "game_again"], app.Names());
        // The app journal turns the song number into text, while the product journal below keeps
        // it a number.
        Assert.Equal(("\"12\"", "0.5", "\"main\""), (app[0]["song_id"], app[0]["revenue"], app[0]["where"]));
        Assert.Equal("\"settlement\"", app[2]["page_id"]);
        Assert.Equal("\"new\"", Assert.Single(Journals.App("user"), e => e.Name == "skin")["value"]);

        var product = Journals.Product();
        // The service's own success event comes after the two that were sent before it was ready.
        Assert.Equal(["game_enter", "enter_home", "ad_mediation_init_success"], product.Names());
        Assert.Equal(("12", $"\"{GameDataManager.ABTestName}\""), (product[0]["song_id"], product[0]["abTest"]));
        Assert.Equal(["kt2jex", "pe7knx"], Journals.Attribution().Names());
        Assert.Equal($"\"{PlayerData.Instance.DistinctId}\"", Journals.Attribution()[1]["ta_distinct_id"]);
    });

    [Fact]
    public void AnExcludedCountryLosesItsEvents_ButNotItsProperties() => Journey.Run(game =>
    {
        GameDataManager.CountryCode = "IN";
        // Sent before the launch, it would be held for later; the exclusion must drop it for good,
        // even once the country changes.
        AnalyticDataHelper.Track("held");
        game.Launch(null);
        AnalyticDataHelper.Track("direct");
        AnalyticDataHelper.UserSet(EventName.playCount, 3);
        // The comparison is case-sensitive: "in" is not excluded, so the next event goes out.
        GameDataManager.CountryCode = "in";
        AnalyticDataHelper.Track("sent");

        Assert.Equal(["sent"], Journals.Product().Names());
        Assert.Contains("playCount", Journals.Product("user").Names());
    });

    [Fact]
    public void MoreThanHalfAnHourAwayOpensANewSession() => Journey.Run(game =>
    {
        (int, double) PlayTenSecondsAndLeave(double minutes)
        {
            game.Wait(10);
            game.Pause();
            game.Time.Jump(TimeSpan.FromMinutes(minutes));
            game.Resume();
            return (Prefs.GetInt("session_id"), Math.Round(Prefs.GetFloat("session_duration")));
        }

        game.Launch(null);
        // Exactly 30 minutes away keeps session 0, with 10 s played. After 30.1 minutes the id is
        // 1, but the stored duration still reads 20, the length of the old session; the next ten
        // seconds start it again at 10.
        Assert.Equal([(0, 10), (1, 20), (1, 10)], new[] { 30, 30.1, 1 }.Select(PlayTenSecondsAndLeave).ToArray());
    });

    /// <summary>
    /// A file past 2 GB, more than can be read at once, is trimmed too, and a line cut off at its end takes no new line with
    /// it; what is no file at all is set aside.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Harm.Pipe)]
    [InlineData(Harm.Zeros)]
    [InlineData(Harm.Blocked)]
    public async Task WhateverTheFileHasBecome_ItKeepsTheNewestLinesWithinItsCap(Harm? harm)
    {
        using TemporaryFolder folder = new();
        var path = folder["events.jsonl"];
        if (harm is { } odd)
        {
            odd.Inflict(path);
        }
        else
        {
            // Sparse, so that it takes no room on the disk, and ending in the middle of a line.
            using var huge = File.Create(path);
            // The L makes the sum a long; it passes int.MaxValue by 1000, so the length does not
            // fit an int.
            huge.SetLength(int.MaxValue + 1000L);
        }

        CappedFile file = new(path, 1000);
        file.Add("newest");
        // Run on another thread with a limit, so that a flush that blocks, as on a pipe, fails the
        // test instead of hanging it.
        await Task.Run(file.Flush).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal("newest\n", RegularFile.ReadAllText(path));
        // Damaged files are moved to this name; the oversized one is an ordinary file and is
        // trimmed in place.
        Assert.Equal(harm is not null, RegularFile.IsTaken(path + ".damaged-1"));
    }

    [Fact]
    public void TheFilesKeepTheNewestEventsWithinTheirCap_UpToTheLastBeforeQuitting()
    {
        const int Events = 9000;
        using Journey journey = new();
        journey.Visit(game =>
        {
            game.Launch(null);
            for (int i = 1; i <= Events; i++)
            {
                AnalyticHelper.FireEvent($"n{i}");
                AnalyticDataHelper.Track($"n{i}");
                AnalyticHelper.AttributionEvent($"n{i}");
                // Steps come after events 1, 11 and so on to 8991, so the last nine reach the
                // files only through quitting.
                if (i % 10 == 1) game.Step();
            }
        });

        journey.Visit(_ =>
        {
            Assert.Equal("app_end", Journals.App()[^1].Name);
            foreach (var kept in new[] { Journals.App(), Journals.Product(), Journals.Attribution() }
                .Select(file => file.Names("n")))
            {
                // Below 9000 proves that something was trimmed; at least 1000 proves that trimming
                // does not empty the file.
                Assert.InRange(kept.Count, 1000, Events - 1);
                // The kept events must be the newest, without gaps: with 1000 kept they run from
                // n8001 to n9000.
                Assert.Equal(Enumerable.Range(Events + 1 - kept.Count, kept.Count).Select(i => $"n{i}"), kept);
            }

            var files = new DirectoryInfo(Journal.PathOf("")).GetFiles();
            // One file for each journal, so trimming leaves no temporary or set-aside file behind.
            Assert.Equal(3, files.Length);
            Assert.All(files, file => Assert.InRange(file.Length, 1, Journal.CapBytes));
        });
    }
}
