/*
 * Turns a score into finished stereo sound. Arranger supplies the notes of each voice, RecordVoice
 * plays them on a synthesizer of their own, and Record levels and adds up the tracks before
 * Mastering finishes the mix. Calls share only the font, as tracks and synthesizers are made anew.
 */
using Lanefall.Content.Scores;
using MeltySynth;

namespace Lanefall.Content.Recordings;

/// <summary>Plays scores on a General MIDI SoundFont.</summary>
public sealed class Studio(SoundFont font)
{
    /// <summary>
    /// Channels count from 0 here, so this is General MIDI's percussion channel 10.
    /// </summary>
    private const int DrumChannel = 9;
    private const int ControlChange = 0xB0, ProgramChange = 0xC0;
    private const int PanControl = 10, ReverbControl = 91;

    /// <summary>Notes start on a block's edge: this keeps them within a millisecond of their time.</summary>
    private const int BlockFrames = 32;

    /// <summary>Records each voice alone and mixes them by measured loudness, so levels hold for any instrument.</summary>
    public Stereo Record(Score score)
    {
        // The ring after the last tick leaves room for notes to die away, and is also the length
        // of the fade.
        var mix = new Stereo((int)Math.Round((score.Seconds(score.End) + score.Ring) * Stereo.Rate));
        foreach (var (voice, notes) in Arranger.Arrange(score))
        {
            var track = RecordVoice(score, voice, notes, mix.Frames);
            var loudness = Loudness.Of(track);
            // Silence measures as negative infinity, which would make the gain below infinite.
            if (double.IsInfinity(loudness))
                throw new InvalidDataException($"The voice '{voice.Name}' makes no sound: are its notes in its range?");
            // With a level of -6, a score loudness of -14 and a track measured at -26, the gain is
            // +6 dB, about double.
            mix.Add(track, Stereo.Gain(voice.Level + score.Loudness - loudness));
        }
        // Has to follow the last voice, since it measures and limits the whole mix.
        Mastering.Finish(mix, score.Loudness, fadeSeconds: score.Ring);
        return mix;
    }

    private Stereo RecordVoice(Score score, Voice voice, List<Timed<Stroke>> notes, int frames)
    {
        var synthesizer = new Synthesizer(font, new SynthesizerSettings(Stereo.Rate) { BlockSize = BlockFrames });
        var channel = voice.Instrument.IsKit ? DrumChannel : 0;
        synthesizer.ProcessMidiMessage(channel, ProgramChange, voice.Instrument.Program, 0);
        // A pan of -100, 0 or 100 becomes 1, 64 or 127.
        synthesizer.ProcessMidiMessage(channel, ControlChange, PanControl, 64 + voice.Pan * 63 / 100);
        synthesizer.ProcessMidiMessage(channel, ControlChange, ReverbControl, voice.Reverb * 127 / 100);

        var track = new Stereo(frames);
        var done = 0;
        // At equal ticks velocity 0 sorts first, so a repeated key is lifted before it is struck;
        // the other way round, the new note would be cut off.
        foreach (var (tick, stroke) in Events(voice, notes).OrderBy(next => next.Tick).ThenBy(next => next.Stroke.Velocity))
        {
            // Sound up to the event is rendered before the event is sent, so events must come in
            // time order.
            RenderTo(Math.Min(frames, (int)(score.Seconds(tick) * Stereo.Rate)));
            synthesizer.NoteOn(channel, stroke.Key, stroke.Velocity);
        }
        RenderTo(frames);
        return track;

        void RenderTo(int frame)
        {
            synthesizer.Render(track.Left.AsSpan(done..frame), track.Right.AsSpan(done..frame));
            done = frame;
        }
    }

    /// <summary>Velocity 0 lifts a key, at the latest when it is struck again. Drums ring out by themselves.</summary>
    private static IEnumerable<(int Tick, Stroke Stroke)> Events(Voice voice, List<Timed<Stroke>> notes)
    {
        // Walking backwards, this holds the next strike of each key. If a key sounds from tick 0
        // to 100 and is struck again at 80, it is lifted at 80.
        var nextStrike = new Dictionary<int, int>();
        foreach (var note in Enumerable.Reverse(notes))
        {
            var key = note.Value.Key;
            yield return (note.Start, note.Value);
            if (!voice.Instrument.IsKit)
                yield return (Math.Min(note.End, nextStrike.GetValueOrDefault(key, int.MaxValue)), new Stroke(key, 0));
            nextStrike[key] = note.Start;
        }
    }
}
