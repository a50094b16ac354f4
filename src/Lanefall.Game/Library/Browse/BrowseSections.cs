/*
 * Collects the browse page's sections from the song, genre and difficulty managers, in the order
 * in which the page lists them. Nothing is kept here: each call reads the managers again, so a
 * caller holds a snapshot.
 */
namespace Lanefall.Game.Library;

/// <summary>What the sections of the browse page hold at this moment.</summary>
public static class BrowseSections
{
    /// <summary>
    /// The cut is made in the section's own data, so the More button also passes on ten songs at
    /// most.
    /// </summary>
    private const int StripLength = 10;
    private static readonly int[] StarGroups = [3, 2, 1, 0];

    private static SongDataManager Catalogue => SongDataManager.Instance;

    public static SearchItem[] All() =>
    [
        Strip(SearchItem.New, "new", Catalogue.GetItemByTag(SONGTAG.NEW)),
        Strip(SearchItem.Recent, "Recent", NewestFirst()),
        new(SearchItem.Genre, "Genre", GenreDataManager.Instance.GetAllItem()),
        new(SearchItem.Difficulty, "difficulty", DifficultyDataManager.Instance.GetAllItem()),
        Favorites(),
        new(SearchItem.Unlocked, "Unlocked",
            [.. StarGroups.Select(star => new UnlockedData(star, Catalogue.GetUnlockSongByStar(star)))]),
    ];

    /// <summary>
    /// Separate from All so that the page can renew this section alone.
    /// </summary>
    public static SearchItem Favorites() => Strip(SearchItem.Favorite, "favorite", Catalogue.GetItemByTag(SONGTAG.FAVORITE));

    private static SearchItem Strip(string kind, string titleKey, IEnumerable<SongData> songs) =>
        new(kind, titleKey, [.. songs.Take(StripLength)]);

    /// <summary>
    /// Reversing before Distinct lets a repeated song keep its latest position: plays a, b, c, a
    /// give a, c, b. OfType drops the ids for which the catalogue returns null.
    /// </summary>
    private static IEnumerable<SongData> NewestFirst() =>
        Enumerable.Reverse(GameDataManager.RecentPlaySong()).Distinct().Select(Catalogue.GetItem).OfType<SongData>();
}
