namespace Lanefall.Dev;

/// <summary>A new, empty folder that is deleted with all in it when it is disposed.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lanefall-").FullName;

    /// <summary>The path of something in the folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Something is still writing there. The system clears its temporary folder by itself.
        }
    }
}
