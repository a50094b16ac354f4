namespace Lanefall.Game.UiKit;

// The sprites that fly to the counters.
public static partial class Kit
{
    /// <summary>A <see cref="SpriteParticleAnim"/> with all its looks.</summary>
    public static Node RewardParticle(float size = 64) => new Node("Particle").With(
        Icon("coin", size),
        Icon("star", size),
        Icon("crown", size),
        Icon("holiday_item", size),
        Icon("gem", size)).Having(new SpriteParticleAnim());

    /// <summary>A <see cref="SpriteCurveAnim"/>.</summary>
    public static Node CurveParticle(float size = 64) => new Node("Curve").With(Icon("coin", size)).Having(new SpriteCurveAnim());
}
