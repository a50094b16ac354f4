namespace Lanefall.Game.UiKit;

// The looks of the widgets.
public static partial class Kit
{
    private const float SwitchTravel = 26, SwitchSeconds = 0.16f;

    /// <summary>A <see cref="UIStarList"/>, as wide as its stars.</summary>
    public static Node StarRow(string name, float size = 48, int count = 3)
    {
        var lit = new Node[count];
        return Group(name).Height(size).AsRow(size * 0.15f, hugs: true)
            .With([.. Enumerable.Range(0, count).Select(i => Slot($"Star{i}", "star", size, out lit[i]))])
            .Having(new UIStarList(lit));
    }

    /// <summary>A <see cref="UICrownList"/>, as wide as a row of stars.</summary>
    public static Node CrownRow(string name, float size = 48)
    {
        var lit = new Node[UICrownList.Slots];
        return Group(name).Size(size * 3.3f, size).AsRow(size * 0.15f, align: 0)
            .With([.. Enumerable.Range(0, UICrownList.Slots).Select(i => Slot($"Crown{i}", "crown", size, out lit[i]))])
            .With(Text("More", Math.Max(TypeSize.Small, size * 0.7f)).Bold().Tinted(Palette.Pink).Hugging(size * 3).Hidden()
                .Into(out Node more))
            .Having(new UICrownList(lit, more));
    }

    /// <summary>A <see cref="UIMetals"/>. The medals lie on one another, so that the best one shows.</summary>
    public static Node Medals(string name, float size = 96) => Group(name).Size(size).With(
        Picture("Bronze", "medal_bronze").Hidden(),
        Picture("Silver", "medal_silver").Hidden(),
        Picture("Gold", "medal_gold").Hidden()).Having(new UIMetals());

    /// <summary>A <see cref="UIMetalNums"/>, as wide as its three chips.</summary>
    public static Node MedalCounts(string name, float height = 64) =>
        Group(name).Height(height).AsRow(spacing: 12, hugs: true).With(
            Chip("Metal_0", "medal_gold", height).SetText("0"),
            Chip("Metal_1", "medal_silver", height).SetText("0"),
            Chip("Metal_2", "medal_bronze", height).SetText("0")).Having(new UIMetalNums());

    /// <summary>A <see cref="UISwitcher"/>.</summary>
    public static Node Switch(string name, bool isOn = true) =>
        Panel(name, Palette.Idle, Box.Round).Size(120, 68).Pressable().With(
            Panel("On", Palette.Action, Box.Round),
            Disc("Knob", Palette.Text, 54)
                .Set<Box>(knob => (knob.Shadow, knob.ShadowDrop) = (Palette.Shadow.WithAlpha(0.25f), 3)))
        .Having(new Animator(Flip(UISwitcher.OnState, to: 1), Flip(UISwitcher.OffState, to: 0)) { InRealTime = true })
        .Having(new UISwitcher(isOn));

    /// <summary>Shows one of two nodes, by its <see cref="Switcher"/>.</summary>
    public static Node EitherOr(string name, Node on, Node off) => Group(name).With(off, on).Having(new Switcher(on, off));

    /// <summary>
    /// A strip in a scrolling page that stays at the top edge once it gets there. It may stand in a column. What it
    /// carries lies under its child "Strip".
    /// </summary>
    public static Node StickyHeader(string name, float height, params ReadOnlySpan<Node> children) =>
        Group(name).Height(height).With(
            Group("Strip").Blocking()
                .With(Panel("Backing", Color.Hex(0x17123F), radius: 0).Hidden().Into(out Node backing))
                .With(children)
                .Having(new UIScrollTopFixed(backing)));

    /// <summary>A sideways <see cref="RecyclingList"/> with a <see cref="UIFlickSnap"/>.</summary>
    public static Node Pager(string name, float spacing = 0, Insets padding = default) =>
        RecycledList(name, Axis.Horizontal, spacing, padding).Having(new UIFlickSnap());

    private static Node Slot(string name, string sprite, float size, out Node lit) =>
        Picture(name, $"{sprite}_empty").Size(size).With(
            Picture("Lit", sprite).Hidden().Into(out lit));

    private static Animation Flip(string state, int to) => new Animation(state)
        .Alpha("On", (0, 1 - to), (SwitchSeconds, to))
        .X("Knob", (0, SwitchTravel * (1 - 2 * to)), (SwitchSeconds, SwitchTravel * (2 * to - 1), Ease.OutCubic));
}
