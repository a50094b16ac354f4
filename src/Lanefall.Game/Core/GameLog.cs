namespace Lanefall.Game.Core;

/// <summary>The least severity that <see cref="GameLog"/> lets through.</summary>
public enum EDebugLevel
{
    Debug = 1,
    Info = 2,
    Warn = 3,
    Error = 4,
    Exception = 5,
}

/// <summary>The level-filtered log. Arguments are only formatted when their line passes.</summary>
public static class GameLog
{
    /// <summary>Zero, which lets everything through, until the start-up applies the stored level.</summary>
    public static EDebugLevel DebugLevel { get; set; }

    public static void Debug(string message, params ReadOnlySpan<object?> args)
    {
        if (DebugLevel <= EDebugLevel.Debug)
            Log.Info("[DEBUG]--" + Format(message, args));
    }

    public static void Info(string message, params ReadOnlySpan<object?> args)
    {
        if (DebugLevel <= EDebugLevel.Info)
            Log.Info("[INFO]--" + Format(message, args));
    }

    public static void Warn(string message, params ReadOnlySpan<object?> args)
    {
        if (DebugLevel <= EDebugLevel.Warn)
            Log.Warn("[WARN]--" + Format(message, args));
    }

    public static void Error(string message)
    {
        if (DebugLevel <= EDebugLevel.Error)
            Log.Error("[ERROR]--" + message);
    }

    private static string Format(string message, ReadOnlySpan<object?> args) =>
        args.IsEmpty ? message : string.Format(message, args);
}
