using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Lanefall.Tests.Support;

/// <summary>
/// One player's data folder, on which the game is started any number of times. Each visit runs in a fresh process, gets a
/// driver whose game has not been launched, and ends by quitting. Of the variables that a visit captures, only plain values
/// (numbers, texts, dates, enumerations and arrays of them) reach that process, and nothing comes back but the visit's result.
/// </summary>
public sealed class Journey : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public string DataFolder => folder["data"];

    /// <summary>The local time at which the next visit starts. By default a day of the holiday event.</summary>
    public DateTime Now { get; set; } = new(2027, 1, 15, 12, 0, 0);

    /// <summary>A journey of one visit.</summary>
    public static void Run(Action<Driver> visit)
    {
        using Journey journey = new();
        journey.Visit(visit);
    }

    public void Visit(Action<Driver> visit) => Perform(visit);

    /// <summary>A visit whose result, which must survive JSON, is handed back.</summary>
    public T Visit<T>(Func<Driver, T> visit) => JsonSerializer.Deserialize<T>(Perform(visit), CapturedValues.Json)!;

    /// <summary>Starts a visit without waiting for it, for a test that kills it.</summary>
    public Process Begin(Action<Driver> visit) => Process.Start(Describe(visit))!;

    public void Dispose() => folder.Dispose();

    private static int Main(string[] arguments)
    {
        Order order = JsonSerializer.Deserialize<Order>(arguments[0])!;
        MethodBase method = typeof(Journey).Module.ResolveMethod(order.MethodToken)!;
        object? closure = method.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(method.DeclaringType!);
        CapturedValues.Restore(closure, order.Captured);
        Templates.RegisterAll(typeof(Journey).Assembly);
        try
        {
            Driver game = new(new DriverOptions(order.DataFolder, order.Now));
            object? result = method.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, [game], null);
            game.Quit();
            File.WriteAllText(order.ResultFile, JsonSerializer.Serialize(result, CapturedValues.Json));
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    private ProcessStartInfo Describe(Delegate visit) => ChildProcess.Describe(typeof(Journey).Assembly, JsonSerializer.Serialize(
        new Order(visit.Method.MetadataToken, CapturedValues.Of(visit.Target), DataFolder, Now, folder["result.json"])));

    private string Perform(Delegate visit)
    {
        Outcome outcome = ChildProcess.Run(Describe(visit));
        Assert.True(outcome.Succeeded, outcome.Errors + outcome.Output);
        return File.ReadAllText(folder["result.json"]);
    }

    private sealed record Order(
        int MethodToken, Dictionary<string, string> Captured, string DataFolder, DateTime Now, string ResultFile);
}
