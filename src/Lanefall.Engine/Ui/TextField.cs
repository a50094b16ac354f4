/*
 * Holds the text, caret and anchor of a one-line editor and turns presses, drags and keys into
 * changes of them. Typed, pasted and deleted text goes through Insert to Change, which settles the
 * state before it raises ValueChanged. Focus and Blur keep the static Focused, so that one field
 * at a time edits; Enter, Escape, loss of selection, disabling and the focus of another field lead
 * to Blur.
 */
using System.Globalization;

namespace Lanefall.Engine.Ui;

/// <summary>
/// One line of text that the player edits. Its template has a child "View" that clips, and in that the children
/// "Selection", "Text" (a label that hugs its text), "Caret" and "Placeholder".
/// </summary>
public sealed partial class TextField : Component, IPointerHandler, IDragHandler
{
    private string text = "";
    private string composition = "";
    private int caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves. It equals caret when nothing
    /// is selected.
    /// </summary>
    private int anchor;

    public event Action<string>? ValueChanged;

    /// <summary>Editing is over: Enter or Escape was pressed, or something else was.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed. It follows <see cref="EditEnded"/>.</summary>
    public event Action? Submitted;

    public static TextField? Focused { get; private set; }

    /// <summary>The most letters that can be typed.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Shows dots in place of the letters, and lets nothing be copied.</summary>
    public bool Conceals { get; set; }

    public bool Interactable { get; set; } = true;

    public string Text
    {
        get => text;
        set => Change(value, value.Length);
    }

    private (int Start, int End) Selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    public void Focus()
    {
        if (Focused == this || !Interactable)
            return;
        Focused?.Blur();
        Focused = this;
        UiInput.Selected = Node;
        MoveCaret(text.Length, selecting: false);
        App.Host.StartTextInput(Node.WorldRect);
    }

    public void Blur()
    {
        // One ending can lead here more than once, as when a press elsewhere deselects the field
        // and a handler then disables it. This check lets EditEnded be raised once.
        if (Focused != this)
            return;
        (Focused, composition) = (null, "");
        App.Host.StopTextInput();
        EditEnded?.Invoke(text);
    }

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        Focus();
        // Focus puts the caret at the end, so the press places it afterwards.
        MoveCaret(IndexAt(pointer.Position), Keyboard.IsDown(Key.Shift));
    }

    void IPointerHandler.OnSelect(bool selected)
    {
        if (!selected)
            Blur();
    }

    /// <summary>
    /// Only a mainly sideways drag selects text; Press offers others to a drag handler further up,
    /// such as a list.
    /// </summary>
    bool IDragHandler.AcceptsDrag(Vector2 movement) => Math.Abs(movement.X) > Math.Abs(movement.Y);

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer.Position), selecting: true);

    internal void Compose(string unsettled) => composition = unsettled;

    /// <summary>Replaces the selection with as much of a text as there is room for.</summary>
    internal void Insert(string typed)
    {
        (int start, int end) = Selection;
        StringInfo letters = new(string.Concat(typed.Where(letter => !char.IsControl(letter))));
        // Counted in text elements and without the selection: with a MaxLength of 5 and three
        // letters of "hello" selected, room is 3. It is negative if Text was set to something
        // longer, and then nothing is added.
        int room = MaxLength - new StringInfo(text.Remove(start, end - start)).LengthInTextElements;
        int taken = Math.Min(room, letters.LengthInTextElements);
        string added = taken > 0 ? letters.SubstringByTextElements(0, taken) : "";
        composition = "";
        Change(text[..start] + added + text[end..], start + added.Length);
    }

    internal void Edit(Key key, bool selecting)
    {
        (int start, int end) = Selection;
        // With 2 to 5 selected, Left goes to 2 and Right to 5, not one letter further.
        bool collapses = start < end && !selecting;
        switch (key)
        {
            case Key.Enter or Key.Escape:
                Blur();
                if (key == Key.Enter)
                    Submitted?.Invoke();
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                MoveCaret(key switch
                {
                    Key.Left => collapses ? start : PreviousStop(),
                    Key.Right => collapses ? end : NextStop(),
                    _ => key == Key.Home ? 0 : text.Length,
                }, selecting);
                break;
            case Key.Backspace or Key.Delete:
                // Moving the caret but not the anchor selects one letter, which Insert then
                // removes.
                if (start == end)
                    caret = key == Key.Backspace ? PreviousStop() : NextStop();
                Insert("");
                break;
            case Key.SelectAll:
                (anchor, caret) = (0, text.Length);
                break;
            // Concealed text matches no case here, so Cut does not remove it either.
            case Key.Copy or Key.Cut when start < end && !Conceals:
                App.Host.Clipboard = text[start..end];
                if (key == Key.Cut)
                    Insert("");
                break;
            case Key.Paste:
                Insert(App.Host.Clipboard);
                break;
        }
    }

    protected override void OnDisable() => Blur();

    /// <summary>
    /// These are the starts of text elements, so a letter of two chars is crossed as one. With none
    /// before the caret the result is 0.
    /// </summary>
    private int PreviousStop() => StringInfo.ParseCombiningCharacters(text).LastOrDefault(stop => stop < caret);

    private int NextStop() => caret + StringInfo.GetNextTextElementLength(text, caret);

    private void MoveCaret(int index, bool selecting)
    {
        caret = Math.Clamp(index, 0, text.Length);
        anchor = selecting ? anchor : caret;
        caretMovedAt = Clock.RealTime;
    }

    private void Change(string newText, int newCaret)
    {
        bool differs = newText != text;
        text = newText;
        MoveCaret(newCaret, selecting: false);
        // Raised last, so that a handler finds the new text and caret in place.
        if (differs)
            ValueChanged?.Invoke(text);
    }
}
