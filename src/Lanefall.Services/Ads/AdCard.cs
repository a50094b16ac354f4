/*
 * Runs a countdown in real time and tells the caller on closing whether it ran out. Update lowers
 * the remaining time and ShowCountdown mirrors it in the nodes, until IsWatched stops both.
 */
namespace Lanefall.Services.Ads;

/// <summary>The full-screen advertisement. It counts down in real time, since the game's stands still under it.</summary>
public sealed partial class AdCard(bool offersReward, Action<bool> closed) : Overlay
{
    public const int Seconds = 5;

    private float remaining = Seconds;
    /// <summary>
    /// Starts at 0, so the first call, with 5, counts as a change and fills in the text.
    /// </summary>
    private int shownSeconds;
    private Slider progress = null!;

    public bool IsWatched => remaining <= 0;

    /// <param name="closed">Told whether the countdown had run out.</param>
    public static void Show(bool offersReward, Action<bool> closed) =>
        Show(nameof(AdCard), Template(offersReward), new AdCard(offersReward, closed));

    protected override void OnCreate()
    {
        base.OnCreate();
        progress = Node.Named<Slider>("Progress");
        Node.Named("ButtonDone").OnTap(Close);
        Node.Named("Tip").SetKey(Tips.Next());
        ShowCountdown();
    }

    protected override void Update()
    {
        if (IsWatched) return;
        remaining -= Clock.RealDeltaTime;
        ShowCountdown();
    }

    protected override void Close()
    {
        base.Close();
        closed(IsWatched);
    }

    private void ShowCountdown()
    {
        progress.Value = 1 - remaining / Seconds;
        // Rounded up, so 4.2 seconds left still reads 5. Zero or less appears only once IsWatched
        // holds, so the early return below cannot skip the swap from Counting to Watched.
        int seconds = (int)MathF.Ceiling(remaining);
        if (seconds == shownSeconds) return;

        shownSeconds = seconds;
        Node.Named("Counting").Active = !IsWatched;
        Node.Named("Watched").Active = IsWatched;
        Node.Named("Seconds").SetKey(offersReward ? "ad_reward_in" : "ad_ends_in", seconds);
    }
}
