using System.Security.Cryptography;
using System.Text;

namespace Lanefall.Game.Content;

/// <summary>A line of the version index: a group, the hash of its group file and its number of files.</summary>
public sealed record GroupEntry(string Group, string Hash, int FileCount);

/// <summary>A line of a group file. Only the cache's copy has a state word.</summary>
public sealed record FileEntry(string Path, string Hash, int Size, int? StateWord = null);

/// <summary>The version index: "Ver:7", then "group|hash|files" for each group.</summary>
public sealed record VersionIndex(int Version, IReadOnlyList<GroupEntry> Groups);

/// <summary>A group file: "Ver:7|FileCount:3", then "path|hash|size" for each file.</summary>
public sealed record GroupListing(int Version, int FileCount, IReadOnlyList<FileEntry> Files);

/// <summary>A version file beyond the bounds that any real one keeps. It is refused as a whole.</summary>
public sealed class OversizedListException(string message) : FormatException(message);

/// <summary>
/// Reads and writes the files that describe the content. A malformed line is logged and skipped, except in the cache's
/// own copies, where it throws a <see cref="FormatException"/>. A name that would leave its folder is always refused. A
/// file beyond the bounds below throws an <see cref="OversizedListException"/>, wherever it comes from.
/// </summary>
public static class VersionFile
{
    /// <summary>What follows a group's name in the name of its group file.</summary>
    public const string Suffix = ".ver.txt";

    /// <summary>The longest version file, in bytes. The whole content lists about a hundred files in 10 KB.</summary>
    public const int LargestFile = 1024 * 1024;

    /// <summary>The most lines that a version file may have, headers included.</summary>
    public const int MostLines = 4096;

    public const int LongestName = 255;

    private const int LongestLine = 512;

    private const string Header = "Ver:";
    private const string CountLabel = "|FileCount:";

    /// <summary>The Base64 text of the SHA-1 digest.</summary>
    public static string Hash(byte[] bytes) => Convert.ToBase64String(SHA1.HashData(bytes));

    public static VersionIndex ReadIndex(string text, bool fromCache = false)
    {
        int version = 0;
        OrderedDictionary<string, GroupEntry> groups = [];
        ReadLines(text, fromCache, header => version = Number(header), line =>
        {
            if (line.Split('|') is not [var group, var hash, var count, ..])
                throw TooFewFields(line);
            int files = Bounded(Number(count), MostLines, line);
            if (ContentPath.Admit(Bounded(group)))
                groups[group] = new(group, hash, files);
        });
        return new(version, [.. groups.Values]);
    }

    public static GroupListing ReadGroup(string text, bool fromCache = false)
    {
        (int version, int fileCount) = (0, 0);
        OrderedDictionary<string, FileEntry> files = [];
        ReadLines(text, fromCache, ReadHeader, ReadRecord);
        return new(version, fileCount, [.. files.Values]);

        void ReadHeader(string header)
        {
            if (header.Split(CountLabel) is not [var first, var second, ..])
                throw TooFewFields(header);
            (version, fileCount) = (Number(first), Bounded(Number(second), MostLines, header));
        }

        void ReadRecord(string line)
        {
            string[] fields = fromCache ? line.Split('|') : line.Split('|', '@');
            if (fields.Length < (fromCache ? 4 : 3))
                throw TooFewFields(line);
            int size = Bounded(Number(fields[2]), WebRequest.LargestBody, line);
            if (ContentPath.Admit(Bounded(fields[0])))
                files[fields[0]] = new(fields[0], fields[1], size, fromCache ? Number(fields[3]) : null);
        }
    }

    public static string Write(VersionIndex index) =>
        JoinLines($"{Header}{index.Version}", index.Groups.Select(group => $"{group.Group}|{group.Hash}|{group.FileCount}"));

    public static string Write(GroupListing listing) => JoinLines(
        $"{Header}{listing.Version}{CountLabel}{listing.FileCount}",
        listing.Files.Select(RecordLine));

    /// <summary>A file's line of a group file, without its line end.</summary>
    public static string RecordLine(FileEntry file) =>
        $"{file.Path}|{file.Hash}|{file.Size}{(file.StateWord is { } word ? $"|{word}" : "")}";

    /// <summary>Decodes UTF-8, without a leading byte-order mark.</summary>
    public static string Decode(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private static void ReadLines(string text, bool strict, Action<string> onHeader, Action<string> onRecord)
    {
        if (text.Length > LargestFile)
            throw new OversizedListException($"A version file of {text.Length} characters is refused.");
        string[] lines = text.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length > MostLines)
            throw new OversizedListException($"A version file of {lines.Length} lines is refused.");
        foreach (string line in lines)
        {
            if (line.Length > LongestLine)
                throw new OversizedListException($"A version file with a line of {line.Length} characters is refused.");
            try
            {
                if (line.StartsWith(Header, StringComparison.Ordinal))
                    onHeader(line[Header.Length..]);
                else
                    onRecord(line);
            }
            catch (FormatException error) when (!strict && error is not OversizedListException)
            {
                Log.Warn("Skipped a malformed line of a version file: " + line);
            }
        }
    }

    private static int Number(string text) =>
        int.TryParse(text, Const.cultureInfo, out int number) ? number : throw new FormatException($"'{text}' is no number.");

    private static int Bounded(int number, long most, string line) => number >= 0 && number <= most
        ? number
        : throw new OversizedListException($"'{line}' holds a number beyond 0 to {most}.");

    private static string Bounded(string name) => name.Length <= LongestName
        ? name
        : throw new OversizedListException($"A name of {name.Length} characters is refused.");

    private static FormatException TooFewFields(string line) => new($"'{line}' has too few fields.");

    private static string JoinLines(string header, IEnumerable<string> records) =>
        string.Join('\n', records.Prepend(header)) + "\n";
}
