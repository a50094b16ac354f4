namespace Lanefall.Game.ChartTools;

/// <summary>Keeps ready-made tiles as JSON, in a file for each song. A song's name never leads out of its folder.</summary>
public static class SaveBinarySongDataSystem
{
    public static void Save(string songName, SongTileData chart) => AtomicFile.Write(SavedPath(songName), chart.ToJson());

    /// <summary>What <see cref="Save"/> wrote, or null when it wrote nothing.</summary>
    public static SongTileData? Load(string songName) =>
        FileUtility.LoadFile(SavedPath(songName)) is { } json ? SongTileData.FromJson(json) : null;

    /// <summary>The tiles that are built into the program, or null.</summary>
    public static SongTileData? LoadPackaged(string songName) =>
        Assets.Read("songs/" + FileName(songName)) is { } json ? SongTileData.FromJson(json) : null;

    private static string SavedPath(string songName) => Path.Combine(App.DataFolder, FileName(songName));

    private static string FileName(string songName) => Path.GetFileName(songName) + ".bytes";
}
