/*
 * Gives the kit its shared colours and gradients as read-only statics, built once. Static fields
 * are initialised from the top down, so a value made from others has to stand below them: Sunken
 * reads Night, Hero reads Violet and DeepViolet, and Action reads Aqua. Moved above its source,
 * such a field would be made from an unset value.
 */
namespace Lanefall.Game.UiKit;

public static class Palette
{
    public static readonly Color Night = Color.Hex(0x0E0A2B);
    public static readonly Color Card = Color.Hex(0x221D4A);
    public static readonly Color Raised = Color.Hex(0x2E2862);

    /// <summary>A well in a card: the track of a bar, a chip, a text field.</summary>
    public static readonly Color Sunken = Night.WithAlpha(0.55f);

    /// <summary>What is not earned, chosen or switched on.</summary>
    public static readonly Color Idle = Color.Hex(0x463E85);

    /// <summary>
    /// White at 8 percent lightens whatever lies beneath it: over Card, whose red is 34, the red
    /// comes to about 52.
    /// </summary>
    public static readonly Color Hairline = Color.White.WithAlpha(0.08f);
    public static readonly Color Dim = Color.Hex(0x060416, 0.78f);
    public static readonly Color Shadow = Color.Hex(0x060416, 0.45f);

    public static readonly Color Text = Color.Hex(0xF5F3FF);
    public static readonly Color Muted = Color.Hex(0xA9A4D0);

    /// <summary>Text on the bright buttons.</summary>
    public static readonly Color Ink = Color.Hex(0x0B2233);

    public static readonly Color Aqua = Color.Hex(0x6CF0E6);
    public static readonly Color Violet = Color.Hex(0x8B5CFF);
    public static readonly Color DeepViolet = Color.Hex(0x5333D6);
    public static readonly Color Gold = Color.Hex(0xFFC94D);
    public static readonly Color Pink = Color.Hex(0xFF5C93);
    public static readonly Color Green = Color.Hex(0x4BE3A0);

    public static readonly Gradient Hero = new Gradient(Violet, DeepViolet).Diagonal;
    public static readonly Gradient Action = new(Aqua, Color.Hex(0x2FC4F2));
    public static readonly Gradient Price = new(Color.Hex(0xFFE08A), Color.Hex(0xFFB02E));
    public static readonly Gradient Light = new(Color.White, Color.Hex(0xE2DBFF));
    public static readonly Gradient Dialog = new(Color.Hex(0x2B2464), Color.Hex(0x1C1745));
}
