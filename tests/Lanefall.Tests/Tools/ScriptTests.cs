/*
 * Runs the `drive` command of the dev tool as a child process and judges it by its output, exit
 * code and error text. Each test writes its script into a temporary folder of its own, which is
 * disposed of at the end.
 */
namespace Lanefall.Tests.Tools;

public class ScriptTests
{
    [Fact]
    public void AScriptPlaysUntilAStepFailsAndNamesThatLine()
    {
        using TemporaryFolder folder = new();
        File.WriteAllText(folder["script"], $"""
            until GamePlayNewWnd
            # A comment.
            tree
            shot {folder["first.png"]}
            tap Game/StartNote
            wait 0.5
            tap Game/StartNote
            shot {folder["second.png"]}
            """);
        Outcome outcome = ChildProcess.RunDev("drive", folder["script"], "--data-dir", folder["data"], "--now", "2027-01-15");

        Assert.Contains("StartNote/tile_start \"START\"", outcome.Output);
        Assert.Equal(1, outcome.ExitCode);
        Assert.StartsWith("line 7: tap Game/StartNote", outcome.Errors);
        Assert.Equal([folder["first.png"]], Directory.GetFiles(folder.Path, "*.png"));
    }

    [Fact]
    public void AnEmptyDataFolderIsRefusedWithALine()
    {
        using TemporaryFolder folder = new();
        File.WriteAllText(folder["script"], "wait 1");
        Outcome outcome = ChildProcess.RunDev("drive", folder["script"], "--data-dir", "");
        Assert.Equal((1, "The data folder must have a name."), (outcome.ExitCode, outcome.Errors.Trim()));
    }
}
