/*
 * Starts a program, collects what it prints and reports how it ended. RunDev describes this same
 * assembly as the program and hands it to Run, which waits for the end or the time limit. Run
 * reads both streams, so a description made elsewhere must redirect them too.
 */
using System.Diagnostics;
using System.Reflection;

namespace Lanefall.Dev;

/// <summary>How a program ended.</summary>
public sealed record Outcome(int ExitCode, string Output, string Errors)
{
    public bool Succeeded => ExitCode == 0;
}

/// <summary>Runs our own programs again. The game keeps process-wide state, so each run of it needs a process.</summary>
public static class ChildProcess
{
    private static readonly TimeSpan DefaultLimit = TimeSpan.FromMinutes(10);

    public static ProcessStartInfo Describe(string program, IEnumerable<string> arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    /// <summary>
    /// The assembly is run through the dotnet host, so its path has to come before the arguments.
    /// </summary>
    public static ProcessStartInfo Describe(Assembly program, params IEnumerable<string> arguments) =>
        Describe(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", arguments.Prepend(program.Location));

    /// <summary>Runs this tool with other arguments.</summary>
    public static Outcome RunDev(params IEnumerable<string> arguments) => Run(Describe(typeof(ChildProcess).Assembly, arguments));

    public static Outcome Run(ProcessStartInfo program, TimeSpan? limit = null)
    {
        using Process process = Process.Start(program)!;
        // Both reads start before the wait, since a child that fills an unread pipe would block
        // and never exit.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        bool ended = process.WaitForExit(limit ?? DefaultLimit);
        // Descendants may hold the pipes open, and the results below wait until those close.
        if (!ended)
            process.Kill(entireProcessTree: true);
        return ended
            ? new Outcome(process.ExitCode, output.Result, errors.Result)
            : new Outcome(-1, output.Result, errors.Result + "\nIt did not end.");
    }
}
