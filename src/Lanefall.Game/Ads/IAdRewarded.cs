namespace Lanefall.Game.Ads;

/// <summary>Whoever asks for a rewarded advertisement.</summary>
public interface IAdRewarded
{
    /// <summary>The outcome of a request, told once at most. A request that follows another too closely gets no answer.</summary>
    void OnAdRewarded(bool rewarded, AdType type);
}
