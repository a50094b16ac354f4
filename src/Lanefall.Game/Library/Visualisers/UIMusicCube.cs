namespace Lanefall.Game.Library;

/// <summary>A bar that jumps with one band of the menu music, and falls by a share of its height.</summary>
/// <param name="sampleId">The lower of the two neighbouring bands that it reads.</param>
public sealed class UIMusicCube(int sampleId) : Component
{
    public const int Bands = 64;

    private const float Power = 2, FallRate = 4, LeastScale = 0.01f, MostScale = 1.5f;

    private float _currentPower;

    protected override void Update()
    {
        if (sampleId + 1 >= Bands || SoundManager.Instance.GetSpectrum(Bands) is not { } samples) return;

        var level = SpectrumLevel.Weighted(samples, sampleId) * Power;
        _currentPower = level > _currentPower ? level : SpectrumLevel.Fallen(_currentPower, Clock.DeltaTime * FallRate);
        Node.SetScaleY(Math.Min(_currentPower / 2 + LeastScale, MostScale));
    }
}
