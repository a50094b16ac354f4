namespace Lanefall.Dev.Playing;

/// <summary>
/// Measures, for each tile, the time between its centre crossing the judgement line in the pictures that are seen and its
/// moment of the recording leaving the device. It goes by where the tiles are drawn when each picture is seen, and by what
/// the device puts out at that moment, and trusts none of the game's clocks.
/// </summary>
public sealed class SyncMeter(Driver game)
{
    /// <summary>Tiles within so many seconds after a long frame or a continue are left out.</summary>
    private const double SettleSeconds = 0.5;

    private const double LongFrameSeconds = 0.05;

    /// <summary>The error of a tile that crosses in silence.</summary>
    private const double UnheardSeconds = 9.999;

    private readonly List<(NoteSimple Note, float Y)> approaching = new(32);
    private double measuredAt = game.Time.Seconds;
    private double settledAt = game.Time.Seconds + SettleSeconds;

    public double MaxErrorMs { get; private set; }

    public int TilesMeasured { get; private set; }

    private static bool AwaitsContinue => GameController.Instance is { Prompt.Name: "StartAgain" } or { CountsIn: true };

    /// <summary>Call after every frame, as its picture is seen.</summary>
    public void Measure()
    {
        float drawnAt = GameController.Instance.Node["Tiles"].DrawShift.Y;
        double now = game.Time.Seconds, frame = now - measuredAt;
        measuredAt = now;
        if (frame > LongFrameSeconds || GamePlay.Instance.CurrentGameStage is GameState.GameOver || AwaitsContinue)
            settledAt = now + SettleSeconds;

        foreach ((NoteSimple note, float before) in approaching)
        {
            float y = note.Y + drawnAt;
            if (y <= 0 && now >= settledAt)
                Record(note, secondsAgo: frame * -y / (before - y));
        }

        approaching.Clear();
        IReadOnlyList<NoteSimple> notes = GameController.Instance.Notes;
        for (int i = 0; i < notes.Count; i++)
        {
            if (notes[i].Y + drawnAt > 0)
                approaching.Add((notes[i], notes[i].Y + drawnAt));
        }
    }

    private void Record(NoteSimple note, double secondsAgo)
    {
        double? heard = SuperSound.Instance.musicSource.MixedTimeAt(game.Speaker.HeardFrame);
        double error = heard - secondsAgo - note.data.timeAppear ?? UnheardSeconds;
        MaxErrorMs = Math.Max(MaxErrorMs, 1000 * Math.Abs(error));
        TilesMeasured++;
    }
}
