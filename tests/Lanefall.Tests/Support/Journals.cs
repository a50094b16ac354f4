/*
 * Turns the journal files of the local analytics services, one JSON object to a line, into records
 * that a test can query. The three readers differ only in the file they name; Read does the work,
 * flushing the journals first and then keeping the entries of one kind. Names reduces such a list
 * to its names, in the order of the file.
 */
using System.Text.Json;
using Lanefall.Services.Analytics;

namespace Lanefall.Tests.Support;

/// <summary>A line of an analytics file.</summary>
public sealed record JournalEntry(string Kind, string Name, Dictionary<string, JsonElement> Properties)
{
    /// <summary>A property as JSON: a text has its quotes.</summary>
    public string this[string key] => Properties[key].GetRawText();
}

/// <summary>Reads what the local analytics services have been told so far.</summary>
public static class Journals
{
    public static List<JournalEntry> App(string kind = "event") => Read(LocalAppAnalytics.FileName, kind);

    public static List<JournalEntry> Product(string kind = "event") => Read(LocalProductAnalytics.FileName, kind);

    public static List<JournalEntry> Attribution(string kind = "event") => Read(LocalAttribution.FileName, kind);

    public static List<string> Names(this IEnumerable<JournalEntry> entries, string prefix = "") =>
        [.. entries.Select(entry => entry.Name).Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];

    private static List<JournalEntry> Read(string fileName, string kind)
    {
        // Flushing comes first, since an entry still held by a running journal would be absent
        // from the file. The list is filled before the method returns, so later entries need
        // another call.
        foreach (var journal in Stage.Root.AllBelow<Journal>()) journal.Flush();
        return
        [
            .. File.ReadLines(Journal.PathOf(fileName))
                .Select(line => JsonSerializer.Deserialize<JournalEntry>(line, JsonSerializerOptions.Web)!)
                .Where(entry => entry.Kind == kind),
        ];
    }
}
