/*
 * Each GAME_TOUCH message picks a random direction and restarts the countdown, from which Update
 * derives a fading swing around the position the node had in OnCreate.
 */
namespace Lanefall.Game.Play;

/// <summary>Shakes its node on every hit.</summary>
public sealed class ObjectShaker : Component
{
    /// <summary>Swings a second.</summary>
    private const float Vibrato = 10;

    private Vector2 originalPosition;
    private Vector2 direction;
    private float remaining;

    public float shakeDuration { get; init; } = 0.5f;

    /// <summary>The first swing, in screen units.</summary>
    public float shakeStrength { get; init; } = 10;

    protected override void OnCreate()
    {
        originalPosition = Node.AnchoredPosition;
        Node.Listen(GameMessageType.GAME_TOUCH, _ =>
        {
            (direction.Y, direction.X) = float.SinCosPi(Rng.Looks.Range(0f, 2f));
            remaining = shakeDuration;
        });
    }

    protected override void Update()
    {
        if (remaining <= 0)
            return;
        remaining = Math.Max(0, remaining - Clock.DeltaTime);
        // The factor remaining / shakeDuration fades the sine to zero, so the last frame lands
        // exactly on originalPosition. With the defaults, 0.05 s in gives 1 × 0.9, or 9 units.
        float swing = float.SinPi((shakeDuration - remaining) * Vibrato) * remaining / shakeDuration;
        Node.AnchoredPosition = originalPosition + direction * swing * shakeStrength;
    }
}
