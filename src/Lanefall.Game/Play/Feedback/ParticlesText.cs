namespace Lanefall.Game.Play;

/// <summary>A text that rises for two seconds of real time, and fades during the second.</summary>
public sealed class ParticlesText : Component
{
    private const float RiseSpeed = 80, Lifetime = 2;

    private float age;

    public void Show(Vector2 position, string msg, Color col)
    {
        (age, Node.WorldPosition, Node.Alpha, Node.Active) = (0, position, 1, true);
        Node.SetText(msg).Tinted(col);
    }

    protected override void Update()
    {
        age += Clock.RealDeltaTime;
        Node.AnchoredPosition += new Vector2(0, RiseSpeed * Clock.RealDeltaTime);
        Node.Alpha = Math.Clamp(Lifetime - age, 0, 1);
        Node.Active = age < Lifetime;
    }
}
