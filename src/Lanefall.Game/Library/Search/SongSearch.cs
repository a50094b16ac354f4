using System.Buffers;

namespace Lanefall.Game.Library;

public static class SongSearch
{
    /// <summary>The unlock type of a song that no search lists.</summary>
    private const int Unlisted = 99;

    /// <summary>Characters of a text that is put in lower case on the stack; a longer one borrows an array.</summary>
    private const int ShortText = 256;

    /// <summary>
    /// The songs whose name or author, as the table has it or as it is shown, contains any word of the query, letter for
    /// letter and in any case. Every space and tab ends a word, so two in a row make an empty one, which all songs contain.
    /// </summary>
    public static List<SongData> Find(IEnumerable<SongData> songs, string query)
    {
        string text = query.Trim(' ').ToLower(Const.cultureInfo);
        if (text.Length == 0)
            return [];
        string[] words = text.Split(' ', '\t');

        // Every keystroke looks through the whole catalogue: its texts are put in lower case without making strings.
        Span<char> room = stackalloc char[ShortText];
        List<SongData> found = [];
        foreach (SongData song in songs)
        {
            if (song.UnlockType != Unlisted
                && (HasAny(song.Name, words, room) || HasAny(song.Author, words, room) || HasAny(song.ShownAuthor, words, room)))
            {
                found.Add(song);
            }
        }

        return found;
    }

    private static bool HasAny(string text, string[] words, Span<char> room)
    {
        char[]? borrowed = text.Length > room.Length ? ArrayPool<char>.Shared.Rent(text.Length) : null;
        Span<char> lower = (borrowed ?? room)[..text.Length];
        text.AsSpan().ToLower(lower, Const.cultureInfo);
        bool any = false;
        foreach (string word in words)
        {
            if (lower.Contains(word, StringComparison.Ordinal))
            {
                any = true;
                break;
            }
        }

        if (borrowed is not null)
            ArrayPool<char>.Shared.Return(borrowed);
        return any;
    }
}
