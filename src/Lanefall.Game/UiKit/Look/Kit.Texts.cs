namespace Lanefall.Game.UiKit;

// Labels. One is a single centred line as wide as its parent, until it is told otherwise.
public static partial class Kit
{
    /// <summary>The sign before a count of things or a factor, the same on every screen.</summary>
    public const string TimesSign = "×";

    /// <summary>A count of things, or a factor: ×100.</summary>
    public static string Times(int count) => $"{TimesSign}{count}";

    /// <summary>A label that the code fills.</summary>
    public static Node Text(string name, float size = TypeSize.Body) =>
        new Node(name).FillWidth().Height(MathF.Ceiling(size * 1.4f)).Having(new Label { FontSize = size, Color = Palette.Text });

    /// <summary>A label that shows the text of a key, and is named after it.</summary>
    public static Node Caption(string key, float size = TypeSize.Body) => Words(key, key, size);

    public static Node Title(string key) => Words("Title", key, TypeSize.Title).Bold().FillWidth(Metrics.Margin);

    /// <summary>A bold number that can change in every frame without allocating.</summary>
    public static Node Number(string name, float size, string prefix = "") =>
        new Node(name).FillWidth().Height(size * 1.2f)
            .Having(new NumberLabel { FontSize = size, Prefix = prefix, Color = Palette.Text });

    public static Node Bold(this Node text) => text.Set<Label>(label => label.Bold = true);

    public static Node Muted(this Node text) => text.Tinted(Palette.Muted);

    public static Node AlignLeft(this Node text) => text.Set<Label>(label => label.Align = TextAlign.Left);

    public static Node AlignRight(this Node text) => text.Set<Label>(label => label.Align = TextAlign.Right);

    /// <summary>Breaks into lines, within a box of this height.</summary>
    public static Node Wrapped(this Node text, float height) => text.Height(height).Set<Label>(label => label.Wraps = true);

    /// <summary>As wide as its text, up to a limit.</summary>
    public static Node Hugging(this Node text, float widest) => text.Width(0).Set<Label>(label => label.HugsUpTo = widest);

    /// <summary>In a row: as wide as its text, up to the room that the others leave.</summary>
    public static Node Yielding(this Node text) => text.Hugging(Display.Width).Having(new LayoutElement { Yields = true });

    /// <summary>For a name: one that is too long shrinks a little, and is then cut with an ellipsis.</summary>
    public static Node Cuttable(this Node text) =>
        text.Set<Label>(label => (label.MayBeCut, label.MinFontSize) = (true, Math.Max(TypeSize.Small, label.FontSize * 0.85f)));

    /// <summary>Keeps a text or a number legible over bright things.</summary>
    public static Node Shadowed(this Node text)
    {
        text.TryGet<Label>()?.Shadow = Palette.Dim;
        text.TryGet<NumberLabel>()?.Shadow = Palette.Dim;
        return text;
    }

    /// <summary>Reads size and colour tags.</summary>
    public static Node Rich(this Node text) => text.Set<Label>(label => label.Rich = true);

    /// <summary>
    /// Gives a caption, or every caption of a control such as a button, the same size as all others of a group, however much
    /// one of them has to shrink. A group spans every window, so its name should be one that no other window uses.
    /// </summary>
    public static Node SizedWith(this Node control, string group)
    {
        foreach (LocalizationText caption in control.AllBelow<LocalizationText>())
            caption.tag = group;
        return control;
    }

    private static Node Words(string name, string? key, float size) =>
        key is null ? Text(name, size) : Text(name, size).Having(new LocalizationText(key));
}
