using Lanefall.Game.Core;

namespace Lanefall.Desktop;

internal static class ConsoleLog
{
    /// <summary>Errors always reach the console. The rest does once the debug menu has turned the log up.</summary>
    public static void Attach() => Log.Written += (severity, line) =>
    {
        if (severity >= LogSeverity.Error || GameLog.DebugLevel is EDebugLevel.Debug or EDebugLevel.Info)
            Console.Error.WriteLine(line);
    };
}
