namespace Lanefall.Game.UiKit;

/// <summary>Fades its node in, and grows it from a scale, whenever it is shown.</summary>
public sealed class Entrance(float fromScale) : Component
{
    private const float Seconds = 0.26f;

    /// <summary>A frame that was long because it built the window must not eat the animation.</summary>
    private const float LongestStep = 0.034f;

    private float elapsed;

    protected override void OnEnable() => Pose(elapsed = 0);

    protected override void Update()
    {
        if (elapsed < Seconds) Pose(Math.Min(1, (elapsed += Math.Min(Clock.RealDeltaTime, LongestStep)) / Seconds));
    }

    private void Pose(float progress)
    {
        Node.Alpha = Ease.OutCubic.At(progress);
        Node.SetScale(float.Lerp(fromScale, 1, Ease.OutBack.At(progress)));
    }
}
