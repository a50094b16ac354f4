using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lanefall.Game.Leaderboard;

/// <summary>
/// The client of the leaderboard service. Every call is answered exactly once, on the main thread, in a later frame. A read
/// takes a region code, or null for the whole world, and gives a <see cref="Ranking"/>.
/// </summary>
public sealed class LeaderboardAPI : Singleton<LeaderboardAPI>
{
    public const string Success = "Success";
    public const string Error = "Error";

    public const string UploadPath = "set_data";
    public const string ScorePath = "total_score_region_leaderboard";
    public const string MetalPath = "metal_priority_region_leaderboard";
    public const string ItemsPath = "total_item_num_region_leaderboard";

    /// <summary>The service's key of the event whose items are ranked.</summary>
    private const string itemType = "Zadi2026";

    /// <summary>The address of <see cref="Sdks.Leaderboard"/>. It is never resolved.</summary>
    private const string InProcessUrl = "http://leaderboard.invalid/";

    private const string ScoreFetched = "Data submitted leaderboard score successfully!";
    private const string ScoreNotFetched = "Error fetching leaderboard: ";

    private const string NoArray = "The reply is no JSON array";

    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string apiUrl = GameSettings.Address(GameSettings.Current.LeaderboardServer, "/");

    /// <summary>
    /// All records of a reply in its order, without those that cannot be read (null, of the wrong type, a number beyond
    /// 32 bits, text that is no Unicode, nesting too deep). Null when the reply is no JSON array.
    /// </summary>
    public static UserData[]? ReadRows(string reply) =>
        RankingReader.Read(Encoding.UTF8.GetBytes(reply), mostRows: int.MaxValue).Rows;

    /// <summary>Uploads a record, and calls back with <see cref="Success"/> or <see cref="Error"/>.</summary>
    public void SetUserData(UserData userData, Action<string>? callback)
    {
        userData.GetItemType = itemType;
        var upload = Request(UploadPath, JsonSerializer.SerializeToUtf8Bytes(userData, Json));
        upload.Headers["Content-Type"] = "application/json";
        upload.Send(_ =>
        {
            if (upload.Succeeded) Log.Info("Data submitted successfully!");
            else Log.Error("Error submitting data: " + upload.Error);
            callback?.Invoke(upload.Succeeded ? Success : Error);
        });
    }

    public void GetScoreLeaderboard(string? region, Action<Ranking>? callback) =>
        Read(ScorePath + Query('?', region), ScoreFetched, ScoreNotFetched, callback);

    public void GetMetalLeaderboard(string? region, Action<Ranking>? callback) => Read(
        MetalPath + Query('?', region),
        "Data submitted leaderboard metal successfully!",
        "Error fetching metal priority leaderboard: ",
        callback);

    public void GetItemsLeaderboard(string? region, Action<Ranking>? callback) =>
        Read($"{ItemsPath}?type={itemType}{Query('&', region)}", ScoreFetched, ScoreNotFetched, callback);

    private static string Query(char separator, string? region) =>
        region is null ? "" : $"{separator}region={Uri.EscapeDataString(region)}";

    private WebRequest Request(string path, byte[]? body = null) => apiUrl.Length > 0
        ? new WebRequest(apiUrl + path) { Body = body }
        : new WebRequest(InProcessUrl + path) { Body = body, Handler = Sdks.Leaderboard };

    /// <summary>
    /// Reads a ranking as it arrives, off the main thread, keeping its first <see cref="RankingReader.MostRows"/> rows. An
    /// answer that is no JSON array, or longer than any request takes, is unreadable; other failures are the network's.
    /// </summary>
    private void Read(string path, string fetched, string notFetched, Action<Ranking>? callback)
    {
        RankingReader reader = new();
        WebRequest request = Request(path);
        request.Sink = reader;
        request.Send(read =>
        {
            UserData[]? rows = read.Succeeded ? reader.Rows : null;
            if (rows is not null) Log.Info(fetched);
            else Log.Error(notFetched + (read.Error ?? NoArray));
            if (reader.Skipped > 0) Log.Warn($"Skipped {reader.Skipped} records of the leaderboard that cannot be read");
            if (rows is not null && reader.PassedOver > 0)
                Log.Info($"Kept the first {rows.Length} records of the leaderboard and passed over {reader.PassedOver}");
            callback?.Invoke(new Ranking(rows, Unreadable: rows is null && (read.Succeeded || read.WasTooLong)));
        });
    }
}
