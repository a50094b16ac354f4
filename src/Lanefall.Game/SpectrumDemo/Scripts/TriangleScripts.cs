namespace Lanefall.Game.SpectrumDemo;

/// <summary>Lets go five triangles near a point, one after another, over and over.</summary>
/// <param name="waits">Whether it rests for some seconds before each five.</param>
public sealed class RandomTriangulos(Func<Node> TrianguloPrefab, Vector3 Posicion, float TiempoEntreTriangulos, bool waits)
    : SolidScript
{
    private const int Batch = 5;
    private const float Scatter = 40, ShortestRest = 1, LongestRest = 4;

    protected override void OnStart() => StartRoutine(Batches());

    private IEnumerator<Wait> Batches()
    {
        while (true)
        {
            if (waits) yield return Wait.Seconds(Rng.Looks.Range(ShortestRest, LongestRest));
            for (var i = 0; i < Batch; i++)
            {
                Spawn(TrianguloPrefab, Node, Posicion + RandomOffset(Scatter));
                yield return Wait.Seconds(TiempoEntreTriangulos);
            }
        }
    }
}

/// <summary>Spins and drifts, grows to a size, and at the end of a random life shrinks away.</summary>
/// <param name="saltosEscala">The change of its size in a frame.</param>
public sealed class TriangulosGiratorios(float saltosEscala, float EscalaMaxima, float tiempoDeVidaMin, float tiempoDeVidaMax)
    : SolidScript
{
    private const float MostSpin = 3, MostDrift = 0.25f, Gone = 0.1f;

    private readonly Vector3 spin = RandomOffset(MostSpin), drift = RandomOffset(MostDrift);
    private readonly double endOfLife = Clock.Time + Rng.Looks.Range(tiempoDeVidaMin, tiempoDeVidaMax);

    protected override void Update()
    {
        var (frames, dying) = (Approach.Frames, Clock.Time >= endOfLife);
        Body.Turn(spin * frames);
        Body.Position += drift * frames;
        Body.Scale = new Vector3(Math.Min(EscalaMaxima, Body.Scale.X + (dying ? -saltosEscala : saltosEscala) * frames));
        if (dying && Body.Scale.X < Gone) Node.Destroy();
    }
}
