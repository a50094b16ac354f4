namespace Lanefall.Engine.Rendering;

/// <summary>A number that is drawn anew for each particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((double Min, double Max) range) => new((float)range.Min, (float)range.Max);

    public float Draw() => Rng.Looks.Range(Min, Max);
}

/// <summary>
/// Small things that are born within the node's rectangle, fly, and fade. Lengths are screen units, times seconds and angles
/// degrees. When all <paramref name="capacity"/> are alive, the oldest is born again.
/// </summary>
public sealed class Particles(int capacity = 32) : Graphic
{
    /// <summary>The last fraction of its life over which a particle fades out.</summary>
    private const float FadeOut = 0.4f;

    private Particle[] particles = new Particle[capacity];
    private int next;
    private float unborn;

    /// <summary>Seconds that have passed for the particles without their moving.</summary>
    private float owed;

    /// <summary>Without one, particles are dots.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Particles that <see cref="Play"/> lets go at once.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while <see cref="IsEmitting"/>.</summary>
    public float Rate { get; set; }

    public bool IsEmitting { get; set; }

    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; }

    /// <summary>0 is right and 90 is up.</summary>
    public Between Direction { get; set; } = (0, 360);

    public Between Size { get; set; } = 16;

    public Between Spin { get; set; }

    /// <summary>The size at the end of a life, as a fraction of that at its start.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The first fraction of its life over which a particle fades in.</summary>
    public float FadeIn { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The rate at which speed is lost.</summary>
    public float Drag { get; set; }

    public bool InRealTime { get; set; }

    /// <summary>How fast time passes for the particles.</summary>
    public float SimulationSpeed { get; set; } = 1;

    private Vector2 RasterSize => Sprite!.Size * (Size.Max / Sprite.Size.X);

    public void Play()
    {
        IsEmitting = true;
        Emit(Burst);
    }

    /// <summary>Lowers the capacity, and the rate with it, so that no life is cut short. Those that are alive are lost.</summary>
    public void Limit(int most)
    {
        if (most >= particles.Length)
            return;
        Rate *= (float)most / particles.Length;
        (particles, next) = (new Particle[most], 0);
    }

    /// <summary>Stops emitting, and takes away those that are alive.</summary>
    public void Clear()
    {
        IsEmitting = false;
        Array.Clear(particles);
    }

    /// <param name="offset">Shifts the place of birth, in the node's own space.</param>
    public void Emit(int count, Vector2 offset = default)
    {
        Rect area = Node.Rect;
        for (int i = 0; i < count; i++, next = (next + 1) % particles.Length)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw()));
            float spin = Spin.Draw();
            particles[next] = new Particle
            {
                Position = offset + area.Min + area.Size * new Vector2(Rng.Looks.Value, Rng.Looks.Value),
                Velocity = new Vector2(cos, sin) * Speed.Draw(),
                Lifetime = Lifetime.Draw(),
                Size = Size.Draw(),
                Spin = spin,
                Rotation = spin * Rng.Looks.Value,
                Color = Rng.Looks.Pick(Colors),
            };
        }
    }

    /// <summary>Lets time pass at once, so that a steady stream is in full flow when it is first seen.</summary>
    public void Skip(float seconds)
    {
        const float Step = 0.1f;
        for (; seconds > 0; seconds -= Step)
            Advance(Step);
    }

    /// <summary>
    /// Particles are decoration: under something opaque they hold still, and on a screen at rest they move in steps.
    /// </summary>
    protected internal override void Update()
    {
        if (Node.IsCovered)
            return;
        owed += (InRealTime ? Clock.RealDeltaTime : Clock.DeltaTime) * SimulationSpeed;
        if (!Decoration.MayMove())
            return;
        Advance(owed);
        owed = 0;
    }

    protected override void OnCreate() => Node.IsDecoration = true;

    protected internal override void Prepare() => Sprite?.Prepare(RasterSize);

    protected internal override void Draw(Painter painter)
    {
        foreach (ref readonly Particle particle in particles.AsSpan())
        {
            if (particle.Age >= particle.Lifetime)
                continue;
            float life = particle.Age / particle.Lifetime;
            float size = particle.Size * float.Lerp(1, EndScale, life);
            Color color = particle.Color * Color;
            color = color.WithAlpha(color.A * Math.Min(Math.Min(1, (1 - life) / FadeOut), FadeIn > 0 ? life / FadeIn : 1));
            if (Sprite is null)
                painter.FillCircle(particle.Position, size / 2, color);
            else
                painter.DrawSprite(Sprite, particle.Position, RasterSize, size / Size.Max, particle.Rotation, color);
        }
    }

    private void Advance(float seconds)
    {
        unborn += IsEmitting ? Rate * seconds : 0;
        Emit(Math.Min((int)unborn, particles.Length));
        unborn %= 1;

        float keptSpeed = MathF.Exp(-Drag * seconds);
        foreach (ref Particle particle in particles.AsSpan())
        {
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed + Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }
    }

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Age, float Lifetime, float Size, float Rotation, float Spin, Color Color);
}
