namespace Lanefall.Game.Library;

/// <summary>What the home list holds under each tab, and where it opens.</summary>
public static class HomeRows
{
    private const int SongsBeforeStarCard = 4;
    private const int RowsInView = 6;

    /// <summary>Rows up to this one are in view without scrolling.</summary>
    private const int LastRowWithoutJump = 2;

    private const int LastPlayedCard = 1;

    /// <summary>The rows of a filter. It also gives the last-played song its card style, which all lists then show.</summary>
    public static List<object> Build(SONGDIFFICULTY filter, int? lastPlayedId)
    {
        SongDataManager catalogue = SongDataManager.Instance;
        SongData[] songs = GlobalFunc.SortArray([.. catalogue.GetItemByDifficulty(filter) ?? []]);
        MarkLastPlayed(songs, lastPlayedId);

        List<object> rows = new(songs.Length + 1);
        rows.AddRange(songs);
        if (songs.Length > SongsBeforeStarCard)
        {
            rows.Insert(SongsBeforeStarCard,
                new AchievementData { starNum = PlayerDataManager.Stars, totalNum = RewardDataManager.Instance.AllNeedStar });
        }

        if (filter == SONGDIFFICULTY.FAVORITE)
            rows.AddRange([UIMainList.FavoriteDivider, .. catalogue.GetAllItem().Where(song => song.Fevorite == 0)]);
        return rows;
    }

    // Apart from the rest, so that this loop, which the whole catalogue runs through, gets compiled on its own and fast.
    private static void MarkLastPlayed(SongData[] songs, int? lastPlayedId)
    {
        foreach (SongData song in songs)
            song.TempCardType = song.SongId == lastPlayedId && song.CardType == 0 ? LastPlayedCard : -1;
    }

    /// <summary>The row to bring to the top so that another is in view and the list is full, or 0 to stay at the start.</summary>
    public static int JumpTarget(int wantedRow, int rowCount) =>
        Math.Min(wantedRow, rowCount - RowsInView) is > LastRowWithoutJump and var target ? target : 0;
}
