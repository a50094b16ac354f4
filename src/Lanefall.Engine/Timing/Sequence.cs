/*
 * Plays its parts on one timeline by turning its own progress into a time for each. Append and
 * Join fix a part's start and stretch Duration, and Show hands the parts the time since their
 * starts. Joining detaches a tween from the global list, so that StepAll does not move it as well.
 */
namespace Lanefall.Engine.Timing;

/// <summary>Tweens, pauses and calls one after another, played as one tween.</summary>
public sealed class Sequence(object? target) : Tween(target, 0, null)
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;
    private int playedRound;

    /// <summary>
    /// Having no apply, it would otherwise pass for a delayed call, and SecondsUntilMoving would
    /// give its end, not its first movement.
    /// </summary>
    private protected override bool OnlyCalls => false;

    public Sequence Append(Tween tween)
    {
        lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.Detach();
        parts.Add((lastStart, tween));
        Duration = Math.Max(Duration, lastStart + tween.Length);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        // lastStart stays, so a Join after the pause still starts with the tween before it.
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(Delay.Call(0, action));

    internal override void Rewind()
    {
        base.Rewind();
        playedRound = 0;
        RewindParts();
    }

    private protected override void Show(int round, float progress)
    {
        if (round != playedRound)
        {
            // Plays out the rest of the old round first, so that its last calls are not skipped.
            ShowParts(float.MaxValue);
            RewindParts();
            playedRound = round;
        }

        // At the end, rounding in the product could leave the last part just short of finishing.
        ShowParts(progress >= 1 ? float.MaxValue : progress * Duration);
    }

    private void ShowParts(float time)
    {
        for (int i = 0; i < parts.Count && IsPlaying; i++)
            parts[i].Tween.ShowAt(time - parts[i].Start);
    }

    private void RewindParts()
    {
        foreach ((_, Tween tween) in parts)
            tween.Rewind();
    }
}
