namespace Lanefall.Dev.Driving;

// The player's hands. Each gesture runs the frames that it takes.
public sealed partial class Driver
{
    /// <summary>Taps the middle of a control, or of a thing in the world. It fails when that is hidden or covered.</summary>
    public void Tap(string path) => Tap(Find(path));

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(Node target)
    {
        Vector2 point = ScreenRect(target).Centre;
        Node? hit = UiInput.HitTest(point);
        if (!target.ActiveInScene)
            throw new DriverException($"{target} is hidden.");
        if (!Display.Bounds.Contains(point))
            throw new DriverException($"{target} is off the screen.");
        if (target.FindAbove<Canvas>() is null ? hit is not null : !UiInput.Reaches(target))
            throw new DriverException(hit is null ? $"{target} takes no pointer there." : $"{target} is covered by {hit}.");
        TapAt(point);
    }

    public void TapAt(Vector2 point)
    {
        Fingers.Press(Fingers.MouseId, point);
        Step();
        Fingers.Release(Fingers.MouseId, point);
        Step();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        Fingers.Press(Fingers.MouseId, from);
        Step();
        int frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            Fingers.Move(Fingers.MouseId, Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Fingers.Release(Fingers.MouseId, to);
        Step();
    }

    /// <summary>Turns the wheel over a point. Negative notches scroll down.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Fingers.Hover = point;
        Fingers.TurnWheel(new Vector2(0, notches));
        Wait(0.3);
        Fingers.Hover = null;
    }

    /// <summary>Brings a node into the middle of every scroll view around it.</summary>
    public Node ScrollTo(Node target)
    {
        for (ScrollView? view = target.Parent?.FindAbove<ScrollView>(); view is not null;
            view = view.Node.Parent?.FindAbove<ScrollView>())
        {
            Vector2 away = target.WorldRect.Centre - view.Node.WorldRect.Centre;
            view.ScrollTo(view.Offset + (view.Axis == Axis.Vertical ? -away.Y : away.X));
        }

        Step();
        return target;
    }

    /// <summary>Presses a key and lets it go.</summary>
    public void Press(Key key)
    {
        Keyboard.Press(key);
        Step();
        Keyboard.Release(key);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        Step();
    }
}
