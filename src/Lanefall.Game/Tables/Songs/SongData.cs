using System.Reflection;

namespace Lanefall.Game.Tables;

/// <summary>One row of the song table.</summary>
public partial class SongData : ITableItem
{
    /// <summary>The artists that are words rather than names, with the keys of their texts.</summary>
    private static readonly Dictionary<string, string> AuthorTexts = new(StringComparer.Ordinal)
    {
        ["Traditional"] = "song_author_traditional",
    };

    public int SongId;

    /// <summary>The place in the catalogue, ascending.</summary>
    public int SortId;

    public int SortId2;

    /// <summary>A <see cref="SONGTYPE"/> value.</summary>
    public int Type;

    public int Hide;
    public string Name = "";

    /// <summary>The artist as the table names it. Show <see cref="ShownAuthor"/>.</summary>
    public string Author = "";

    /// <summary>The cover's name in the images folder.</summary>
    public string Cover = "";

    /// <summary>A <see cref="SONGTAG"/> value, or 0 for no badge.</summary>
    public int HotTag;

    /// <summary>The style of the song's card.</summary>
    public int CardType;

    public int Reward;

    /// <summary>A <see cref="LOCKTYPE"/> value.</summary>
    public int UnlockType;

    /// <summary>The price in coins; for a free song, the total stars from which it counts as unlocked.</summary>
    public int UnlockNum;

    /// <summary>The chart's name in the notes folder.</summary>
    public string Note = "";

    /// <summary>The recording's name in the songs folder.</summary>
    public string Song = "";

    /// <summary>A <see cref="SONGDIFFICULTY"/> value.</summary>
    public int Difficulty;

    public float SpeedModifier;

    /// <summary>How many of the chart's ticks one tile spans.</summary>
    public int TickPerTile;

    public string Theme = "";

    /// <summary>One or more genres, separated by '|'.</summary>
    public string Genre = "";

    /// <summary>A card style that the lists set at run time. Above 0 it takes the place of <see cref="CardType"/>.</summary>
    public int TempCardType;

    public int Recommend;

    public LOCKTYPE LockType => (LOCKTYPE)UnlockType;

    /// <summary>The artist in the language in use: a name as it stands, a word such as "Traditional" translated.</summary>
    public string ShownAuthor => AuthorTexts.TryGetValue(Author, out var key) ? LanguageManager.GetString(key) : Author;

    public int Key() => SongId;

    /// <summary>1 when this song sorts after the other, else 0. It is never negative, so it is no order to sort by.</summary>
    public int CompareTo(SongData other) => SortId > other.SortId ? 1 : 0;
}

/// <summary>A copy of a song's row that a list shows in its compact form.</summary>
public sealed class SongDataLow : SongData
{
    /// <summary>Whether entering the song through this copy moves it to the top of the catalogue.</summary>
    public bool SortAll;

    /// <summary>Copies every column of the row but <see cref="SongData.SortId2"/>.</summary>
    public SongDataLow(SongData song)
    {
        foreach (FieldInfo column in typeof(SongData).GetFields())
            column.SetValue(this, column.GetValue(song));
        SortId2 = 0;
    }
}
