namespace Lanefall.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,

    /// <summary>A mistake in the program or its content. A player's game goes on; a test fails.</summary>
    Defect,
}

/// <summary>The engine's log. Any thread may write; whoever hosts the game decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogSeverity, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogSeverity.Info, message);

    public static void Warn(string message) => Written?.Invoke(LogSeverity.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogSeverity.Error, message);

    /// <summary>Reports what should never happen, such as a missing child, sprite or text.</summary>
    public static void Defect(string message) => Written?.Invoke(LogSeverity.Defect, message);

    public static void Exception(Exception exception) => Defect(exception.ToString());

    /// <summary>Runs a callback so that its failure cannot take the frame down with it.</summary>
    public static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
