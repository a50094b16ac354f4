using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanefall.Game.Leaderboard;

/// <summary>
/// The client of the leaderboard service. Every call is answered exactly once, on the main thread, in a later frame. A read
/// takes a region code, or null for the whole world, and gives the rows in ranking order, or null when it failed.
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

    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new NullAsEmptyText() },
    };

    private readonly string apiUrl = GameSettings.Address(GameSettings.Current.LeaderboardServer, "/");

    /// <summary>The rows of a reply without the null ones, or null when it is no array of records.</summary>
    public static UserData[]? ReadRows(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<UserDataArray>($"{{\"items\":{reply}}}", Json)?.items?.OfType<UserData>().ToArray();
        }
        catch (JsonException)
        {
            return null;
        }
    }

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

    public void GetScoreLeaderboard(string? region, Action<UserData[]?>? callback) =>
        Read(ScorePath + Query('?', region), ScoreFetched, ScoreNotFetched, callback);

    public void GetMetalLeaderboard(string? region, Action<UserData[]?>? callback) => Read(
        MetalPath + Query('?', region),
        "Data submitted leaderboard metal successfully!",
        "Error fetching metal priority leaderboard: ",
        callback);

    public void GetItemsLeaderboard(string? region, Action<UserData[]?>? callback) =>
        Read($"{ItemsPath}?type={itemType}{Query('&', region)}", ScoreFetched, ScoreNotFetched, callback);

    private static string Query(char separator, string? region) =>
        region is null ? "" : $"{separator}region={Uri.EscapeDataString(region)}";

    private WebRequest Request(string path, byte[]? body = null) => apiUrl.Length > 0
        ? new WebRequest(apiUrl + path) { Body = body }
        : new WebRequest(InProcessUrl + path) { Body = body, Handler = Sdks.Leaderboard };

    private void Read(string path, string fetched, string notFetched, Action<UserData[]?>? callback) => Request(path).Send(read =>
    {
        var rows = read.Succeeded ? ReadRows(read.Text) : null;
        if (rows is not null) Log.Info(fetched);
        else Log.Error(notFetched + (read.Error ?? "The reply is no list of players"));
        callback?.Invoke(rows);
    });

    private sealed record UserDataArray(UserData?[]? items);

    private sealed class NullAsEmptyText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
