namespace Lanefall.Game.Progression;

/// <summary>The store's own rating sheet, shown inside the game.</summary>
public interface IInAppReview
{
    /// <summary>Asks for a review flow. The answer is its token, or null when there is none to be had.</summary>
    void RequestReviewFlow(Action<string?> onAnswer);

    /// <summary>Shows the flow of a token, and reports whether that worked.</summary>
    void LaunchReviewFlow(string token, Action<bool> onDone);
}

public static class InAppReview
{
    public static IInAppReview? Service { get; set; }

    /// <summary>Requests a review flow and launches it. When either step fails, <paramref name="onFailure"/> runs.</summary>
    public static void Show(Action onFailure)
    {
        if (Service is not { } service)
        {
            onFailure();
            return;
        }

        service.RequestReviewFlow(token =>
        {
            if (token is null) onFailure();
            else service.LaunchReviewFlow(token, OnLaunched);
        });

        void OnLaunched(bool shown)
        {
            if (!shown) onFailure();
        }
    }
}
