namespace Lanefall.Game.UiKit;

// Panels, cards, pictures, and the frames of pages and pop-ups.
public static partial class Kit
{
    public static Node Panel(string name, Color color, float radius = Metrics.CardRadius) =>
        Group(name).Having(new Box { Color = color, Radius = radius });

    public static Node Panel(string name, Gradient gradient, float radius = Metrics.CardRadius) =>
        Group(name).Having(new Box { Gradient = gradient, Radius = radius });

    public static Node Card(string name) => Panel(name, Palette.Card).Outlined(Palette.Hairline);

    public static Node RaisedCard(string name) => Panel(name, Palette.Raised);

    /// <summary>The one card of a screen that the eye goes to first.</summary>
    public static Node HeroCard(string name) => Panel(name, Palette.Hero, radius: 48);

    public static Node Disc(string name, Color color, float size) => Panel(name, color, Box.Round).Size(size);

    public static Node Outlined(this Node panel, Color color, float width = 2) =>
        panel.Set<Box>(box => (box.Outline, box.OutlineWidth) = (color, width));

    /// <summary>A sprite in its own colours and proportions, or an image that is given its sprite later.</summary>
    public static Node Picture(string name, string? sprite = null, float radius = 0) =>
        Group(name).Having(new Image(sprite is null ? null : Sprites.Get(sprite)) { CornerRadius = radius });

    /// <summary>
    /// A square sprite, in a child named "Icon". The glyphs whose names begin with "icon_" are white, to be tinted.
    /// </summary>
    public static Node Icon(string sprite, float size = 56) => Picture("Icon", sprite).Size(size);

    /// <summary>A song's cover, with the stand-in until the real one has loaded.</summary>
    public static Node Cover(string name, float size) =>
        Picture(name, "default_cover", radius: MathF.Round(size * 0.15f)).Size(size);

    /// <summary>The night sky behind every page. It keeps the pointer from what lies under it.</summary>
    public static Node Backdrop(string name = "Backdrop") => Picture(name, "backdrop").Blocking();

    /// <summary>Dims and blocks the page under a pop-up.</summary>
    public static Node Dim(string name = "Mask") =>
        Panel(name, Palette.Dim, radius: 0).Blocking().Having(new Entrance(fromScale: 1));

    /// <summary>The frame of a pop-up. It scales in whenever it is shown.</summary>
    public static Node Dialog(string name) =>
        Panel(name, Palette.Dialog, radius: 56).Size(880, 640).Outlined(Palette.Hairline, 3).Blocking()
            .Having(new Entrance(fromScale: 0.82f));

    /// <summary>The top of a page that has no currency bar: the way back, and the page's title.</summary>
    public static Node PageHeader(string titleKey, string backName = "ButtonBack") => PageHeader(titleKey, out _, backName);

    /// <summary>The same, handing back the way back.</summary>
    public static Node PageHeader(string titleKey, out Node back, string backName = "ButtonBack") =>
        Group("Header").Height(Metrics.TopBar).Top(0).With(
            BackButton(backName).TopLeft(Metrics.Margin, Metrics.Margin).Into(out back),
            Title(titleKey).FillWidth(160).Height(Metrics.ButtonHeight).Top(Metrics.Margin));

    /// <summary>What a page shows in place of its content when that is empty or has failed: a glyph and a line or two.</summary>
    public static Node Notice(string name, string icon, string key) => Notice(name, icon, key, out _, out _);

    /// <summary>The same, handing back its glyph and its text.</summary>
    public static Node Notice(string name, string icon, string key, out Node glyph, out Node text) =>
        Group(name).Size(800, 360).With(
            Disc("Disc", Palette.Raised, 168).Top(0).With(
                Icon(icon, 88).Tinted(Palette.Muted).Into(out glyph)),
            Caption(key, 36).Called("Text").Muted().Wrapped(160).Top(200).Set<Label>(label => label.AlignsTop = true)
                .Into(out text));

    public static Node Spinner(string name, float size = 120) =>
        Icon("icon_spinner", size).Called(name).Tinted(Palette.Aqua).Turning(seconds: 0.9f);

    /// <summary>Slowly turning light behind a reward.</summary>
    public static Node Rays(float size) =>
        Icon("rays", size).Called("Rays").Tinted(Palette.Gold.WithAlpha(0.55f)).Turning(seconds: 24);

    /// <summary>The badge on a control that has something new behind it.</summary>
    public static Node RedDot(string name) => Disc(name, Palette.Pink, 28);

    /// <summary>A few words in a small pill of their own colour. The text is the child "Text".</summary>
    public static Node Badge(string name, Color color, string? key = null) =>
        Panel(name, color.WithAlpha(0.18f), Box.Round).Height(50).AsRow(padding: 24, hugs: true).With(
            Words("Text", key, TypeSize.Small).Bold().Tinted(color).Hugging(320));

    /// <summary>An amount of something: the children "Icon" and "Text" in a dark pill that is as wide as they need.</summary>
    public static Node Chip(string name, string icon, float height = 76) =>
        Panel(name, Palette.Sunken, Box.Round).Height(height).AsRow(spacing: 14, padding: 26, hugs: true).With(
            Icon(icon, MathF.Round(height * 0.68f)),
            Text("Text", 36).Bold().Hugging(320));

    /// <summary>A <see cref="Slider"/> that shows progress from 0 to 1.</summary>
    public static Node ProgressBar(string name, Gradient? fill = null) =>
        Panel(name, Palette.Sunken, Box.Round).Height(24).With(
            Panel("Fill", fill ?? Palette.Action, Box.Round)).Having(new Slider());

    /// <summary>Turns a node clockwise for ever, once in so many seconds of real time.</summary>
    public static Node Turning(this Node node, float seconds) =>
        node.Having(new Animator(new Animation("Turn") { Loops = true }.Rotation("", (0, 0), (seconds, -360, Ease.Linear)))
        {
            DefaultState = "Turn",
            InRealTime = true,
        });
}
