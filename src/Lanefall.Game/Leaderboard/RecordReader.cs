/*
 * Turns the bytes of one record, which RankingReader has cut out of the list, into a UserData, or
 * into null if any known member is unusable. Read walks the members and hands each to TakeMember,
 * which looks its name up in two tables of setters, one for text and one for numbers. A null makes
 * RankingReader count the record as skipped and go on with the next.
 */
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Lanefall.Game.Leaderboard;

/// <summary>
/// Reads one record of a ranking. Members are matched by name; missing ones stay empty, unknown ones are ignored, and null
/// text is empty. A record with a member of the wrong type, a number beyond 32 bits or text that is no Unicode is none.
/// </summary>
internal static class RecordReader
{
    /// <summary>
    /// Names are compared exactly, letter case included.
    /// </summary>
    private static readonly (byte[] Name, Action<UserData, string> Set)[] Texts =
    [
        ("UserId"u8.ToArray(), (row, value) => row.UserId = value),
        ("UserHead"u8.ToArray(), (row, value) => row.UserHead = value),
        ("DistinctId"u8.ToArray(), (row, value) => row.DistinctId = value),
        ("UserName"u8.ToArray(), (row, value) => row.UserName = value),
        ("UserBanner"u8.ToArray(), (row, value) => row.UserBanner = value),
        ("Region"u8.ToArray(), (row, value) => row.Region = value),
        ("UserFrame"u8.ToArray(), (row, value) => row.UserFrame = value),
        ("GetItemType"u8.ToArray(), (row, value) => row.GetItemType = value),
    ];

    private static readonly (byte[] Name, Action<UserData, int> Set)[] Numbers =
    [
        ("TotalScore"u8.ToArray(), (row, value) => row.TotalScore = value),
        ("GoldMetal"u8.ToArray(), (row, value) => row.GoldMetal = value),
        ("SilverMetal"u8.ToArray(), (row, value) => row.SilverMetal = value),
        ("BronzeMetal"u8.ToArray(), (row, value) => row.BronzeMetal = value),
        ("GetItemNum"u8.ToArray(), (row, value) => row.GetItemNum = value),
    ];

    /// <param name="json">One whole JSON object, no deeper than <see cref="RankingReader.RecordDepth"/>.</param>
    public static UserData? Read(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = RankingReader.RecordDepth });
        UserData row = new();
        try
        {
            reader.Read();
            // The closing brace ends the loop, being no property name. This relies on TakeMember
            // leaving the reader on the last token of the value.
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                if (!TakeMember(ref reader, row)) return null;
            }

            return row;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Covers broken or too deep JSON, and escaped text that GetString cannot turn into
            // Unicode.
            return null;
        }
    }

    private static bool TakeMember(ref Utf8JsonReader reader, UserData row)
    {
        foreach (var (name, set) in Texts)
        {
            if (!reader.ValueTextEquals(name)) continue;

            reader.Read();
            if (ReadText(ref reader) is not { } text) return false;
            set(row, text);
            return true;
        }

        foreach (var (name, set) in Numbers)
        {
            if (!reader.ValueTextEquals(name)) continue;

            reader.Read();
            // A fraction such as 12.5 or a number such as 2147483648 rejects the record, and so
            // does null, unlike in a text member.
            if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out var number)) return false;
            set(row, number);
            return true;
        }

        reader.Read();
        // Passes over a whole nested object or array; otherwise the names inside it would be taken
        // for the record's own.
        reader.Skip();
        return true;
    }

    /// <summary>
    /// Unescaped bytes are checked first because Encoding.UTF8 would replace bad ones instead of
    /// failing.
    /// </summary>
    private static string? ReadText(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.Null => "",
        JsonTokenType.String when reader.ValueIsEscaped => reader.GetString(),
        JsonTokenType.String when Utf8.IsValid(reader.ValueSpan) => Encoding.UTF8.GetString(reader.ValueSpan),
        _ => null,
    };
}
