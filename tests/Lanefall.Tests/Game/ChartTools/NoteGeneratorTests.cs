/*
 * Runs small MIDI files through the chart tools and compares the outcome as short text. Midi
 * builds a file from the hex events of its tracks; Generate and the local Load pass it on and
 * gather notes or errors in one string, in which Describe gives each note as node@time+duration.
 * The remaining tests cover the simple builder, the sounding tiles and the storing of charts.
 * Helpers return as soon as the call does, so they rely on callbacks that run before it returns.
 */
using System.Security.Cryptography;
using System.Text;
using Lanefall.Game.ChartTools;

namespace Lanefall.Tests.ChartTools;

public class NoteGeneratorTests
{
    // 100 ticks a quarter note and, by the tempo in the first track, a quarter note a second. Key 96 ends in the other track.
    private static readonly byte[] Song = Midi(
        "00 FF5103 0F4240  00 903C40  56 803C00  00 904840  57 904800  00 906040",
        "00 906640  0A 806600  00 905440  00 907C40  00 904140  64 805400  00 807C00  00 804100  64 806000");

    [Theory]
    [InlineData(Difficulty.SuperEasy, "60@0.00+0.00")]
    [InlineData(Difficulty.Easy, "65@0.10+1.00 72@0.86+0.87")]
    [InlineData(Difficulty.Normal, "84@0.10+1.00")]
    [InlineData(Difficulty.Advanced, "102@0.00+0.00 96@1.73+0.00")]
    [InlineData(Difficulty.SuperHard, "124@0.10+1.00")]
    public void EachDifficultyGetsTheNotesOfItsBand(Difficulty difficulty, string expected) =>
        Assert.Equal(expected, Generate(Song, difficulty));

    [Fact]
    public void DamagedFilesGoToTheErrorCallback()
    {
        Assert.Equal("error: MIDI file is empty", Generate([], Difficulty.Easy));
        Assert.StartsWith("error: Key 60 ends", Generate(Midi("00 803C00"), Difficulty.Easy));
        // Cut at any byte, the file must end in an error. Since the text has to begin with it,
        // notes delivered first would fail the test as well.
        for (int length = 1; length < Song.Length; length++)
            Assert.StartsWith("error: ", Generate(Song[..length], Difficulty.Easy));
    }

    [Fact]
    public void AnEncipheredFileIsReadWithTheKeyOfTheSettings() => Journey.Run(game =>
    {
        byte[] salt = [1, 2, 3, 4, 5, 6, 7, 8];
        // The passphrase is hashed before the derivation. Of the 48 derived bytes the first 32 are
        // the AES key and the last 16 the initialization vector.
        byte[] derived = Rfc2898DeriveBytes.Pbkdf2(SHA256.HashData("secret"u8), salt, 1000, HashAlgorithmName.SHA1, 48);
        using Aes aes = Aes.Create();
        aes.Key = derived[..32];
        byte[] file = aes.EncryptCbc(Song, derived[32..]);
        // The settings do not hold this key yet, so the same file must fail first.
        Assert.StartsWith("error: ", Load(file));

        Settings.Override("midiPassphrase", "secret");
        Settings.Override("midiSalt", salt);
        // The same note that the plain file gives at Normal in the test above.
        Assert.Equal("84@0.10+1.00", Load(file));
        // One byte short, the data no longer fills whole AES blocks, which has to reach the error
        // callback.
        Assert.StartsWith("error: ", Load(file[..^1]));

        static string Load(byte[] data)
        {
            string result = "";
            NoteGeneration.LoadFileContent(data, Difficulty.Normal, notes => result += Describe(notes),
                error => result += "error: " + error);
            return result;
        }
    });

    [Fact]
    public void TheSimpleBuilderMakesATileOfEachAdvancedNote()
    {
        SongTileData chart =
            NoteDataManager.Build(Midi("00 906040  0A 806000  00 906140  00 903C40  64 806100  00 803C00"), isMidi: true)!;
        Assert.Equal((120, 100), (chart.BPM, chart.tickPerQuarterNote));
        Assert.Equal([TileType.Normal, TileType.LongNote], chart.tiles.Select(tile => tile.type));
        // With isMidi false the bytes are read as JSON, and a chart without tiles is accepted.
        Assert.Equal(90, NoteDataManager.Build(Encoding.UTF8.GetBytes("""{"BPM":90}"""), isMidi: false)!.BPM);
    }

    [Fact]
    public void SoundingTilesComeInChordsAndGatherTheNotesUnderThem()
    {
        var notes = SoundingTiles.CombineNote(MidiParser.ParseNotesData(
            Midi("00 902440  00 902540  64 802400  00 802500  00 902640  05 802600", "32 903C40  0A 803C00")));
        List<SoundingTile> tiles = SoundingTiles.PrepareTileData(notes, leastTicks: 10, mostTicks: 50);
        Assert.Equal(["LongNote Dual", "LongNote Dual", "Normal Normal"], tiles.Select(t => $"{t.Tile.type} {t.Tile.subType}"));
        Assert.Equal([0, 0.25f, 0], tiles.Select(tile => MathF.Round(tile.SoundDelay, 3)));

        // The range leaves out the first two notes. Of the rest only the one under the first tile
        // joins it; the other does not appear in the result.
        SoundingTiles.AddConcurrentMidiDataByTick(tiles[0], notes[2..]);
        Assert.Equal([36, 60], tiles[0].Notes.Select(note => note.nodeID));
    }

    [Fact]
    public void SavedTilesStayInTheDataFolderAndAreReadBack() => Journey.Run(game =>
    {
        Assert.Null(SaveBinarySongDataSystem.Load("waltz"));
        // The leading "../" must be dropped: the chart is found again under the plain name.
        SaveBinarySongDataSystem.Save("../waltz", new SongTileData { tiles = [new TileData { trackIndex = 2 }] });
        Assert.Equal(2, SaveBinarySongDataSystem.Load("waltz")!.tiles.Single().trackIndex);
    });

    private static string Generate(byte[] file, Difficulty difficulty)
    {
        string result = "";
        new NoteGenerator()
            .GenerateNotes(file, difficulty, null, (_, notes) => result += Describe(notes), error => result += "error: " + error);
        // Both callbacks add to the same text, so a call that reported notes and an error would
        // show both.
        return result;
    }

    private static string Describe(List<Game.ChartTools.NoteData> notes) =>
        string.Join(' ',
            notes.Select(note => string.Create(Const.cultureInfo, $"{note.nodeID}@{note.timeAppear:F2}+{note.duration:F2}")));

    /// <summary>
    /// Two hex digits make a byte, so a track's length is half its digits: "00 803C00" has 8
    /// without the space, giving 00000004. The header holds the number of tracks and 0064, the 100
    /// ticks a quarter note.
    /// </summary>
    private static byte[] Midi(params string[] tracks) => Convert.FromHexString(
        $"4D546864000000060001{tracks.Length:X4}0064"
        + string.Concat(tracks.Select(track => track.Replace(" ", ""))
            .Select(events => $"4D54726B{events.Length / 2:X8}{events}")));
}
