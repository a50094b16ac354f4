namespace Lanefall.Services;

/// <summary>A desktop has no store that could show a rating sheet.</summary>
internal sealed class UnavailableReview : IInAppReview
{
    public void RequestReviewFlow(Action<string?> onAnswer) => onAnswer(null);

    public void LaunchReviewFlow(string token, Action<bool> onDone) => onDone(false);
}
