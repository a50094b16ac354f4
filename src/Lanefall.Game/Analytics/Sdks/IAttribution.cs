namespace Lanefall.Game.Analytics;

/// <summary>What brought the player to the game.</summary>
public sealed record InstallAttribution(string Adgroup, string Campaign, string Network);

public readonly record struct Money(double Amount, string Currency)
{
    public const string UsdCode = "USD";

    public static Money Usd(double amount) => new(amount, UsdCode);
}

/// <summary>What one impression paid.</summary>
public sealed record AdRevenue(string Source, Money Revenue, string? Network, string Unit, string Placement);

/// <summary>The attribution service. Its answers come later, on the main thread.</summary>
public interface IAttribution
{
    /// <summary>Adds a parameter that goes with every event.</summary>
    void AddCallbackParameter(string key, string value);

    void Start();

    void RequestAttribution(Action<InstallAttribution?> answer);

    void RequestAttributionId(Action<string> answer);

    void TrackEvent(string token, Money? revenue);

    void TrackAdRevenue(AdRevenue record);
}
