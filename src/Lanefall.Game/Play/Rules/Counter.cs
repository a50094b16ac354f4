namespace Lanefall.Game.Play;

/// <summary>The tallies of the game being played. They stay for the result window, until the next game clears them.</summary>
public static class Counter
{
    public const string KeyScore = "Score";

    /// <summary>Extra lives. Nothing grants any.</summary>
    public const string KeyHeart = "Heart";

    /// <summary>Coins from bonus tiles.</summary>
    public const string KeyBonus = "Bonus";

    /// <summary>Event items.</summary>
    public const string KeyHoliday = "Holiday";

    /// <summary>Stars, or crowns in endless mode.</summary>
    public const string KeyStar = "Star";

    public const string KeyReviveTimes = "ReviveTimes";

    /// <summary>Perfect hits, and long tiles held to their end.</summary>
    public const string KeyPerfect = "Perfect";

    /// <summary>All other hits, and long tiles let go early.</summary>
    public const string KeyGreat = "Great";

    /// <summary>Tiles pressed.</summary>
    public const string KeyProgress = "Progress";

    /// <summary>Tiles in the chart.</summary>
    public const string KeyNoteAll = "NoteAll";

    /// <summary>Stage changes.</summary>
    public const string KeySwitchColor = "SwitchColor";

    private static readonly Dictionary<string, int> countData = new(16), note = [];

    /// <summary>Adds to a tally, and gives its new total.</summary>
    public static int Count(string key, int value) => SetCount(key, GetQuantity(key) + value);

    public static int GetQuantity(string key) => countData.GetValueOrDefault(key);

    public static int SetCount(string key, int value) => countData[key] = value;

    public static void Remove(string key) => countData.Remove(key);

    /// <summary>Keeps the score of a single tile, apart from the tallies.</summary>
    public static void AddNote(string keyId, int score) => note[keyId] = score;

    public static void Clear()
    {
        countData.Clear();
        note.Clear();
    }
}
