/*
 * Builds the node tree of the loading window, with the song's picture and names above a group that
 * holds the hopping tiles, the progress bar and the percentage. Template records the controls in a
 * Parts component on the root, where LoadingWnd.OnOpen looks them up before it sets any of them.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

public sealed partial class LoadingWnd
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        /// <summary>
        /// Null only until Template has run: each Into call there fills one of these.
        /// </summary>
        public Node mImageCover = null!, SongName = null!, Author = null!, LoadingObject = null!;
        public Slider mProgressBar = null!;
        public NumberLabel mProgressText = null!;
    }

    [Template(nameof(LoadingWnd))]
    private static Node Template()
    {
        // Made before the tree, because the out arguments below write into it while the nodes are
        // built.
        var parts = new Parts();
        return Screen(
            Backdrop(),
            Picture("BigImageShow", "logo").Size(760, 480).Top(380).Into(out parts.mImageCover),
            Text("SongName", 64).Bold().Cuttable().FillWidth(80).Top(1010).Into(out parts.SongName),
            Text("Author", 36).Muted().Cuttable().FillWidth(80).Top(1104).Into(out parts.Author),
            Group("LoadingObject").Height(440).Bottom(0).Into(out parts.LoadingObject).With(
                Row("Beat", spacing: 18).Height(110).Top(0).With(
                    BeatTile(0, Palette.Action),
                    BeatTile(1, Palette.Hero),
                    BeatTile(2, new Gradient(Color.Hex(0xFF8FB8), Palette.Pink)),
                    BeatTile(3, Palette.Price)),
                ProgressBar("ProgressBar").Width(640).Top(180).Tinted(Palette.Raised).Into(out parts.mProgressBar),
                Caption("loading").Muted().AlignLeft().Width(500).CentreX(-70).Top(228),
                Number("ProgressText", TypeSize.Body).Width(140).CentreX(250).Top(232)
                    .Set<NumberLabel>(number => (number.Suffix, number.Align) = ("%", TextAlign.Right))
                    .Into(out parts.mProgressText)))
            .Having(parts);
    }

    /// <summary>One of four little tiles that hop in turn.</summary>
    private static Node BeatTile(int lane, Gradient face)
    {
        // Each lane starts 0.15 seconds after the one before. Lane 3 leaves the ground at 0.45,
        // peaks at 0.65 and lands at 0.9. The last key is at 1.1 for all four, so the loops stay
        // equally long and the tiles keep their order; a later start must still land before 1.1.
        double start = 0.15 * lane;
        Animation hop = new Animation("Hop") { Loops = true }.Y("", (start, 0), (start + 0.2, 36), (start + 0.45, 0), (1.1, 0));
        return Panel($"Tile{lane}", face, radius: 12).Size(48, 84)
            .Having(new Animator(hop) { DefaultState = hop.Name, InRealTime = true });
    }
}
