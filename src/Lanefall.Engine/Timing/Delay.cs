namespace Lanefall.Engine.Timing;

public static class Delay
{
    /// <summary>Runs an action once, after some seconds of game time. Kill the result to call it off.</summary>
    /// <param name="owner">A node or component whose destruction calls it off too.</param>
    public static Tween Call(float seconds, Action action, object? owner = null) => new Tween(owner, seconds, null).Then(action);
}
