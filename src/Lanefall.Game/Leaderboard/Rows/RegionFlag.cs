using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Leaderboard;

/// <summary>A region's two letters on a colour of its own, or a globe for anything that is no region code.</summary>
public sealed class RegionFlag : Component
{
    /// <summary>Steps of this fraction of the colour wheel keep neighbouring codes far apart.</summary>
    private const float GoldenRatio = 0.618034f;

    private Node unknown = null!, code = null!;

    public static Node Badge(string name)
    {
        var flag = new RegionFlag();
        return Group(name).Size(66, 44).With(
            Picture("Unknown", "00").Into(out flag.unknown),
            Panel("Code", Palette.Idle, radius: 12).Outlined(Palette.Text, 3).Hidden().Into(out flag.code).With(
                Text("Text", TypeSize.Small).Bold())).Having(flag);
    }

    public void Show(string region)
    {
        var isCode = region.Length == 2 && region.All(char.IsAsciiLetter);
        (code.Active, unknown.Active) = (isCode, !isCode);
        if (!isCode) return;

        var letters = region.ToUpperInvariant();
        var hue = ((letters[0] - 'A') * 26 + letters[1] - 'A') * GoldenRatio % 1;
        code.SetText(letters).Tinted(Color.FromHsv(hue, saturation: 0.8f, value: 0.62f));
    }
}
