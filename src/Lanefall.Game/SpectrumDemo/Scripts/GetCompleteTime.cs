namespace Lanefall.Game.SpectrumDemo;

/// <summary>Makes its node as wide as the share of a clip that has been played.</summary>
/// <param name="Multiplicador">The width at the end.</param>
public sealed class GetCompleteTime(AudioSource source, float Multiplicador = 512) : Component
{
    protected override void Update() =>
        Node.Width = source.Clip is { } clip ? (float)source.Time / clip.Length * Multiplicador : 0;
}
