namespace Lanefall.Engine.Audio;

/// <summary>From the mixer's frame <paramref name="Frame"/> on, play a sound from a position; or be silent, without one.</summary>
/// <param name="Position">In frames of the sound. Before its beginning there is silence.</param>
/// <param name="Step">Frames of the sound per frame of the mixer.</param>
/// <param name="KeepsTime">When the cue comes too late: whether to skip what was missed, or to begin late.</param>
internal readonly record struct Cue(long Frame, Pcm? Sound, double Position, double Step, bool Loops, bool KeepsTime);

/// <summary>The mixer's side of a source: it follows the source's cues, exact to the frame. Used under the mixer's lock.</summary>
internal sealed class Voice
{
    private readonly List<Cue> cues = new(4);
    private Cue playing;
    private double position;
    private long nextFrame;
    private float gain = 1;

    public float Volume { get; set; } = 1;

    /// <summary>Adds a cue. It replaces those that were meant for the same frame or later.</summary>
    public void Schedule(Cue cue)
    {
        while (cues.Count > 0 && cues[^1].Frame >= cue.Frame)
            cues.RemoveAt(cues.Count - 1);
        cues.Add(cue);
    }

    /// <summary>The second of the sound that a frame near those mixed last holds, or null in silence.</summary>
    public double? SecondAt(double frame) => (position + (frame - nextFrame) * playing.Step) / playing.Sound?.SampleRate;

    public void Mix(Span<Vector2> output, long firstFrame)
    {
        nextFrame = firstFrame;
        while (!output.IsEmpty)
        {
            for (; cues.Count > 0 && cues[0].Frame <= nextFrame; cues.RemoveAt(0))
                Take(cues[0]);
            int count = cues.Count > 0 ? (int)Math.Min(output.Length, cues[0].Frame - nextFrame) : output.Length;
            if (playing.Sound is { Frames: > 0 } sound)
                Play(sound, output[..count]);
            output = output[count..];
            nextFrame += count;
        }
    }

    private void Take(Cue cue)
    {
        if (playing.Sound is null)
            gain = Volume;
        playing = cue;
        position = cue.Position + (cue.KeepsTime ? (nextFrame - cue.Frame) * cue.Step : 0);
    }

    private void Play(Pcm sound, Span<Vector2> output)
    {
        if (Mixer.WaitsForDecoders)
            WaitFor(sound, (int)Math.Min(sound.Frames, position + output.Length * playing.Step + 1));

        // A change of volume is spread over the buffer, since a step would click.
        float gainStep = (Volume - gain) / output.Length;
        for (int i = 0; i < output.Length; i++, position += playing.Step)
        {
            if (position >= sound.Frames && !playing.Loops)
            {
                playing = default;
                return;
            }

            if (position >= sound.Frames)
                position %= sound.Frames;
            int frame = (int)Math.Floor(position);
            gain += gainStep;
            output[i] += Vector2.Lerp(sound[frame], sound[frame + 1], (float)(position - frame)) * gain;
        }
    }

    private static void WaitFor(Pcm sound, int frames)
    {
        while (sound.FilledFrames < frames)
            Thread.Sleep(1);
    }
}
