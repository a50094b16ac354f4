namespace Lanefall.Engine.Audio;

/// <summary>
/// From the mixer's frame <paramref name="Frame"/> on, play a sound from a position; or be silent, without one.
/// </summary>
/// <param name="Position">In frames of the sound. Before its beginning there is silence.</param>
/// <param name="Step">Frames of the sound per frame of the mixer.</param>
/// <param name="KeepsTime">When the cue comes too late: whether to skip what was missed, or to begin late.</param>
internal readonly record struct Cue(long Frame, Pcm? Sound, double Position, double Step, bool Loops, bool KeepsTime);

/// <summary>
/// The mixer's side of a source: it follows the source's cues, exact to the frame. A cue that cuts a sound off lets it fade
/// out, and a sound that begins in its middle fades in, so that neither clicks. Used under the mixer's lock.
/// </summary>
internal sealed class Voice
{
    /// <summary>Frames of a fade in or out: 5 ms, too short to blur a note and long enough not to click.</summary>
    internal const int FadeFrames = Mixer.SampleRate / 200;

    private readonly List<Cue> cues = new(4);
    private Strand playing;
    private Strand fading;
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
    public double? SecondAt(double frame) =>
        (playing.Position + (frame - nextFrame) * playing.Cue.Step) / playing.Cue.Sound?.SampleRate;

    public void Mix(Span<Vector2> output, long firstFrame)
    {
        nextFrame = firstFrame;
        while (!output.IsEmpty)
        {
            for (; cues.Count > 0 && cues[0].Frame <= nextFrame; cues.RemoveAt(0))
                Take(cues[0]);
            int count = cues.Count > 0 ? (int)Math.Min(output.Length, cues[0].Frame - nextFrame) : output.Length;
            Span<Vector2> part = output[..count];
            if (Mixer.WaitsForDecoders && playing.Cue.Sound is { } sound)
                WaitFor(sound, (int)Math.Min(sound.Frames, playing.Position + count * playing.Cue.Step + 1));

            // A change of volume is spread over the part, since a step would click.
            float gainStep = (Volume - gain) / count;
            float startGain = gain;
            gain = Volume;
            fading.Play(part, startGain, gainStep, fadesOut: true);
            playing.Play(part, startGain, gainStep, fadesOut: false);
            output = output[count..];
            nextFrame += count;
        }
    }

    private void Take(Cue cue)
    {
        if (playing.IsAudible)
            fading = playing with { Ramp = Math.Min(playing.Ramp, FadeFrames) };
        if (playing.Cue.Sound is null)
            gain = Volume;
        double position = cue.Position + (cue.KeepsTime ? (nextFrame - cue.Frame) * cue.Step : 0);

        // A sound that starts at its beginning, or before it, begins as it was made to.
        playing = new Strand(cue, position, Ramp: position > 0 ? 0 : FadeFrames);
    }

    private static void WaitFor(Pcm sound, int frames)
    {
        while (sound.FilledFrames < frames)
            Thread.Sleep(1);
    }

    /// <summary>A sound being played, and how far its fade has come, in frames.</summary>
    private record struct Strand(Cue Cue, double Position, int Ramp)
    {
        public readonly bool IsAudible =>
            Cue.Sound is { Frames: > 0 } sound && (Cue.Loops || Position < sound.Frames) && Ramp > 0;

        /// <param name="fadesOut">Whether the strand falls silent over the fade, or rises over it to full strength.</param>
        public void Play(Span<Vector2> output, float gain, float gainStep, bool fadesOut)
        {
            if (Cue.Sound is not { Frames: > 0 } sound)
                return;
            for (int i = 0; i < output.Length; i++, Position += Cue.Step, gain += gainStep)
            {
                if (Position >= sound.Frames && !Cue.Loops)
                {
                    this = default;
                    return;
                }

                if (fadesOut && --Ramp <= 0)
                {
                    this = default;
                    return;
                }

                if (Position >= sound.Frames)
                    Position %= sound.Frames;
                float envelope = fadesOut ? (float)Ramp / FadeFrames : Ramp < FadeFrames ? (float)++Ramp / FadeFrames : 1;
                int frame = (int)Math.Floor(Position);
                output[i] += Vector2.Lerp(sound[frame], sound[frame + 1], (float)(Position - frame)) * (gain * envelope);
            }
        }
    }
}
