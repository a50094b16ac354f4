namespace Lanefall.Engine.Input;

/// <summary>
/// The keys. The letters are places on the keyboard, named as a US layout prints them, whatever the layout in use prints
/// on them; the rest are the keys that editing and menus need.
/// </summary>
public enum Key
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Space,
    Enter,
    Escape,
    Shift,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>
/// The keys. The host reports what happens between frames. A key goes down and comes up in different frames, however short
/// its stroke was. While a text field has the focus, strokes go to it alone.
/// </summary>
public static class Keyboard
{
    private static readonly List<Report> Reported = new(32);
    private static ulong held;
    private static ulong changed;

    private enum Happening
    {
        Press,
        Repeat,
        Release,
        Text,
        Composition,
    }

    /// <summary>While set, it alone is told of each key that is pressed.</summary>
    public static Action<Key>? Grab { get; set; }

    public static bool IsDown(Key key) => (held & Bit(key)) != 0;

    public static bool WentDown(Key key) => (changed & held & Bit(key)) != 0;

    public static bool WentUp(Key key) => (changed & ~held & Bit(key)) != 0;

    public static void Press(Key key, bool repeat = false) =>
        Reported.Add(new Report(repeat ? Happening.Repeat : Happening.Press, key));

    public static void Release(Key key) => Reported.Add(new Report(Happening.Release, key));

    public static void Type(string text) => Reported.Add(new Report(Happening.Text, Text: text));

    /// <summary>Reports what an input method shows before it settles on a text.</summary>
    public static void Compose(string text) => Reported.Add(new Report(Happening.Composition, Text: text));

    internal static void ReleaseAll()
    {
        Reported.Clear();
        foreach (Key key in Enum.GetValues<Key>().Where(IsDown))
            Release(key);
    }

    internal static void BeginFrame()
    {
        changed = 0;
        for (int i = 0; i < Reported.Count; i++)
        {
            Report report = Reported[i];
            if (TextField.Focused is null && report.What is Happening.Press or Happening.Release
                && (changed & Bit(report.Key)) != 0)
            {
                continue;
            }

            Reported.RemoveAt(i--);
            Log.Guard(report, Apply);
        }
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private static void Apply(Report report)
    {
        TextField? field = TextField.Focused;
        switch (report.What)
        {
            case Happening.Press when Grab is not null:
                Grab(report.Key);
                break;
            case Happening.Text:
                field?.Insert(report.Text);
                break;
            case Happening.Composition:
                field?.Compose(report.Text);
                break;
            case Happening.Press or Happening.Repeat when field is not null && report.Key != Key.Shift:
                field.Edit(report.Key, selecting: IsDown(Key.Shift));
                break;
            case Happening.Press or Happening.Release when IsDown(report.Key) != (report.What == Happening.Press):
                held ^= Bit(report.Key);
                changed |= Bit(report.Key);
                break;
        }
    }

    private readonly record struct Report(Happening What, Key Key = default, string Text = "");
}
