/*
 * Loops eight falling tiles over four lanes, with the whole picture computed from one number,
 * beat, measured in rows. Create makes one tile and one ripple for each entry of Lanes, and Pose
 * reaches both by that same index, so their order must stay that of Lanes. Update advances beat
 * and calls Pose, which OnEnable also does so that the tiles are placed before the first step.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Services.Ads;

/// <summary>The picture of the card: a little field that plays itself for ever, in real time.</summary>
public sealed class DemoField : Component
{
    private const float Width = 840, Height = 800, LaneWidth = Width / 4, RowHeight = 230, LineHeight = 170;
    private const float RowsPerSecond = 2.4f;

    /// <summary>Rows that a tile falls on past the line before it returns to the top.</summary>
    private const float RowsPastLine = 2;

    /// <summary>
    /// The lane of each row, 0 being leftmost. Eight rows at 2.4 a second repeat after about 3.3
    /// seconds.
    /// </summary>
    private static readonly int[] Lanes = [1, 3, 0, 2, 1, 2, 0, 3];

    private float beat;

    public static Node Create() => Panel("Field", Palette.Night, radius: 32).Size(Width, Height).Clipped(32).With(
        Picture("Glow", "glow").Size(1300, 900).Bottom(LineHeight - 450).Tinted(Palette.Violet.WithAlpha(0.55f)),
        Group("Lanes").With([.. "DFJK".Select(Lane)]),
        Group("Tiles").With([.. Lanes.Select(Tile)]),
        Panel("Line", Palette.Text, Box.Round).Height(6).Bottom(LineHeight - 3),
        Group("Ripples").With([.. Lanes.Select(Ripple)])).Having(new DemoField());

    protected override void OnEnable() => Pose();

    protected override void Update()
    {
        beat = (beat + Clock.RealDeltaTime * RowsPerSecond) % Lanes.Length;
        Pose();
    }

    private static Node Lane(char key, int lane) =>
        Panel($"Lane{key}", Color.White.WithAlpha(lane % 2 * 0.04f), radius: 0).Width(LaneWidth).Left(lane * LaneWidth).With(
            Panel("Key", Palette.Hairline, radius: 16).Size(68).Bottom(36).With(
                Text("Text").Bold().Muted().SetText($"{key}")));

    private static Node Tile(int lane, int row) =>
        Panel("Tile", row % 4 == 3 ? Palette.Price : Palette.Action, radius: 22).Size(LaneWidth - 16, RowHeight - 12)
            .BottomLeft(lane * LaneWidth + 8, 0).With(
                Panel("Mark", Color.White, Box.Round).Size(96, 10));

    /// <summary>
    /// Measured from the field's centre: lane 0 lies at -315, and the line at 170 - 400 = -230.
    /// </summary>
    private static Node Ripple(int lane) =>
        Disc("Ripple", Color.Clear, 200).Outlined(Color.White, 6).At((lane - 1.5f) * LaneWidth, LineHeight - Height / 2);

    private void Pose()
    {
        var (tiles, ripples) = (Node["Tiles"].Children, Node["Ripples"].Children);
        for (int row = 0; row < Lanes.Length; row++)
        {
            // Wraps into -2 up to, but not including, 6. At beat 3, row 3 gives 10 % 8 - 2 = 0, on
            // the line, and row 0 gives 7 - 2 = 5. Adding the length keeps the remainder from
            // going negative.
            float rowsToLine = (row - beat + Lanes.Length + RowsPastLine) % Lanes.Length - RowsPastLine;
            // Goes from 0 to 1 over the first row past the line, so a tile has faded out before it
            // wraps at two rows.
            float sinceHit = Math.Clamp(-rowsToLine, 0, 1);
            tiles[row].AnchoredPosition = tiles[row].AnchoredPosition with { Y = LineHeight + rowsToLine * RowHeight };
            tiles[row].Alpha = rowsToLine > 0 ? 1 : 0.45f * (1 - sinceHit);
            ripples[row].Alpha = rowsToLine > 0 ? 0 : 1 - sinceHit;
            ripples[row].SetScale(float.Lerp(0.3f, 1.1f, Ease.OutCubic.At(sinceHit)));
        }
    }
}
