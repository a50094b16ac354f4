/*
 * Passes when the gallery command, run in a child process for all languages with a limit of forty
 * minutes, reports success.
 */
namespace Lanefall.Tests.Tools;

public class GalleryTests
{
    [Fact]
    public void EveryWindowIsWholeInEveryLanguage()
    {
        using TemporaryFolder pictures = new();
        Outcome gallery = ChildProcess.Run(
            ChildProcess.Describe(typeof(Driver).Assembly, "gallery", pictures.Path, "--language", "all"),
            TimeSpan.FromMinutes(40));
        Assert.True(gallery.Succeeded, gallery.Errors);
    }
}
