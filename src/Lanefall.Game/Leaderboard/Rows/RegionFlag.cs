using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Leaderboard;

/// <summary>A region's two letters on a colour of its own, or a globe for anything that is no region code.</summary>
public sealed class RegionFlag : Component
{
    /// <summary>Steps of this fraction of the colour wheel keep neighbouring codes far apart.</summary>
    private const float GoldenRatio = 0.618034f;

    public static Node Badge(string name) => Group(name).Size(66, 44).With(
        Picture("Unknown", "00"),
        Panel("Code", Palette.Idle, radius: 12).Outlined(Palette.Text, 3).Hidden().With(
            Text("Text", TypeSize.Small).Bold())).Having(new RegionFlag());

    public void Show(string region)
    {
        var isCode = region.Length == 2 && region.All(char.IsAsciiLetter);
        (Node["Code"].Active, Node["Unknown"].Active) = (isCode, !isCode);
        if (!isCode) return;

        var code = region.ToUpperInvariant();
        var hue = ((code[0] - 'A') * 26 + code[1] - 'A') * GoldenRatio % 1;
        Node["Code"].SetText(code).Tinted(Color.FromHsv(hue, saturation: 0.8f, value: 0.62f));
    }
}
