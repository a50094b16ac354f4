using System.Net;
using System.Text.Json;
using System.Web;

namespace Lanefall.Services.Leaderboard;

/// <summary>
/// Answers the leaderboard's four requests from the records uploaded on this machine, which it keeps in a file.
/// </summary>
public sealed class LocalLeaderboard(string file) : HttpMessageHandler
{
    private readonly Lock storing = new();

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is null ? null : await request.Content.ReadAsByteArrayAsync(cancellationToken);
        var path = request.RequestUri!.Segments[^1];
        var query = HttpUtility.ParseQueryString(request.RequestUri.Query);
        lock (storing)
        {
            if (path == LeaderboardAPI.UploadPath && body is not null) return Store(JsonSerializer.Deserialize<UserData>(body)!);

            var players = Load().Where(player => query["region"] is not { } region || player.Region == region);
            return Rank(players, path, query["type"]) is { } rows
                ? new HttpResponseMessage { Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(rows)) }
                : new HttpResponseMessage(HttpStatusCode.NotFound);
        }
    }

    private static IEnumerable<UserData>? Rank(IEnumerable<UserData> players, string path, string? itemType) => path switch
    {
        LeaderboardAPI.ScorePath => players.OrderByDescending(player => player.TotalScore),
        LeaderboardAPI.MetalPath => players
            .OrderByDescending(player => (player.GoldMetal, player.SilverMetal, player.BronzeMetal)),

        // Whoever collected nothing took no part, and must not be placed for a reward.
        LeaderboardAPI.ItemsPath => players
            .Where(player => player.GetItemType == itemType && player.GetItemNum > 0)
            .OrderByDescending(player => player.GetItemNum),
        _ => null,
    };

    private HttpResponseMessage Store(UserData record)
    {
        var players = Load().Where(other => other.UserId != record.UserId).Append(record);
        AtomicFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(players));
        return new HttpResponseMessage(HttpStatusCode.OK);
    }

    /// <summary>
    /// A damaged file counts as an empty one: every visit to the ranks uploads the player's record anew. One that cannot be
    /// read at all, such as no regular file or one too large, is set aside.
    /// </summary>
    private UserData[] Load()
    {
        if (!RegularFile.IsTaken(file)) return [];
        try
        {
            return LeaderboardAPI.ReadRows(RegularFile.ReadAllText(file)) ?? [];
        }
        catch (Exception error) when (error.IsFileError())
        {
            RegularFile.SetAside(file, error.Message);
            return [];
        }
    }
}
