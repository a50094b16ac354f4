namespace Lanefall.Game.Core;

/// <summary>Helpers around the screen and the input.</summary>
public static class Global
{
    private const float ReferenceDpi = 96;

    public static Vector2 screenSize => Display.Size;

    /// <summary>Switches the interface's input off, or on again.</summary>
    public static void SetTouchEventEnable(bool active) => UiInput.Enabled = active;

    /// <summary>Scales a height from the screen's dots per inch to 96, and makes it even.</summary>
    public static int AdjustByDPI(float height)
    {
        int scaled = (int)MathF.Round(ReferenceDpi / (Display.Dpi > 0 ? Display.Dpi : ReferenceDpi) * height);
        return scaled + (scaled & 1);
    }

    /// <summary>
    /// The local time of a count of milliseconds since 1970, by the whole hours of the present offset from UTC.
    /// </summary>
    public static DateTime JSLongToDataTime(long longTime) => DateTime.SpecifyKind(
        DateTime.UnixEpoch.AddMilliseconds(longTime).AddHours(Clock.Provider.GetLocalNow().Offset.Hours), DateTimeKind.Local);
}
