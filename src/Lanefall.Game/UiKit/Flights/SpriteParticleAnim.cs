namespace Lanefall.Game.UiKit;

/// <summary>
/// One reward particle: it bursts out of a point, glides to a counter and shrinks away there. Positions and spreads are
/// screen units. Starting it again in mid-flight simply begins a new flight.
/// </summary>
public sealed class SpriteParticleAnim : FlyingSprite
{
    private const float PeakScale = 1.5f, MaxTilt = 20, MaxLean = 45, FollowRate = 10;

    /// <summary>The glide eases towards this much of its way, and is cut off when it has covered all of it.</summary>
    private const float GlideAim = 1.5f;

    public float speed = 2, randomRangeSpeedFactor = 0.6f;
    public int randomRangePositionFactor = 1;

    private Vector2 origin, burst, goal, targetPos, ownScale = Vector2.One;
    private float currentSpeed, tilt, factor;
    private Phaze animPhaze;

    /// <summary>The looks, in the order of the children. A "diamond" is a coin.</summary>
    public enum SpriteType { diamond, star, crown, holiday, gem }

    private enum Phaze { scaleUp, move, scaleDown }

    /// <summary>Takes the present scale as the particle's own, and rests until a flight.</summary>
    public void Init() => (ownScale, Enabled) = (Node.Scale, false);

    public void SetSprite(SpriteType type) => ShowLook((int)type);

    public void SetSpeed(float value) => speed = value;

    /// <summary>Bursts by whole multiples of the spread, to the left and downwards.</summary>
    public void StartAnim(Vector2 start, Vector2 end, float spread)
    {
        var reach = randomRangePositionFactor;
        Launch(start, new Vector2(Rng.Looks.Range(-reach, reach), Rng.Looks.Range(-reach, reach)), end, spread);
    }

    /// <summary>Bursts by the spread, leaning towards the end.</summary>
    public void StartAnim2(Vector2 start, Vector2 end, float spread)
    {
        var heading = Vector2.Distance(start, end) > 1e-5f ? Vector2.Normalize(end - start) : Vector2.Zero;
        var lean = Matrix3x2.CreateRotation(float.DegreesToRadians(Rng.Looks.Range(-MaxLean, MaxLean)));
        Launch(start, Vector2.Transform(heading, lean), end, spread);
    }

    protected override void Update()
    {
        var step = Clock.RealDeltaTime * currentSpeed;
        factor = animPhaze == Phaze.move ? float.Lerp(factor, GlideAim, Math.Min(step, 1)) : factor + step;
        Pose(Math.Min(factor, 1));
        if (factor >= 1) EndPhase();
        Node.WorldPosition = Vector2.Lerp(Node.WorldPosition, targetPos, Math.Min(Clock.RealDeltaTime * FollowRate, 1));
    }

    private void Launch(Vector2 start, Vector2 burstDirection, Vector2 end, float spread)
    {
        var jitter = new Vector2(Rng.Looks.Range(-0.5f, 0.5f), Rng.Looks.Range(-0.25f, 0.25f)) * randomRangePositionFactor;
        (origin, targetPos, burst, goal) = (start, start, start + burstDirection * spread, end + jitter * spread);
        currentSpeed = speed + Rng.Looks.Range(-randomRangeSpeedFactor, randomRangeSpeedFactor);
        (tilt, factor, animPhaze) = (Rng.Looks.Range(-MaxTilt, MaxTilt), 0, Phaze.scaleUp);
        (Node.Scale, Node.Rotation) = (Vector2.Zero, 0);
        TakeOff(start);
    }

    private void Pose(float progress)
    {
        switch (animPhaze)
        {
            case Phaze.scaleUp:
                targetPos = Vector2.Lerp(origin, burst, progress);
                (Node.Scale, Node.Rotation) = (ownScale * PeakScale * progress, float.Lerp(Node.Rotation, tilt, progress));
                break;
            case Phaze.move:
                targetPos = Vector2.Lerp(burst, goal, progress);
                break;
            default:
                (Node.Scale, Node.Rotation) = (ownScale * PeakScale * (1 - progress), tilt * (1 - progress));
                break;
        }
    }

    private void EndPhase()
    {
        factor = 0;
        if (animPhaze == Phaze.scaleUp)
            (Node.Scale, animPhaze) = (ownScale, Phaze.move);
        else if (animPhaze == Phaze.move)
            (currentSpeed, animPhaze) = (currentSpeed * 2, Phaze.scaleDown);
        else
            Hide();
    }
}
