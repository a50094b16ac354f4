/*
 * Adds up the length that the members need along the axis, then walks them again to size and
 * position them. Place fits the yielding label first, since its width enters the sum, then resizes
 * a hugging node, and only then measures the spare room. Members with a share split that room;
 * without any, Alignment shifts the whole line in it.
 */
namespace Lanefall.Engine.Ui;

/// <summary>Lines children up from left to right, or from the top down. Across that axis each keeps its own placement.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    /// <summary>Where the children stand in spare room: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Alignment { get; set; }

    protected override void Place()
    {
        FitYieldingLabel();
        int along = (int)axis;
        float length = Spacing * Math.Max(0, Members.Count - 1);
        float shares = 0;
        foreach (Node member in Members)
        {
            shares += ShareOf(member);
            length += ShareOf(member) > 0 ? 0 : member.Rect.Size[along];
        }

        if (Hugs)
            Resize(Node, length + (Node.Rect.Size - Padding.Within(Node.Rect).Size)[along]);

        Rect room = Padding.Within(Node.Rect);
        float spare = room.Size[along] - length;
        float travelled = shares > 0 ? 0 : spare * Alignment;
        foreach (Node member in Members)
        {
            // With 300 of room, a spacing of 10 and two members of 50 beside one with a share,
            // length is 120 and the sharing one gets 180.
            if (ShareOf(member) > 0)
                Resize(member, Math.Max(0, spare) * ShareOf(member) / shares);
            Rect own = member.Rect;
            // Y grows upwards, so a column runs down from the top edge. Subtracting the member's
            // own edge gives the place of its pivot.
            float pivot = axis == Axis.Horizontal ? room.X + travelled - own.X : room.Max.Y - travelled - own.Max.Y;
            member.LocalPosition = member.LocalPosition.WithElement(along, pivot);
            travelled += own.Size[along] + Spacing;
        }
    }

    private static float ShareOf(Node member) => member.TryGet<LayoutElement>()?.Share ?? 0;

    private void FitYieldingLabel()
    {
        Label? yielding = null;
        float room = Padding.Within(Node.Rect).Width - Spacing * (Members.Count - 1);
        foreach (Node member in Members)
        {
            if (member.TryGet<LayoutElement>() is { Yields: true })
                yielding = member.Get<Label>();
            else if (ShareOf(member) == 0)
                room -= member.Width;
        }

        // A hugging node grows with its label, so only the display limits it; otherwise the label
        // gets what the fixed members leave.
        yielding?.HugsUpTo = Hugs ? Display.Width : room;
        yielding?.Arrange();
    }

    private void Resize(Node node, float length)
    {
        if (axis == Axis.Horizontal)
            node.Width = length;
        else
            node.Height = length;
    }
}
