/*
 * Hands itself to GlobalFunc.ShowRewardAd as the listener and adds each answer in order of
 * arrival, so that a missing or doubled one shows in the list.
 */
namespace Lanefall.Tests.Ads;

/// <summary>Asks for rewards, and keeps the answers.</summary>
public sealed class Requester : IAdRewarded
{
    public List<bool> Answers { get; } = [];

    public Requester Ask()
    {
        GlobalFunc.ShowRewardAd(AdType.UnlockSong, this);
        return this;
    }

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        Assert.Equal(AdType.UnlockSong, type);
        Answers.Add(rewarded);
    }
}
