namespace Lanefall.Dev;

public static class Failures
{
    /// <summary>Runs a command's work, and turns the failures that a person can act on into a message and an exit code.</summary>
    public static int Report(Action work)
    {
        try
        {
            work();
            return 0;
        }
        catch (Exception error) when (error is DriverException or StartupException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
