/*
 * Pins down how leaderboard requests are written, how replies are parsed and how players are
 * ranked. The wire test compares the loopback server's whole transcript with the expected text.
 * The parsing tests go through LeaderboardAPI.ReadRows for strings or RankingReader for bytes,
 * where null rows mean a failed reply and an empty list a valid one without records. The last test
 * uploads to the local service and reads its orders back.
 */
using System.Text;

namespace Lanefall.Tests.Leaderboard;

public class LeaderboardProtocolTests
{
    /// <summary>
    /// The transcript is compared as a whole and in order, so an added header, a cookie sent back
    /// or a doubled slash after /api/ would fail the test.
    /// </summary>
    [Fact]
    public void RequestsAreExactOnTheWire() => Journey.Run(game =>
    {
        using LoopbackHttpServer server = new(App.DataFolder)
        {
            Tamper = (_, _) => new(200, "[]"u8.ToArray(), "Set-Cookie: a=b"),
        };
        Settings.Override("leaderboardServer", server.Address + "/api/");
        LeaderboardAPI api = LeaderboardAPI.Instance;
        PlayerData player = PlayerData.Instance;
        (player.UserId, player.DistinctId, player.UserName, player.Region) = ("id", "distinct", "Zoë <\"x\">", "US");
        (player.TotalScore, player.GoldMetal, player.SilverMetal, player.BronzeMetal) = (900, 3, 2, 1);
        (player.GetItemNum, player.GetReportItemNum) = (70, 40);

        // The upload must report 40, from GetReportItemNum, and not the 70 in GetItemNum.
        Assert.Equal("Success", game.Await<string>(player.ReportData));
        // A null region leaves the parameter out, while an empty one still sends "region=". These
        // four calls make the first four entries of reads below.
        foreach (string? region in new[] { null, "US", "", "a&b c" })
            Assert.Empty(game.Await<Ranking>(done => api.GetScoreLeaderboard(region, done)).Rows!);
        game.Await<Ranking>(done => api.GetMetalLeaderboard("US", done));
        game.Await<Ranking>(done => api.GetItemsLeaderboard(null, done));
        game.Await<Ranking>(done => api.GetItemsLeaderboard("US", done));

        string host = $" HTTP/1.1\r\nHost: {new Uri(server.Address).Authority}\r\n";
        string body = """{"UserId":"id","UserHead":"head_00","DistinctId":"distinct","""
            + "\"UserName\":\"Zoë <\\\"x\\\">\",\"UserBanner\":\"banner_01\","
            + "\"Region\":\"US\",\"UserFrame\":\"frame_01\",\"TotalScore\":900,\"GoldMetal\":3,\"SilverMetal\":2,"
            + "\"BronzeMetal\":1,\"GetItemNum\":40,\"GetItemType\":\"Zadi2026\"}";
        string[] reads =
        [
            "total_score_region_leaderboard",
            "total_score_region_leaderboard?region=US",
            "total_score_region_leaderboard?region=",
            "total_score_region_leaderboard?region=a%26b%20c",
            "metal_priority_region_leaderboard?region=US",
            "total_item_num_region_leaderboard?type=Zadi2026",
            "total_item_num_region_leaderboard?type=Zadi2026&region=US",
        ];
        // The length is counted in UTF-8 bytes, not characters, because the ë in the name takes
        // two.
        Assert.Equal(
            [
                $"POST /api/set_data{host}Content-Type: application/json\r\n"
                    + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}",
                .. reads.Select(read => $"GET /api/{read}{host}\r\n"),
            ],
            server.Transcript);
    });

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("""{"UserId":"a"}""")]
    [InlineData("""[{"UserId":"a"}""")]
    [InlineData("""[{"UserId":"a"}] and more""")]
    public void AReplyThatIsNoJsonArrayIsAFailure(string reply) => Assert.Null(LeaderboardAPI.ReadRows(reply));

    /// <summary>
    /// The null row is dropped, whereas {} becomes a record of defaults, so three elements give two
    /// rows. A null UserName keeps its default, and the unknown Mood is ignored.
    /// </summary>
    [Fact]
    public void RowsMayLackMembersOrHaveOthers() => Assert.Equal(
        [new UserData { UserId = "a", TotalScore = 7 }, new UserData()],
        LeaderboardAPI.ReadRows("""[{"UserId":"a","UserName":null,"TotalScore":7,"Mood":[1]},null,{}]""")!);

    [Fact]
    public void ARecordThatCannotBeReadIsSkipped()
    {
        // Numbers outside the int range or with a fraction, values of the wrong type, lone
        // surrogates, rows that are not objects, and nesting that is too deep. All of it is
        // well-formed enough for the array around it to go on.
        string[] unreadable =
        [
            """{"TotalScore":99999999999}""", """{"GoldMetal":-2147483649}""", """{"SilverMetal":1.5}""",
            """{"UserName":5}""", """{"UserId":["a"]}""", """{"TotalScore":"7"}""", """{"UserName":"\ud800"}""",
            """{"UserHead":"x\udc00y"}""", """{"Deep":""" + new string('[', 100) + new string(']', 100) + "}",
            "5", "\"row\"", "[]", Nested(65), Nested(100_000), $"[{Nested(65)}]",
        ];
        // A good record numbered i stands before each bad one, so a missing number in the result
        // shows which bad row swallowed its neighbour.
        string reply = $"[{string.Join(',', unreadable.Select((row, i) => $"{{\"UserId\":\"{i}\"}},{row}"))}]";
        Assert.Equal([.. unreadable.Select((_, i) => $"{i}")], LeaderboardAPI.ReadRows(reply)!.Select(row => row.UserId));
    }

    /// <summary>A reply reads alike whole and in pieces of any size, even of one byte.</summary>
    [Theory]
    [InlineData("[]", "")]
    [InlineData("\uFEFF [ ] ", "")]
    [InlineData("""[{"UserId":"a"}, null ,{"UserId":"b\u00e9","Mood":{"x":[1,{"y":"}"}]}},{"UserId":"\ud800"},{}]""", "a,bé,")]
    [InlineData("""[[{"UserId":"a"}],{"UserId":"b","TotalScore":1e3},{"UserId":"c","GoldMetal":-2147483648}]""", "c")]
    [InlineData("""[{"UserId":"\\\"]"},"{\"UserId\":\"x\"}"]""", "\\\"]")]
    [InlineData("""[{"UserId":"a"},{"UserId":"b",}]""", null)]
    [InlineData("""[{"UserId":"a"}]]""", null)]
    [InlineData("""[{"UserId":"a"}""", null)]
    [InlineData("\uFEFF", null)]
    [InlineData("{}", null)]
    [InlineData("", null)]
    public void AReplyReadsAlikeInAnyPieces(string reply, string? ids)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(reply);
        // Small pieces split the byte order mark, escapes and two-byte letters across calls. An
        // empty reply has length 0, which Chunk refuses, hence the minimum of 1; it then yields no
        // pieces and only Complete runs.
        foreach (int size in new[] { bytes.Length, 1, 2, 3, 5, 64 })
        {
            RankingReader reader = new();
            foreach (byte[] piece in bytes.Chunk(Math.Max(size, 1)))
                reader.Receive(piece);
            reader.Complete();
            // Null means the reply failed, and an empty string means no rows or a single row
            // without an id.
            Assert.Equal(ids, reader.Rows is { } rows ? string.Join(',', rows.Select(row => row.UserId)) : null);
        }
    }

    [Fact]
    public void TextThatIsNoUtf8SkipsItsRecord()
    {
        // The byte 0xFF cannot occur in UTF-8. It is spliced into the second record's string, so
        // only that record may be lost.
        byte[] reply = [.. """[{"UserId":"a"},{"UserId":" """u8, 0xFF, .. """ "},{"UserName":"\u00e9", "UserId":"c"}]"""u8];
        Assert.Equal(["a", "c"], RankingReader.Read(reply).Rows!.Select(row => row.UserId));
    }

    /// <summary>The first rows are kept and the rest passed over, but only an answer that is one JSON array counts.</summary>
    [Theory]
    [InlineData("""[{"UserId":"a"},5,{"UserId":"b"},{"UserId":"c"},{"TotalScore":"x"},{"UserId":"d"}]""", "a,b", 3, 1)]
    [InlineData("""[{"UserId":"a"},{"UserId":"b"}]""", "a,b", 0, 0)]
    [InlineData("""[{"UserId":"a"},{"UserId":"b"},{"UserId":"c"},{"UserId":"d"} oops]""", null, 2, 0)]
    [InlineData("""[{"UserId":"a"},{"UserId":"b"},{"UserId":"c"},{"UserId":"d"}""", null, 2, 0)]
    public void ARankingKeepsItsFirstRows(string reply, string? ids, int passedOver, int skipped)
    {
        // Two rows fill the limit. In the first case 5 comes before that and counts as skipped; c,
        // the record with the bad score and d come after it and count as passed over, with no
        // check of their values. The end of the reply is still checked, so a missing bracket
        // discards even the rows already kept.
        RankingReader reader = RankingReader.Read(Encoding.UTF8.GetBytes(reply), mostRows: 2);
        Assert.Equal(ids, reader.Rows is { } rows ? string.Join(',', rows.Select(row => row.UserId)) : null);
        Assert.Equal((passedOver, skipped), (reader.PassedOver, reader.Skipped));
    }

    /// <summary>
    /// With 10,000 as the lowest listed score, 5,000 gives 20% and 9,500 gives 10%. A score above
    /// the whole list still gets 10%, since the player is not among the rows, and with one listed
    /// row even zero points give 10%.
    /// </summary>
    [Theory]
    [InlineData(new[] { 20000, 10000 }, 0, "TOP\n100%")]
    [InlineData(new[] { 20000, 10000 }, 5000, "TOP\n20%")]
    [InlineData(new[] { 20000, 10000 }, 9500, "TOP\n10%")]
    [InlineData(new[] { 20000, 10000 }, 50000, "TOP\n10%")]
    [InlineData(new[] { 20000 }, 0, "TOP\n10%")]
    public void APlayerWhoIsNotListedGetsAnEstimate(int[] listed, int score, string text) => Assert.Equal(
        new Standing(0, text),
        Standing.In([.. listed.Select(total => new UserData { TotalScore = total })],
            new UserData { UserId = "me", TotalScore = score }));

    /// <summary>
    /// An object around the given number of arrays, so its full depth is one more than the
    /// argument.
    /// </summary>
    private static string Nested(int depth) => $"{{\"Deep\":{new string('[', depth)}{new string(']', depth)}}}";

    [Fact]
    public void TheLocalServiceKeepsOneRecordForEachPlayerAndRanksThem() => Journey.Run(game =>
    {
        game.Launch(null);
        // The stored file is broken on purpose: the service has to start from an empty ranking
        // instead of failing.
        File.WriteAllText(Path.Combine(App.DataFolder, "leaderboard.json"), "[{damaged");
        LeaderboardAPI api = LeaderboardAPI.Instance;
        // The second upload of a replaces the first, so a ends with 60 points and not 900.
        UserData[] uploads =
        [
            new() { UserId = "a", Region = "US", TotalScore = 900 },
            new() { UserId = "b", Region = "DE", TotalScore = 50, GoldMetal = 1, GetItemNum = 5 },
            new() { UserId = "c", Region = "US", TotalScore = 70, GoldMetal = 1, BronzeMetal = 1, GetItemNum = 2 },
            new() { UserId = "a", Region = "US", TotalScore = 60, SilverMetal = 9 },
        ];
        foreach (UserData record in uploads)
            game.Await<string>(done => api.SetUserData(record, done));
        string Order(Action<string?, Action<Ranking>> read, string? region) =>
            string.Concat(game.Await<Ranking>(done => read(region, done)).Rows!.Select(row => row.UserId));

        // By score the order is c 70, a 60, b 50. By metal, c and b tie on one gold and c's bronze
        // decides, while a's nine silver rank below any gold. By items b has 5 and c 2, and a,
        // with none, is left out.
        Assert.Equal("cab", Order(api.GetScoreLeaderboard, null));
        Assert.Equal("ca", Order(api.GetScoreLeaderboard, "US"));
        Assert.Equal("cba", Order(api.GetMetalLeaderboard, null));
        Assert.Equal("bc", Order(api.GetItemsLeaderboard, null));
    });
}
