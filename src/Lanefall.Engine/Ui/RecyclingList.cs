namespace Lanefall.Engine.Ui;

/// <summary>
/// A scrolling list or grid in which only the visible rows have cells, so that its cost does not depend on its length.
/// Cells are stretched across the list.
/// </summary>
public sealed class RecyclingList(Axis axis) : ScrollView(axis)
{
    private readonly Dictionary<Func<Node>, Stack<Node>> idle = [];
    private readonly List<Cell> visible = [];
    private float[] lineStarts = [0];
    private int count;
    private int cellsMade;
    private float placedLead;

    /// <summary>Setting it reloads the list at its start.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    /// <summary>Cells side by side in one line.</summary>
    public int Columns { get; set; } = 1;

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>A node of the content that stands before the first row and scrolls with the rows. Its size may change.</summary>
    public Node? Header { get; set; }

    /// <summary>The first row that is at least partly in view.</summary>
    public int FirstVisibleIndex => LineAt(Offset + 1) * Columns;

    public IEnumerable<(int Index, Node Cell)> VisibleCells =>
        visible.OrderBy(cell => cell.Index).Select(cell => (cell.Index, cell.Node));

    private bool IsVertical => Axis == Axis.Vertical;

    private int Lines => lineStarts.Length - 1;

    /// <summary>What lies before the first row.</summary>
    private float Lead =>
        (IsVertical ? Padding.Top : Padding.Left) + (Header is { Active: true } ? Header.Rect.Size[(int)Axis] : 0);

    /// <summary>Shows rows that are all alike, from the start.</summary>
    public void Show<T>(IReadOnlyList<T> items, float size, Func<Node> template, Action<Node, T> bind) =>
        Source = new UniformRows<T>(items, size, template, bind);

    /// <summary>Reads the number and the sizes of the rows again.</summary>
    public void Reload(bool keepPosition = false)
    {
        RecycleOutside(0, 0);
        count = Source?.Count ?? 0;
        lineStarts = new float[(count + Columns - 1) / Columns + 1];
        for (int line = 0; line < Lines; line++)
            lineStarts[line + 1] = lineStarts[line] + Source!.SizeOf(line * Columns) + Spacing;
        SizeContent();
        ScrollTo(keepPosition ? Offset : 0);
        UpdateCells();
    }

    /// <summary>Binds the visible cells again.</summary>
    public void Refresh()
    {
        foreach (Cell cell in visible.ToArray())
            Source!.Bind(cell.Node, cell.Index);
    }

    /// <summary>The offset at which a row stands where the first one would without a header.</summary>
    public float OffsetOf(int index) =>
        Lead - (IsVertical ? Padding.Top : Padding.Left) + lineStarts[Math.Clamp(index / Columns, 0, Lines)];

    public void JumpTo(int index, float seconds = 0, Ease ease = Ease.OutCubic)
    {
        SizeContent();
        ScrollTo(OffsetOf(index), seconds, ease);
        UpdateCells();
    }

    protected internal override void LateUpdate()
    {
        Header?.TryGet<ILayout>()?.Arrange();
        SizeContent();
        base.LateUpdate();
        UpdateCells();
    }

    private void SizeContent()
    {
        float length = Lead + Math.Max(0, lineStarts[^1] - Spacing) + (IsVertical ? Padding.Bottom : Padding.Right);
        _ = IsVertical ? Content.FillWidth().Height(length) : Content.FillHeight().Width(length);
    }

    private int LineAt(float offset)
    {
        int found = Array.BinarySearch(lineStarts, offset - Lead);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, Math.Max(0, Lines - 1));
    }

    private void UpdateCells()
    {
        if (!IsRunning)
            return;
        int first = LineAt(Offset) * Columns;
        int limit = Math.Min(count, (LineAt(Offset + ViewLength) + 1) * Columns);
        RecycleOutside(first, limit);
        if (placedLead != Lead)
        {
            placedLead = Lead;
            foreach (Cell cell in visible)
                Place(cell);
        }

        // Binding a cell may reload the list, hence the second look at the count.
        for (int index = first; index < limit && index < count; index++)
        {
            if (!IsShown(index))
                ShowRow(index);
        }
    }

    private bool IsShown(int index)
    {
        foreach (Cell cell in visible)
        {
            if (cell.Index == index)
                return true;
        }

        return false;
    }

    private void ShowRow(int index)
    {
        Func<Node> template = Source!.TemplateOf(index);
        if (!idle.TryGetValue(template, out Stack<Node>? spare))
            idle[template] = spare = [];
        Cell cell = new(index, spare.TryPop(out Node? reused) ? reused : MakeCell(template), spare);
        visible.Add(cell);
        Place(cell);
        cell.Node.Active = true;
        Source.Bind(cell.Node, index);
    }

    // Cells lie under whatever else the content holds, so that a header can be held over them.
    private Node MakeCell(Func<Node> template)
    {
        Node cell = template().Hidden().SetParent(Content);
        cell.SiblingIndex = cellsMade++;
        return cell;
    }

    private void Place(Cell cell)
    {
        (int line, int column) = Math.DivRem(cell.Index, Columns);
        float along = Lead + lineStarts[line];
        float length = lineStarts[line + 1] - lineStarts[line] - Spacing;
        Rect room = Padding.Within(Node.Rect);
        float breadth = ((IsVertical ? room.Width : room.Height) + Spacing) / Columns - Spacing;
        float across = column * (breadth + Spacing);
        _ = IsVertical
            ? cell.Node.Size(breadth, length).TopLeft(Padding.Left + across, along)
            : cell.Node.Size(length, breadth).TopLeft(along, Padding.Top + across);
    }

    private void RecycleOutside(int first, int limit)
    {
        for (int i = visible.Count - 1; i >= 0; i--)
        {
            Cell cell = visible[i];
            if (cell.Index >= first && cell.Index < limit)
                continue;
            visible.RemoveAt(i);
            cell.Node.Active = false;
            cell.Pool.Push(cell.Node);
        }
    }

    private readonly record struct Cell(int Index, Node Node, Stack<Node> Pool);
}
