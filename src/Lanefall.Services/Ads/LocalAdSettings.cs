namespace Lanefall.Services.Ads;

/// <summary>The local advertisement services' part of <c>settings.json</c>.</summary>
public sealed class LocalAdSettings
{
    public bool MediationHasAds { get; init; } = true;

    public bool NativeHasAds { get; init; }
}
