namespace Lanefall.Dev.Driving;

// The player in the settings.
public sealed partial class Driver
{
    /// <summary>Goes to the settings by their tab.</summary>
    public void OpenSettings()
    {
        Tap("SettingsToggle");
        Until<SettingWnd>();
    }

    /// <summary>Taps a control again and again: by default as often as a hidden door takes.</summary>
    public void Knock(string path, int taps = 10)
    {
        for (int i = 0; i < taps; i++)
            Tap(path);
    }

    /// <summary>Replaces the text of a field.</summary>
    public void Fill(string path, string text)
    {
        Tap(path);
        Press(Key.SelectAll);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Waits for the debug menu, and enters its access code.</summary>
    public void UnlockDebugMenu()
    {
        Until<DebugWnd>();
        Fill("DebugWnd/InputField", GameSettings.Current.DebugCode);
        Press(Key.Enter);
    }

    /// <summary>Holds the keys of the first few lanes for some seconds.</summary>
    public void HoldLaneKeys(double seconds, int lanes = Field.Lanes)
    {
        List<Key> keys = [.. Enumerable.Range(0, lanes).Select(LaneKeys.Of)];
        keys.ForEach(key => Keyboard.Press(key));
        Wait(seconds);
        keys.ForEach(Keyboard.Release);
        Step();
    }
}
