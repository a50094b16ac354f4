namespace Lanefall.Game.UiKit;

/// <summary>The easing that the slides and fades share: every frame covers a larger part of the way that is left.</summary>
public static class Approach
{
    /// <summary>The frame rate for which amounts "per frame" are given. Other rates move just as fast.</summary>
    public const float FramesPerSecond = 60;

    /// <summary>How many such frames have passed since the last real one.</summary>
    public static float Frames => Clock.RealDeltaTime * FramesPerSecond;

    /// <summary>
    /// The part of the remaining way to cover now, some seconds after the start. It is 1 after 1 / speed seconds.
    /// </summary>
    public static float Fraction(float elapsed, float speed) => 1 - MathF.Pow(1 - Math.Clamp(elapsed * speed, 0, 1), Frames);
}
