namespace Lanefall.Engine.Rendering;

// Which nodes the last picture showed, and which it drew only under something opaque: what is covered can hold its
// decorations still, and costs nothing while it is.
public static partial class Renderer
{
    /// <summary>How many frames a picture's word on what it covers holds, for a host that draws now and then.</summary>
    private const int CoverFrames = 2;

    private static int pictureSerial;
    private static int tracedFrame = int.MinValue;

    /// <summary>
    /// Whether everything that a node and those below it drew in the last picture was covered by something opaque in front of
    /// it. A node that drew nothing is not covered.
    /// </summary>
    public static bool IsCovered(Node node) =>
        Clock.FrameCount - tracedFrame <= CoverFrames && node.CoveredIn == pictureSerial && node.SeenIn != pictureSerial;

    private static void Stamp(PictureItems picture)
    {
        (pictureSerial, tracedFrame) = (pictureSerial + 1, Clock.FrameCount);
        ReadOnlySpan<Node> nodes = picture.Nodes;
        for (int i = 0; i < nodes.Length; i++)
        {
            bool covered = i < picture.FirstSeen;
            for (Node? node = nodes[i]; node is not null; node = node.Parent)
            {
                if (covered ? node.CoveredIn == pictureSerial : node.SeenIn == pictureSerial)
                    break;
                if (covered)
                    node.CoveredIn = pictureSerial;
                else
                    node.SeenIn = pictureSerial;
            }
        }
    }
}
