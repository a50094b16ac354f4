/*
 * Feeds the game two oversized leaderboards from a loopback HTTP server and checks that opening
 * them keeps frames short and memory bounded. The test opens the world ranking, then the event's,
 * and holds the longest frame and the peak memory against two limits. Both replies are built
 * before the game launches, so making them costs no measured frame.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Lanefall.Tests.Leaderboard;

public class HugeRankingTests
{
    private const long MostBytes = 600L << 20;
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The world ranking is 21 million empty records, and the event's 200,000 real ones: each shows its first rows, and
    /// neither holds up a frame nor fills the memory with what it does not show.
    /// </summary>
    [Fact]
    public void AHugeRankingCostsOnlyTheRowsItShows() => Journey.Run(game =>
    {
        using LoopbackHttpServer server = new(App.DataFolder);
        byte[] empties = EmptyRecords(21_000_000), players = Players(200_000);
        // The arms are tried in order: an upload gets an empty body, a path that starts with
        // /total_score the empty records, and any other path the players.
        server.Tamper = (request, _) => request.Path switch
        {
            "/set_data" => new(200, []),
            _ when request.Path.StartsWith("/total_score") => new(200, empties),
            _ => new(200, players),
        };
        Settings.Override("leaderboardServer", server.Address);
        (PlayerDataManager.Stars, ActivityInfoWnd.IsFirstOpen) = (10, 1);
        game.LaunchToHome();
        // Cleared here so that only frames after the launch count.
        game.LongestFrame = TimeSpan.Zero;

        game.Tap("RankToggle");
        game.Until(() => RowsOf("RankWnd") > 0, "the world ranking shows");
        Assert.Equal(RankingReader.MostRows, RowsOf("RankWnd"));
        game.Tap("LevelToggle");
        game.Wait(0.5);
        game.Tap("ActivityBanner/btnEnter");
        game.Until(() => RowsOf("ActivityWnd") > 0, "the event's ranking shows");
        Assert.Equal("Player 1", game.Text("MainList/NameText"));
        Assert.Equal(RankingReader.MostRows, RowsOf("ActivityWnd"));

        // The peak covers the whole life of the process, so it includes the replies that the
        // server holds.
        long peak = Process.GetCurrentProcess().PeakWorkingSet64;
        string measured = $"longest frame {game.LongestFrame.TotalMilliseconds:0} ms, peak {peak >> 20} MB";
        Assert.True(game.LongestFrame < LongestFrame && peak < MostBytes, measured);

        int RowsOf(string window) => game.Find($"{window}/List").Get<RecyclingList>().Source?.Count ?? 0;
    });

    /// <summary>A ranking of records with no members, three bytes each.</summary>
    private static byte[] EmptyRecords(int count)
    {
        // One byte for the opening bracket and three for each record. The last comma gives way to
        // the closing bracket, so two records make [{},{}] in seven bytes.
        byte[] reply = new byte[3 * count + 1];
        for (int i = 0; i < count; i++)
            "{},"u8.CopyTo(reply.AsSpan(1 + 3 * i));
        (reply[0], reply[^1]) = ((byte)'[', (byte)']');
        return reply;
    }

    /// <summary>
    /// Scores and item numbers both fall as i rises, so Player 1 leads in either order.
    /// </summary>
    private static byte[] Players(int count) => JsonSerializer.SerializeToUtf8Bytes(Enumerable.Range(1, count).Select(i =>
        new UserData
        {
            UserId = $"{i:x8}",
            UserHead = $"head_0{i % 8}",
            DistinctId = $"d{i:x8}",
            UserName = $"Player {i}",
            UserBanner = "banner_01",
            Region = "US",
            UserFrame = "frame_01",
            TotalScore = 1_000_000_000 - i,
            GoldMetal = i % 20,
            SilverMetal = 5,
            BronzeMetal = 2,
            GetItemNum = count - i + 1,
            GetItemType = "Zadi2026",
        }));
}
