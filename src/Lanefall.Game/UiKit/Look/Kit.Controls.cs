namespace Lanefall.Game.UiKit;

// Buttons, tabs and fields. A pill's children are "Icon", when it has one, and "Text", which is empty without a key.
public static partial class Kit
{
    /// <summary>The one main action of a screen or a card.</summary>
    public static Node PrimaryButton(string name, string? key, string? icon = null) =>
        Pill(Panel(name, Palette.Action, Box.Round), key, icon, Palette.Ink, out _);

    /// <summary>The same, handing back its icon.</summary>
    public static Node PrimaryButton(string name, string? key, string icon, out Node iconNode) =>
        Pill(Panel(name, Palette.Action, Box.Round), key, icon, Palette.Ink, out iconNode!);

    /// <summary>An action that costs or pays something.</summary>
    public static Node GoldButton(string name, string? key, string? icon = null) =>
        Pill(Panel(name, Palette.Price, Box.Round), key, icon, Color.Hex(0x3A2300), out _);

    /// <summary>The main action on a hero card.</summary>
    public static Node LightButton(string name, string? key, string? icon = null) =>
        Pill(Panel(name, Palette.Light, Box.Round), key, icon, Palette.DeepViolet, out _);

    public static Node SecondaryButton(string name, string? key, string? icon = null) =>
        Pill(Panel(name, Palette.Idle, Box.Round), key, icon, Palette.Text, out _);

    /// <summary>A way out that should not catch the eye: words alone.</summary>
    public static Node TextButton(string name, string key) => Group(name).Size(520, 96).Pressable().With(
        Words("Text", key, 34).Bold().Muted());

    public static Node IconButton(string name, string icon, float size = Metrics.ButtonHeight) =>
        Disc(name, Palette.Raised, size).Pressable().With(
            Icon(icon, MathF.Round(size * 0.52f)).Tinted(Palette.Text));

    public static Node BackButton(string name) => IconButton(name, "icon_back").OnEscape();

    /// <summary>The cross in the corner of a dialog.</summary>
    public static Node CloseButton(string name) =>
        IconButton(name, "icon_close", 84).Tinted(Palette.Sunken).TopRight(28, 28).OnEscape();

    /// <summary>Makes any node dip when it is pressed, and brighten under the mouse.</summary>
    public static Node Pressable(this Node node) => node.Having(new Button());

    /// <summary>Makes a control the one that the back key presses.</summary>
    public static Node OnEscape(this Node control) => control.Having(new BackControl());

    /// <summary>A row of <see cref="Tab"/>s, of which one is on. They share its width equally, and one size of caption.</summary>
    public static Node Tabs(string name, params Node[] tabs) => Row(name, spacing: 14).Height(84)
        .With([.. tabs.Select(tab => tab.SizedWith(nameof(Tabs) + "/" + name).Sharing())]).Having(new ToggleGroup());

    /// <summary>A pill with a <see cref="Toggle"/>.</summary>
    public static Node Tab(string name, string key, bool isOn = false) => Panel(name, Palette.Card, Box.Round).Width(200).With(
        Group("Off").With(
            Words("Text", key, 30).Bold().Muted().FillWidth(18)),
        Panel("On", Palette.Text, Box.Round).With(
            Words("Text", key, 30).Bold().Tinted(Palette.Night).FillWidth(18)))
        .Having(new Toggle(isOn) { Looks = ("On", "Off") });

    /// <summary>A <see cref="TextField"/>.</summary>
    public static Node InputField(string name, string? placeholderKey = null, string? icon = null) =>
        InputField(name, out _, placeholderKey, icon);

    /// <summary>The same, handing back the label of what is typed.</summary>
    public static Node InputField(string name, out Label text, string? placeholderKey = null, string? icon = null) =>
        Panel(name, Palette.Sunken, Box.Round).Height(Metrics.ButtonHeight).Outlined(Palette.Idle)
            .With(icon is null ? [] : [Icon(icon, 48).Left(34).Tinted(Palette.Muted)])
            .With(Group("View").FillWidth(icon is null ? 40 : 102, 40).Clipped().With(
                Panel("Selection", Palette.Violet.WithAlpha(0.6f), radius: 6).Size(0, 56),
                Text("Text", TypeSize.Button).Hugging(float.MaxValue).Into(out text),
                Words("Placeholder", placeholderKey, 36).Muted().AlignLeft(),
                Panel("Caret", Palette.Aqua, radius: 2).Size(4, 52)))
            .Having(new TextField());

    private static Node Pill(Node face, string? key, string? icon, Color ink, out Node? iconNode)
    {
        iconNode = icon is null ? null : Icon(icon, 48).Tinted(IsGlyph(icon) ? ink : Color.White);
        return face.Size(480, Metrics.ButtonHeight).Pressable().AsRow(spacing: 14, padding: 26)
            .Set<Box>(box => (box.Shadow, box.ShadowDrop) = (Palette.Shadow, 6))
            .With(iconNode is null ? [] : [iconNode])
            .With(Words("Text", key, TypeSize.Button).Bold().Tinted(ink).Yielding());
    }

    private static bool IsGlyph(string sprite) => sprite.StartsWith("icon_", StringComparison.Ordinal);
}
