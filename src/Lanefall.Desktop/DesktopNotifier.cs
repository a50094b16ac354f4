using System.ComponentModel;
using System.Diagnostics;
using Lanefall.Services.Notifications;

namespace Lanefall.Desktop;

/// <summary>Shows notifications through the desktop's own tool, where it has one. No shell ever sees a text.</summary>
internal sealed class DesktopNotifier : INotifier
{
    private const string Bus = "org.freedesktop.Notifications", BusPath = "/org/freedesktop/Notifications";

    private readonly List<uint> shownIds = [];

    /// <summary>The calls so far, chained so that they run in order and off the caller's thread.</summary>
    private Task work = Task.CompletedTask;

    public void Show(string title, string text) => Enqueue(() =>
    {
        if (OperatingSystem.IsMacOS())
        {
            Run("osascript", "-e", "on run argv", "-e", "display notification (item 2 of argv) with title (item 1 of argv)",
                "-e", "end run", "--", title, text);
        }
        else if (OperatingSystem.IsLinux())
        {
            // Older versions of the tool refuse to print the number by which a notification is closed.
            string? printed = Run("notify-send", "--app-name=Lanefall", "--print-id", "--", title, text)
                ?? Run("notify-send", "--app-name=Lanefall", "--", title, text);
            if (uint.TryParse(printed, out uint id))
                shownIds.Add(id);
        }
    });

    public void Clear() => Enqueue(() =>
    {
        foreach (uint id in shownIds)
            Run("gdbus", "call", "-e", "-d", Bus, "-o", BusPath, "-m", Bus + ".CloseNotification", $"{id}");
        shownIds.Clear();
    });

    /// <summary>What a program printed, or null when it is not installed or has failed.</summary>
    private static string? Run(string program, params string[] arguments)
    {
        try
        {
            using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    private void Enqueue(Action call)
    {
        lock (shownIds)
            work = work.ContinueWith(_ => call(), TaskScheduler.Default);
    }
}
