using System.Diagnostics.CodeAnalysis;

namespace Lanefall.Game.UiKit;

/// <summary>
/// The parts that templates are built from. Containers and panels fill their parent until they are given a size; see
/// <see cref="Placement"/> for the words that place them.
/// </summary>
public static partial class Kit
{
    /// <summary>The root of a window.</summary>
    public static Node Screen(params ReadOnlySpan<Node> children) => Group("Screen").With(children);

    public static Node Group(string name) => new Node(name).Fill();

    /// <summary>Lines its children up from left to right.</summary>
    /// <param name="align">Where they stand in spare room: 0 left, 0.5 in the middle, 1 right.</param>
    public static Node Row(string name, float spacing = Metrics.Gap, float align = 0.5f) => Group(name).AsRow(spacing, align);

    /// <summary>Lines its children up from the top down.</summary>
    public static Node Column(string name, float spacing = Metrics.Gap, float align = 0) => Group(name).AsColumn(spacing, align);

    public static Node Grid(string name, int columns, float rowHeight, float spacing = Metrics.Gap) =>
        Group(name).Having(new GridLayout(columns, rowHeight) { Spacing = spacing });

    /// <param name="hugs">Whether the node is just as wide as its children and the padding at both ends.</param>
    public static Node AsRow(this Node node, float spacing = 12, float align = 0.5f, float padding = 0, bool hugs = false) =>
        (hugs ? node.Width(0) : node).Having(Stack(Axis.Horizontal, spacing, align, new Insets(padding, 0), hugs));

    public static Node AsColumn(
        this Node node, float spacing = Metrics.Gap, float align = 0, float padding = 0, bool hugs = false) =>
        (hugs ? node.Height(0) : node).Having(Stack(Axis.Vertical, spacing, align, new Insets(0, padding), hugs));

    /// <summary>In a row or a column: takes a share of the room that the others leave.</summary>
    public static Node Sharing(this Node node, float share = 1) =>
        node.Set(member => member.GetOrAdd<LayoutElement>().Share = share);

    /// <summary>In a row, a column or a grid: stays where it was placed.</summary>
    public static Node Floating(this Node node) => node.Set(member => member.GetOrAdd<LayoutElement>().Ignored = true);

    public static Node Called(this Node node, string name) => node.Set(named => named.Name = name);

    /// <summary>
    /// Hands the node being built to a field of whoever will use it, so that a window or a cell never looks for its controls
    /// by name: <c>PrimaryButton("ButtonOk", "ok").Into(out parts.ButtonOk)</c>.
    /// </summary>
    public static Node Into(this Node node, out Node slot) => slot = node;

    /// <summary>The same, for a component of the node, which must have one.</summary>
    public static Node Into<T>(this Node node, [NotNull] out T? slot) where T : class
    {
        slot = node.Get<T>();
        return node;
    }

    /// <summary>Scrolls <paramref name="content"/>, which must have a length along the axis, as a hugging column has.</summary>
    public static Node Scroller(string name, Node content, Axis axis = Axis.Vertical) =>
        Group(name).With(content).Having(new ScrollView(axis));

    /// <summary>
    /// A <see cref="RecyclingList"/>. Its cells are sized by the list, so a cell's template fills whatever it is given.
    /// </summary>
    /// <param name="header">Stands before the rows and scrolls with them.</param>
    public static Node RecycledList(
        string name, Axis axis = Axis.Vertical, float spacing = 0, Insets padding = default, int columns = 1,
        Node? header = null) =>
        Group(name)
            .With(Group("Content").With(header is null ? [] : [axis == Axis.Vertical ? header.Top(0) : header.Left(0)]))
            .Having(new RecyclingList(axis) { Spacing = spacing, Padding = padding, Columns = columns, Header = header });

    private static StackLayout Stack(Axis axis, float spacing, float align, Insets padding, bool hugs) =>
        new(axis) { Spacing = spacing, Alignment = align, Padding = padding, Hugs = hugs };
}
