namespace Lanefall.Game.Play;

/// <summary>Tints its node's graphic with one colour for each colour stage.</summary>
public sealed class ThemeColorChange(params Color[] colors) : ThemeFollower(colors.Length)
{
    protected override void Apply(int index) => Node.Graphic!.Color = colors[index];
}
