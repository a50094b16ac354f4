/*
 * Writes attribution calls to attribution.jsonl through Journal, and answers attribution questions
 * without any request. Parameters given to AddCallbackParameter stay in memory and go into each
 * later start, event and revenue line, so add them before the call whose line should carry them.
 */
namespace Lanefall.Services.Analytics;

public sealed class LocalAttribution() : Journal(FileName), IAttribution
{
    public const string FileName = "attribution.jsonl";

    private readonly List<EventProperty> callbackParameters = [];

    public void AddCallbackParameter(string key, string value) => callbackParameters.Add((key, value));

    public void Start() => Record("setup", "start", callbackParameters);

    /// <summary>No campaign brings anybody here.</summary>
    public void RequestAttribution(Action<InstallAttribution?> answer) => MainThread.Post(() => answer(new("", "", "Organic")));

    public void RequestAttributionId(Action<string> answer) => MainThread.Post(() => answer(Device.Id));

    public void TrackEvent(string token, Money? revenue) => Record("event", token, [.. callbackParameters, .. Describe(revenue)]);

    public void TrackAdRevenue(AdRevenue record) => Record("revenue", record.Source,
    [
        .. callbackParameters, .. Describe(record.Revenue),
        ("network", record.Network ?? ""), ("unit", record.Unit), ("placement", record.Placement),
    ]);

    /// <summary>
    /// Null revenue adds neither key, so a line without revenue differs from one with an amount of
    /// zero.
    /// </summary>
    private static EventProperty[] Describe(Money? revenue) =>
        revenue is { } money ? [("revenue", money.Amount), ("currency", money.Currency)] : [];
}
