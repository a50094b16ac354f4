using System.Net;
using System.Text.Json;

namespace Lanefall.Dev.Gallery;

/// <summary>
/// Invented rivals and outages for the local leaderboard, to see the rankings as a hosted service would fill them.
/// </summary>
public static class StandInLeaderboard
{
    private static readonly string[] Names =
    [
        "Allegra", "さくら", "TileWhisperer", "Мирон", "<size=90>Loud</size> and far too long for any box",
        "Noor نور", "beat_by_beat",
        "Zoë", "민준", "Capo", "João Pedro", "ดาว", "Staccato", "Linh", "Ferris", "小雨",
    ];

    private static readonly string[] Regions = ["US", "JP", "US", "DE", "US", "", "US", "BR", "KR"];

    /// <summary>Rival n, from 0, has 180,000 - 4,150 n points and 2,400 - 55 n event items.</summary>
    public static void AddRivals(int count = 40) => File.WriteAllText(
        Path.Combine(App.DataFolder, "leaderboard.json"),
        JsonSerializer.Serialize(Enumerable.Range(0, count).Select(n => new UserData
        {
            UserId = $"rival{n}",
            UserName = Names[n % Names.Length],
            Region = Regions[n % Regions.Length],
            UserHead = $"head_{(15 + n * 7) % 16:00}",
            UserFrame = $"frame_{(7 + n * 3) % 8 + 1:00}",
            UserBanner = $"banner_{(7 + n * 5) % 8 + 1:00}",
            TotalScore = 180_000 - 4150 * n,
            GoldMetal = Math.Max(0, 18 - n),
            SilverMetal = (3 + n * 3) % 7,
            BronzeMetal = n * 2 % 5,
            GetItemNum = 2400 - 55 * n,
            GetItemType = "Zadi2026",
        })));

    /// <summary>Holds every request until it is disposed of. They then fail, and the service is back.</summary>
    public sealed class Outage : HttpMessageHandler
    {
        private readonly HttpMessageHandler service = Sdks.Leaderboard;
        private readonly TaskCompletionSource over = new();

        public Outage() => Sdks.Leaderboard = this;

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            await over.Task;
            return new HttpResponseMessage(HttpStatusCode.ServiceUnavailable);
        }

        protected override void Dispose(bool disposing)
        {
            Sdks.Leaderboard = service;
            over.TrySetResult();
            base.Dispose(disposing);
        }
    }

    /// <summary>Takes uploads, and answers every read with a web page, until it is disposed of.</summary>
    public sealed class Garbled : HttpMessageHandler
    {
        private readonly HttpMessageHandler service = Sdks.Leaderboard;

        public Garbled() => Sdks.Leaderboard = this;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
            {
                Content = new StringContent(request.Method == HttpMethod.Post ? "" : "<html><body>Maintenance</body></html>"),
            });

        protected override void Dispose(bool disposing)
        {
            Sdks.Leaderboard = service;
            base.Dispose(disposing);
        }
    }
}
