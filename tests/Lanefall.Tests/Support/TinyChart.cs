using Lanefall.Content.Charts;
using NAudio.Midi;

namespace Lanefall.Tests.Support;

/// <summary>Charts in a line of text, at 120 beats a minute with one beat of 96 ticks to a row.</summary>
public static class TinyChart
{
    public const int Row = 96;

    public static SongData Song => new() { Note = "tiny", TickPerTile = Row, SpeedModifier = 1 };

    /// <param name="notes">Words of the form KEY@TICK, with ":LENGTH" when not one row and "vVELOCITY" when not 100.</param>
    public static byte[] Midi(string notes, params MidiEvent[] others) =>
        ChartWriter.Save([.. others, .. notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(Events)], Row);

    private static MidiEvent[] Events(string note)
    {
        int? After(char mark) => note.IndexOf(mark) is >= 0 and var at ? Number(note[(at + 1)..]) : null;
        static int Number(string text) => int.Parse([.. text.TakeWhile(char.IsDigit)]);

        var (key, start) = (Number(note), After('@') ?? 0);
        return
        [
            new NoteEvent(start, 1, MidiCommandCode.NoteOn, key, After('v') ?? 100),
            new NoteEvent(start + (After(':') ?? Row), 1, MidiCommandCode.NoteOff, key, 0),
        ];
    }
}
