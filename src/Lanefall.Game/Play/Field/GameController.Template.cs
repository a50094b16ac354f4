/*
 * Builds the field's node tree and keeps in the controller's private fields the nodes that its
 * other methods use. Template has to run before Initialize, which empties and refills the roots
 * made here. Later siblings lie over earlier ones.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

public sealed partial class GameController
{
    /// <summary>The field over the whole screen, without what the theme decides.</summary>
    public static Node Template()
    {
        var field = new GameController();
        // The guide's mask is made early so that it lies under the tiles, and is handed on to the
        // guide, which comes last and shows both together.
        return Group("Field").Having(field).With(
            Group("Lanes").With([.. Enumerable.Range(1, Field.Lanes - 1).Select(Divider)]),
            GameGuide.MaskTemplate().Into(out Node guideMask),
            Group("Flashes").Into(out field.flashRoot),
            FieldSpace("Pool").Hidden().Into(out field.poolRoot),
            FieldSpace("Tiles").Into(out field.lineRoot),
            Picture("LineGlow", "line_glow").Size(Display.Width, 56).CentreY(LineHeight).Into(out field.lineGlow),
            Panel("Line", Color.White, radius: 0).Size(Display.Width, 6).CentreY(LineHeight),
            LaneKeys.Template().Into(out field.keys),
            FieldSpace("Effects").Into(out field.effectRoot),
            FieldSpace("Prompts").Into(out field.promptRoot).With(
                NoteTemplates.StartAgain().Hidden().Into(out field.startAgain)),
            GameGuide.Template(guideMask).Into(out field.guide));
    }

    /// <summary>The judgement line's height above the middle of the screen.</summary>
    private static float LineHeight => Field.JudgementLine - Field.Bottom - Display.Centre.Y;

    /// <summary>A node whose own space is the field's.</summary>
    private static Node FieldSpace(string name) => new Node(name).BottomLeft(0, -Field.Bottom);

    /// <summary>
    /// Lanes count from 1 here, so lines stand only between lanes. The left edge is on the
    /// boundary, and the 2 units of width fall in the lane to its right.
    /// </summary>
    private static Node Divider(int lane) =>
        Panel("Divider", Color.White.WithAlpha(0.14f), radius: 0).Width(2).Left(lane * Field.LaneWidth);
}
