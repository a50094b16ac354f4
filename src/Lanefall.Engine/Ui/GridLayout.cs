namespace Lanefall.Engine.Ui;

/// <summary>Fills rows of equal columns from the top left, and gives every child the size of a cell.</summary>
public sealed class GridLayout(int columns, float rowHeight) : LayoutGroup
{
    protected override void Place()
    {
        int rows = (Members.Count + columns - 1) / columns;
        if (Hugs)
            Node.Height = Math.Max(0, rows * (rowHeight + Spacing) - Spacing) + Padding.Top + Padding.Bottom;

        Rect room = Padding.Within(Node.Rect);
        float width = (room.Width + Spacing) / columns - Spacing;
        for (int i = 0; i < Members.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            Members[i].Size(width, rowHeight).TopLeft(
                Padding.Left + column * (width + Spacing), Padding.Top + row * (rowHeight + Spacing));
        }
    }
}
