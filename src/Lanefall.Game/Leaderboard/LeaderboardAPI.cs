using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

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

    /// <summary>How deeply a reply may nest, so that a record with deep members of its own is skipped, not the reply.</summary>
    private const int ReplyDepth = 256;

    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new NullAsEmptyText() },
    };

    private readonly string apiUrl = GameSettings.Address(GameSettings.Current.LeaderboardServer, "/");

    /// <summary>
    /// The records of a reply in its order, without those that cannot be read (null, of the wrong type, a number beyond
    /// 32 bits, text that is no Unicode). Null when the reply is no JSON array.
    /// </summary>
    public static UserData[]? ReadRows(string reply)
    {
        try
        {
            using var document = JsonDocument.Parse(reply, new JsonDocumentOptions { MaxDepth = ReplyDepth });
            if (document.RootElement.ValueKind != JsonValueKind.Array) return null;

            var rows = new List<UserData>(document.RootElement.GetArrayLength());
            foreach (var element in document.RootElement.EnumerateArray())
            {
                if (ReadRow(element) is { } row) rows.Add(row);
            }

            var skipped = document.RootElement.GetArrayLength() - rows.Count;
            if (skipped > 0) Log.Warn($"Skipped {skipped} records of the leaderboard that cannot be read");
            return [.. rows];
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

    private static UserData? ReadRow(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object) return null;
        try
        {
            return element.Deserialize<UserData>(Json);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private void Read(string path, string fetched, string notFetched, Action<Ranking>? callback) => Request(path).Send(read =>
    {
        var rows = read.Succeeded ? ReadRows(read.Text) : null;
        if (rows is not null) Log.Info(fetched);
        else Log.Error(notFetched + (read.Error ?? "The reply is no JSON array"));
        callback?.Invoke(new Ranking(rows, Unreadable: read.Succeeded && rows is null));
    });

    private sealed class NullAsEmptyText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
