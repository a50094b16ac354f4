namespace Lanefall.Game.Analytics;

/// <summary>An event's properties are written as pairs: <c>Track(EventName.cost_coin, ("type", type), ("num", 50))</c>.</summary>
public static class EventProperties
{
    /// <summary>A value's text form. That of an enumeration value is its name.</summary>
    public static string TextOf(object value) => Convert.ToString(value, Const.cultureInfo) ?? "";

    /// <summary>The name of a game event in both services: "game_enter" for <see cref="Event_Type.enter"/>.</summary>
    internal static string GameEventName(Event_Type type) => "game_" + type.ToString().ToLowerInvariant();
}
