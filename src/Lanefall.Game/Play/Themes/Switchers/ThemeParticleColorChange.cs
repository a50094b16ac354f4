namespace Lanefall.Game.Play;

/// <summary>Gives its node's particles a pair of colours for each colour stage. Those that are alive keep theirs.</summary>
public sealed class ThemeParticleColorChange : ThemeFollower
{
    private const float DefaultDelay = 0.2f;

    private readonly (Color Min, Color Max)[] colors;

    public ThemeParticleColorChange(params (Color Min, Color Max)[] colors) : base(colors.Length) =>
        (this.colors, delayTime) = (colors, DefaultDelay);

    protected override void Apply(int index)
    {
        (Color min, Color max) = colors[index];
        Node.Get<Particles>().Colors = [min, Color.Lerp(min, max, 0.5f), max];
    }
}
