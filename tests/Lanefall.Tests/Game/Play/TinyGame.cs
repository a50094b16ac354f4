using Lanefall.Content;

namespace Lanefall.Tests.Play;

/// <summary>
/// Games of a <see cref="TinyChart"/> in the real level. A row takes half a second and the field scrolls 1080 units a second.
/// </summary>
public static class TinyGame
{
    public const int SongId = 1001;

    /// <summary>Six taps, a second apart, in lanes 0, 1, 2, 3, 0, 1.</summary>
    public const string Scale = "36@192 37@384 38@576 39@768 36@960 37@1152";

    public static GamePlay Rules => GamePlay.Instance;

    public static GameController Controller => GameController.Instance;

    public static NoteSimple Next => Controller.Notes.First(note => !note.isFinish);

    public static int Tally(string key) => Counter.GetQuantity(key);

    /// <summary>Goes home with a test server that has this chart, or no chart, for the first song.</summary>
    /// <param name="tamper">Has the server misbehave.</param>
    public static SongData Serve(this Driver game, string? notes, Func<ServedRequest, ServedAnswer, ServedAnswer?>? tamper = null)
    {
        string served = Path.Combine(App.DataFolder, "served");
        Settings.Override("testServer", new LoopbackHttpServer(served) { Tamper = tamper }.Address);
        game.LaunchToHome();
        SongData song = SongDataManager.Instance.GetItem(SongId)!;
        (song.TickPerTile, GSetting.IsTestMode) = (TinyChart.Row, 1);
        Put(Const.GetSongPath(song.Song), File.ReadAllBytes(Path.Combine(Repository.Content, "recordings", song.Song + ".mp3")));
        if (notes is not null)
            Put(Const.GetNotePath(song.Note), TinyChart.Midi(notes));
        return song;

        void Put(string name, byte[] file)
        {
            string path = Path.Combine(served, "resources_test", name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, file);
        }
    }

    /// <summary>Loads a chart and presses the start tile.</summary>
    public static void Begin(this Driver game, string notes, bool endless = false)
    {
        game.Serve(notes).EndlessMode = endless ? 1 : 0;
        game.EnterSong(SongId);
        game.Tap("StartNote");
    }

    /// <summary>Waits until the next unplayed tile is no higher than this above the time line.</summary>
    public static NoteSimple UntilNextAt(this Driver game, float y = 0)
    {
        NoteSimple next = Next;
        game.Until(() => next.Y <= y, "the tile has come down");
        return next;
    }

    /// <summary>A point of the screen in a lane, this far above the time line.</summary>
    public static Vector2 At(int lane, float y) => Field.ToScreen(new Vector2(Field.LaneCentre(lane), y));

    public static Vector2 CentreOf(NoteSimple note) => Field.ToScreen(note.GetCenter());
}
