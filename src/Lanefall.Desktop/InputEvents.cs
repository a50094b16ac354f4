/*
 * Turns SDL's input events into calls on the engine's Fingers and Keyboard. MainLoop hands Report
 * the events it does not handle itself while the game is not paused, and Report picks a case by
 * event type, leaving buttons, touches and key lookup to helpers. Mouse and touch points go
 * through the window's ToScreen, so the engine gets them in screen units. Between events a table
 * of touching fingers is kept, by which later events of a touch find the number given at its
 * start.
 */
namespace Lanefall.Desktop;

/// <summary>Tells the engine what the mouse, the touch screen and the keyboard do.</summary>
internal sealed class InputEvents(GameWindow window)
{
    /// <summary>The system's fingers by their place here, which is their number for the engine, after the mouse's.</summary>
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[10];

    public void Report(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Fingers.Hover = window.ToScreen(new Vector2(happened.motion.x, happened.motion.y));
                Fingers.Move(Fingers.MouseId, Fingers.Hover.Value);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Fingers.Hover = null;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                ReportButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Fingers.TurnWheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                ReportFinger(happened.tfinger);
                break;
            // A shortcut wins over the key's place; a stroke that means neither matches no case
            // and is dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when (ShortcutOf(happened.key) ?? KeyAt(happened.key.scancode)) is { } key:
                Keyboard.Press(key, happened.key.repeat);
                // Key-up looks only at the key's place, so a shortcut's key would stay down if not
                // released here. With Ctrl+C, Copy is pressed and released at once, and the later
                // key-up releases Key.C.
                if (key != KeyAt(happened.key.scancode))
                    Keyboard.Release(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(happened.key.scancode) is { } key:
                Keyboard.Release(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Keyboard.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Goes by the key's place on the keyboard, whatever the layout prints there, whereas
    /// ShortcutOf goes by the layout's letter. The letters need Key to run from A in the same order
    /// as the scancodes: the place of D is 3 after A, giving Key.A + 3.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A + (place - SDL_Scancode.SDL_SCANCODE_A),
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        _ => null,
    };

    /// <summary>The editing key that a keystroke with the platform's command modifier stands for, if any.</summary>
    private static Key? ShortcutOf(in SDL_KeyboardEvent stroke)
    {
        SDL_Keymod command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // The mask holds both the left and the right modifier, and either is enough.
        return (stroke.mod & command) == 0 ? null : stroke.key switch
        {
            SDL_Keycode.SDLK_A => Key.SelectAll,
            SDL_Keycode.SDLK_C => Key.Copy,
            SDL_Keycode.SDLK_X => Key.Cut,
            SDL_Keycode.SDLK_V => Key.Paste,
            _ => null,
        };
    }

    private void ReportButton(in SDL_MouseButtonEvent click)
    {
        if (click.Button != SDLButton.SDL_BUTTON_LEFT)
            return;
        Vector2 point = window.ToScreen(new Vector2(click.x, click.y));
        // A release counts wherever it happens, so that a press dragged off the screen still ends;
        // a press must start within the bounds.
        if (!click.down)
            Fingers.Release(Fingers.MouseId, point);
        else if (Display.Bounds.Contains(point))
            Fingers.Press(Fingers.MouseId, point);
    }

    private void ReportFinger(in SDL_TouchFingerEvent touch)
    {
        int place = Array.IndexOf(fingers, touch.fingerID);
        // Only a new touch may take a free place. With all ten taken, place stays -1 and the
        // finger is ignored, as are its later events while it has no place.
        if (place < 0 && touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            place = Array.IndexOf(fingers, null);
        if (place < 0)
            return;

        // Place 0 becomes MouseId + 1 and place 9 becomes MouseId + 10, so no finger shares the
        // mouse's number.
        int id = Fingers.MouseId + 1 + place;
        // SDL gives touches as fractions of the window: 0.5 across a window 800 points wide is
        // point 400.
        Vector2 point = window.ToScreen(new Vector2(touch.x, touch.y) * window.Size);
        // Lifting or cancelling frees the place for the next finger; the id worked out above still
        // serves the call below.
        fingers[place] = touch.type is SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
            ? touch.fingerID : null;
        switch (touch.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Fingers.Press(id, point);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Fingers.Move(id, point);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Fingers.Release(id, point);
                break;
            default:
                Fingers.Cancel(id);
                break;
        }
    }
}
