/*
 * Defines the `check` command and the sequence of checks behind it. Check runs over texts, tables
 * and songs in turn, all adding to one Findings; the command then prints the summaries to standard
 * output and the problems to standard error, and returns 1 if there are problems, else 0.
 */
using System.CommandLine;
using Lanefall.Game.Core;

namespace Lanefall.Content.Checks;

public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Checks the tables, texts, charts and recordings, and lists the songs' figures.");
        command.SetAction(_ =>
        {
            GameLog.DebugLevel = EDebugLevel.Warn; // The chart import logs every stage marker.
            var findings = Check(Repository.Content);
            findings.Summaries.ForEach(Console.WriteLine);
            findings.Problems.ForEach(Console.Error.WriteLine);
            Console.WriteLine(findings.Problems.Count == 0 ? "The content is sound." : $"Problems: {findings.Problems.Count}");
            return findings.Problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Checks a folder of readable sources. One broken source does not hide the others.</summary>
    public static Findings Check(string sources)
    {
        var findings = new Findings();
        // Each step feeds the next: the text keys go to the tables, the song rows to the songs.
        var textKeys = TextCheck.Run(sources, findings);
        var songs = new TableCheck(sources, textKeys, findings).Run();
        SongCheck.Run(sources, songs, findings);
        return findings;
    }
}
