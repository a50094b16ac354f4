namespace Lanefall.Content.Checks;

/// <summary>What a check of the content has found.</summary>
public sealed class Findings
{
    /// <summary>Each starts with a file and a line.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>A line of measurements for each song.</summary>
    public List<string> Summaries { get; } = [];

    public void Require<T>(bool condition, Row<T> row, string problem)
    {
        if (!condition)
            Problems.Add(row.Error(problem).Message);
    }

    /// <summary>What a step gives, or null after noting the broken source that stopped it.</summary>
    public T? Try<T>(Func<T> step) where T : class?
    {
        try
        {
            return step();
        }
        catch (SourceException error)
        {
            Problems.Add(error.Message);
            return null;
        }
    }
}
