using static Lanefall.Game.SpectrumDemo.AudioSpectrum;

namespace Lanefall.Game.SpectrumDemo;

/// <summary>Makes a particle in every frame in which a band is over a limit.</summary>
public sealed class ParticleEmiter(Func<Node> particle, int banda, float limite) : SolidScript
{
    protected override void Update()
    {
        if (freqBand[banda] > limite) Spawn(particle, Node, Vector3.Zero);
    }
}

/// <summary>A gun that turns red and fires while a band is over a limit.</summary>
/// <param name="lugarDisparo">Where its bullets start, in its parent's space.</param>
public sealed class DisparoPorBanda(Func<Node> bala, Vector3 lugarDisparo, int Banda, float tiempoEntreDisparos, float limite = 3)
    : SolidScript
{
    private double loadedAt;

    protected override void Update()
    {
        var loud = bandBuffer[Banda] > limite;
        Body.Material.Color = loud ? new Color(1, 0, 0) : Color.Black;
        if (!loud || Clock.Time < loadedAt) return;

        loadedAt = Clock.Time + tiempoEntreDisparos;
        Spawn(bala, Node.Parent!, lugarDisparo);
    }
}

/// <summary>A bullet that falls faster with the loudness, and ends below a height.</summary>
public sealed class Bala(float Velocidad, float puntoMuerte) : SolidScript
{
    protected override void Update()
    {
        Body.Position.Y -= Velocidad * amplitudeBuffer * Approach.Frames;
        if (Body.Position.Y < puntoMuerte) Node.Destroy();
    }
}

/// <summary>Runs its node's particles faster with the bass.</summary>
public sealed class ControlParticulas(float multiplicador) : Component
{
    private const float ScreenUnitsPerUnit = 100;

    /// <summary>That of new particles, in units a second.</summary>
    public float speed = 1;

    protected override void Update()
    {
        var particles = Node.Get<Particles>();
        (particles.SimulationSpeed, particles.Speed) = (bandBuffer[0] * multiplicador, speed * ScreenUnitsPerUnit);
    }
}

/// <summary>
/// Doubles the speed of its node's <see cref="ControlParticulas"/> while the whole, the highs and the bass are all loud.
/// </summary>
public sealed class PuntoMaximo : Component
{
    private const float Loud = 0.7f, LoudHighs = 5.25f, LoudBass = 4.75f;

    protected override void Update()
    {
        var climax = amplitudeBuffer > Loud && bandBuffer[6] > LoudHighs && bandBuffer[0] > LoudBass;
        if (climax) GameLog.Debug("Desvergue");
        Node.Get<ControlParticulas>().speed = climax ? 2 : 1;
    }
}
