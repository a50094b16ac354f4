namespace Lanefall.Tests.Library;

internal static class LibrarySteps
{
    public static SongData Song(int id) => SongDataManager.Instance.GetItem(id)!;

    public static UIMainList HomeList(this Driver game) => game.Find("HomeWnd/UIMainList").Get<UIMainList>();

    /// <summary>Scrolls a list to a song, and gives its card.</summary>
    public static Node CardOf(this Driver game, int songId, string list = "HomeWnd/UIMainList")
    {
        Node node = game.Find(list);
        int row = node.Get<UIMainList>().Rows.ToList().FindIndex(row => (row as SongData)?.SongId == songId);
        node.Get<RecyclingList>().JumpTo(row);
        game.Step();
        return node.Get<RecyclingList>().VisibleCells.Single(cell => cell.Index == row).Cell;
    }

    /// <summary>The rows of a list: a song as its id, any other row as its class.</summary>
    public static string Describe(this UIMainList list) =>
        string.Join(' ', list.Rows.Select(row => row is SongData song ? $"{song.SongId}" : row as string ?? row.GetType().Name));
}
