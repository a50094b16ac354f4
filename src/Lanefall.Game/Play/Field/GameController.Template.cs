using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

public sealed partial class GameController
{
    /// <summary>The field over the whole screen, without what the theme decides.</summary>
    public static Node Template() => Group("Field").Having(new GameController()).With(
        Group("Lanes").With([.. Enumerable.Range(1, Field.Lanes - 1).Select(Divider)]),
        GameGuide.MaskTemplate(),
        Group("Flashes"),
        FieldSpace("Pool").Hidden(),
        FieldSpace("Tiles"),
        Picture("LineGlow", "line_glow").Size(Display.Width, 56).CentreY(LineHeight),
        Panel("Line", Color.White, radius: 0).Size(Display.Width, 6).CentreY(LineHeight),
        LaneKeys.Template(),
        FieldSpace("Effects"),
        FieldSpace("Prompts").With(
            NoteTemplates.StartAgain().Hidden()),
        GameGuide.Template());

    /// <summary>The judgement line's height above the middle of the screen.</summary>
    private static float LineHeight => Field.JudgementLine - Field.Bottom - Display.Centre.Y;

    /// <summary>A node whose own space is the field's.</summary>
    private static Node FieldSpace(string name) => new Node(name).BottomLeft(0, -Field.Bottom);

    private static Node Divider(int lane) =>
        Panel("Divider", Color.White.WithAlpha(0.14f), radius: 0).Width(2).Left(lane * Field.LaneWidth);
}
