namespace Lanefall.Game.Library;

/// <summary>A section of the browse page, or the page behind one of its cells.</summary>
/// <param name="CachedType">One of the kinds below, or the name of the genre or difficulty.</param>
/// <param name="TitleName">The text key of the title.</param>
public sealed record SearchItem(string CachedType, string TitleName, IReadOnlyList<object> DataItems)
{
    public const string New = "New", Recent = "Recent", Genre = "Genre", Difficulty = "Difficulty";
    public const string Favorite = "Favorite", Unlocked = "Unlocked";

    /// <summary>What fills the title's "{0}".</summary>
    public object[] TitleValues { get; init; } = [];
}

/// <summary>The songs whose best result has exactly that many stars.</summary>
public sealed record UnlockedData(int star, SongData[] songDatas);
