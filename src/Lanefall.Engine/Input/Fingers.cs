using System.Runtime.InteropServices;

namespace Lanefall.Engine.Input;

/// <summary>
/// The fingers on the screen, the mouse among them. The host reports what happens between frames. A finger begins and ends
/// in different frames, however short its tap was.
/// </summary>
public static class Fingers
{
    public const int MouseId = 0;

    private static readonly List<(int Id, TouchPhase Phase, Vector2 Position)> Reported = new(32);
    private static readonly List<Touch> Current = new(16);
    private static readonly List<int> Waiting = new(16);
    private static Vector2 reportedWheel;

    /// <summary>This frame's touches, the oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Current);

    /// <summary>Where the mouse is, while it is over the window.</summary>
    public static Vector2? Hover { get; set; }

    /// <summary>Notches that the wheel was turned for this frame: positive away from the player, and to the right.</summary>
    public static Vector2 Wheel { get; private set; }

    public static void Press(int id, Vector2 position) => Reported.Add((id, TouchPhase.Began, position));

    public static void Move(int id, Vector2 position) => Reported.Add((id, TouchPhase.Moved, position));

    public static void Release(int id, Vector2 position) => Reported.Add((id, TouchPhase.Ended, position));

    public static void Cancel(int id) => Reported.Add((id, TouchPhase.Cancelled, default));

    public static void TurnWheel(Vector2 notches) => reportedWheel += notches;

    internal static void CancelAll()
    {
        Reported.Clear();
        Hover = null;
        foreach (Touch touch in Current)
            Cancel(touch.FingerId);
    }

    internal static void BeginFrame()
    {
        (Wheel, reportedWheel) = (reportedWheel, Vector2.Zero);
        Current.RemoveAll(static touch => touch.IsOver);
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(Current))
            touch = touch with { Phase = TouchPhase.Stationary };

        // What comes after a finger's beginning or end waits for the next frame.
        Waiting.Clear();
        for (int i = 0; i < Reported.Count; i++)
        {
            (int id, TouchPhase phase, Vector2 position) = Reported[i];
            if (Waiting.Contains(id))
                continue;
            Reported.RemoveAt(i--);
            if (Apply(id, phase, position) && phase != TouchPhase.Moved)
                Waiting.Add(id);
        }
    }

    private static bool Apply(int id, TouchPhase phase, Vector2 position)
    {
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(Current))
        {
            if (touch.FingerId != id)
                continue;
            if (phase != TouchPhase.Began)
                touch = touch with { Phase = phase, Position = phase == TouchPhase.Cancelled ? touch.Position : position };
            return phase != TouchPhase.Began;
        }

        if (phase == TouchPhase.Began)
            Current.Add(new Touch(id, phase, position, UiInput.HitTest(position) is not null));
        return phase == TouchPhase.Began;
    }
}
