/*
 * Draws the field each frame from text, composition, caret and anchor. LateUpdate lays the text
 * out again only when the shown tuple differs, and keeps the caret stops with which XOf and
 * IndexAt turn an index into a position and back. The composition is drawn at the caret without
 * being part of the text.
 */
namespace Lanefall.Engine.Ui;

// How a text field shows its text, its caret and its selection.
public sealed partial class TextField
{
    private const double BlinkPeriod = 1;

    private List<(int Index, float X)> stops = [(0, 0)];
    private (string Text, string Composition, int Caret) shown = ("", "", 0);
    private double caretMovedAt;
    private float scroll;

    protected internal override void LateUpdate()
    {
        Node view = Node["View"];
        Node line = view["Text"];
        if (shown != (text, composition, caret))
        {
            shown = (text, composition, caret);
            Label label = line.Get<Label>();
            label.Text = Conceals ? new string('•', text.Length + composition.Length) : text.Insert(caret, composition);
            label.Arrange();
            stops = ShapedText.CaretStops(label.Text, label.FontSize, label.Bold);
        }

        // The line slides just far enough to keep the caret in view.
        bool focused = Focused == this;
        float caretX = XOf(caret + composition.Length);
        float room = Math.Max(0, view.Width - view["Caret"].Width);
        // With a room of 100, a caret at 130 moves scroll from 0 to 30. The inner Min takes scroll
        // back when the text has become shorter.
        scroll = focused ? Math.Clamp(Math.Min(scroll, Math.Max(0, line.Width - room)), caretX - room, Math.Max(0, caretX)) : 0;
        line.Left(-scroll);

        view["Placeholder"].Active = text.Length + composition.Length == 0;
        view["Caret"].Left(caretX - scroll).Active = focused && (Clock.RealTime - caretMovedAt) % BlinkPeriod < BlinkPeriod / 2;
        // While there is a composition, the marked stretch is that and not the selection.
        float otherEnd = XOf(composition.Length > 0 ? caret : anchor);
        view["Selection"].Left(Math.Min(caretX, otherEnd) - scroll).Width(Math.Abs(caretX - otherEnd)).Active = focused;
    }

    private float XOf(int index)
    {
        foreach ((int stop, float x) in stops)
        {
            // An index without a stop of its own gets the next one, and one past the end gets the
            // last.
            if (stop >= index)
                return x;
        }

        return stops[^1].X;
    }

    private int IndexAt(Vector2 screenPoint)
    {
        Node view = Node["View"];
        float x = view.ToLocal(screenPoint).X - view.Rect.X + scroll;
        return stops.MinBy(stop => Math.Abs(stop.X - x)).Index;
    }
}
