using System.Runtime.CompilerServices;

namespace Lanefall.Game.Library;

public static class SongSearch
{
    /// <summary>The unlock type of a song that no search lists.</summary>
    private const int Unlisted = 99;

    /// <summary>Each text in lower case, made once: every keystroke looks through the whole catalogue.</summary>
    private static readonly ConditionalWeakTable<string, string> LowerCase = [];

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
        return
        [
            .. songs.Where(song => song.UnlockType != Unlisted
                && (HasAny(song.Name, words) || HasAny(song.Author, words) || HasAny(song.ShownAuthor, words))),
        ];
    }

    private static bool HasAny(string text, string[] words)
    {
        string lower = LowerCase.GetValue(text, static text => text.ToLower(Const.cultureInfo));
        foreach (string word in words)
        {
            if (lower.Contains(word, StringComparison.Ordinal))
                return true;
        }

        return false;
    }
}
