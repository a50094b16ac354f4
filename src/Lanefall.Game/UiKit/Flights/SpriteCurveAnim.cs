namespace Lanefall.Game.UiKit;

/// <summary>A sprite that swings out to the right on its way from one point of the screen to another.</summary>
public sealed class SpriteCurveAnim : FlyingSprite
{
    private const float DefaultSpeed = 2, LeastSwing = 200, MostSwing = 300;

    private Vector2 from, to;
    private float middleX, timer, distCovered, speed;

    public enum SpriteType { diamond }

    /// <summary>Rests until a flight.</summary>
    public void Init() => Enabled = false;

    public void SetSprite(SpriteType type) => ShowLook((int)type);

    /// <summary>Changes the pace of the flight under way.</summary>
    public void SetSpeed(float value) => speed = value;

    /// <param name="time">The length of the curve: the flight takes half as many seconds.</param>
    public void StartAnim(Vector2 start, Vector2 end, float time)
    {
        (from, to, middleX) = (start, end, start.X + Rng.Looks.Range(LeastSwing, MostSwing));
        (timer, distCovered, speed) = (time, 0, DefaultSpeed);
        TakeOff(start);
    }

    protected override void Update()
    {
        distCovered += Clock.RealDeltaTime * speed;
        if (distCovered >= timer)
        {
            Hide();
            return;
        }

        var (t, slope) = (distCovered / timer, (to.X - from.X) / 2);
        var x = t < 0.5f ? Hermite(from.X, 0, middleX, slope, 2 * t) : Hermite(middleX, slope, to.X, 0, 2 * t - 1);
        Node.WorldPosition = new Vector2(x, Hermite(from.Y, 0, to.Y, 0, t));
    }

    private static float Hermite(float start, float startSlope, float end, float endSlope, float t) =>
        float.Lerp(start, end, t * t * (3 - 2 * t)) + t * (1 - t) * (startSlope * (1 - t) - endSlope * t);
}
