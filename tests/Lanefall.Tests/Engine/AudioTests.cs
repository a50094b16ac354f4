/*
 * Plays generated tones through the mixer of a simulated game and checks that a source's position,
 * what the speaker gives out and the game clock agree through skew, unplugging, pauses, delays,
 * loops and seeks. Each test runs inside Journey.Run and starts a tone with Play and Tone. Listen
 * lets time pass as Wait does and also tells how loud it was, so the expected positions are sums
 * of the calls before them, and a call put in or taken out shifts the numbers after it.
 */
namespace Lanefall.Tests.Engine;

public class AudioTests
{
    /// <summary>A device's clock runs a little fast or slow against the machine's: SDL's disk driver about 0.4 % slow.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.003, 0.25)]
    [InlineData(-0.003, 0.25)]
    [InlineData(-0.005, 0)]
    [InlineData(0.01, 0)]
    public void TheSumOfFrameTimesStaysWithWhatIsHeard(double skew, double hitch) => Journey.Run(game =>
    {
        const double Delay = 0.17;
        game.Speaker.Skew = skew;
        game.Wait(2);
        // The tone outlasts the 60 seconds summed below. The device's own latency is taken off the
        // delay, so that both together make 0.17 s.
        AudioSource source = Play(Tone(440, seconds: 62), source => source.OutputDelay = Delay - Mixer.DeviceLatency);
        double sum = 0;
        for (int frame = 1; sum < 60; frame++)
        {
            game.Step(Driver.FrameSeconds + (frame % 300 == 0 ? hitch : 0));
            sum += Clock.DeltaTime;
            // The first second is left for the clock to settle. After it, at a sum of 10 s, the
            // frame being heard must lie at 9.83 s, give or take half a millisecond.
            if (sum > 1)
                Assert.InRange(source.MixedTimeAt(game.Speaker.HeardFrame)!.Value + Delay - sum, -0.0005, 0.0005);
        }
    });

    [Fact]
    public void AnUnpluggedDeviceAndALostFocusCostNoSync() => Journey.Run(game =>
    {
        AudioSource source = Play(Tone(440, seconds: 20));
        game.Wait(1);
        game.Speaker.IsPluggedIn = false;
        game.Wait(5);
        // One second plugged in and five without a device make six: the position runs on though
        // nothing takes the sound.
        Assert.Equal(6, source.Time, tolerance: 0.02);

        game.Speaker.IsPluggedIn = true;
        game.Pause();
        Assert.Equal(0, game.Listen(3));
        game.Resume();
        Assert.True(game.Listen(2) > 0.4);
        // The three paused seconds don't count, so 6 + 2 = 8.
        Assert.Equal(8, source.Time, tolerance: 0.05);
        Assert.Equal(source.Time - Mixer.DeviceLatency, source.MixedTimeAt(game.Speaker.HeardFrame)!.Value, tolerance: 0.01);
    });

    [Fact]
    public void ADelayedSourcePausesAtOnceAndGoesOnWhereItWasHeard() => Journey.Run(game =>
    {
        AudioSource source = Play(Tone(440, seconds: 5), source => source.OutputDelay = 0.2);
        Assert.Equal(0, game.Listen(0.15));
        game.Wait(0.85);
        source.Pause();

        // It fades out, and only over a few milliseconds.
        Assert.True(game.Listen(Driver.FrameSeconds) > 0);
        // At the pause 1 s had been mixed, but with the delay only 0.8 s was heard. Going on from
        // there for 0.05 s gives the 0.85 below.
        Assert.Equal(0, game.Listen(1));
        source.Resume();
        Assert.True(game.Listen(0.05) > 0.4);
        Assert.Equal(0.85, source.MixedTimeAt(Mixer.MixedFrames)!.Value, tolerance: 0.01);
    });

    [Fact]
    public void ASourceWaitsWrapsPausesAndRunsOut() => Journey.Run(game =>
    {
        AudioSource source = Play(Tone(440, seconds: 2));
        source.Stop();
        source.Play(delay: 1);
        Assert.Equal(0, game.Listen(0.9));
        Assert.True(game.Listen(0.6) > 0.4);

        Mixer.Paused = true;
        game.Step();
        Assert.Equal(0, game.Listen(1));
        Mixer.Paused = false;
        Assert.Equal(0.5, source.Time, tolerance: 0.01);

        source.Loop = true;
        source.Time = 5.25;
        // A looping position wraps by the clip's length: 5.25 - 2 * 2 = 1.25.
        Assert.Equal(1.25, source.Time, tolerance: 1e-6);
        (source.Loop, source.Pitch) = (false, 2);
        // The 0.75 s left last 0.375 s at double pitch, so the source runs out within this wait.
        game.Wait(0.4);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, game.Listen(0.5));
    });

    [Fact]
    public void ASeekAPauseAStopAndAStartInTheMiddleFadeRatherThanClick() => Journey.Run(game =>
    {
        // The steepest step that the tone itself takes is 0.0035 from one sample to the next.
        AudioSource source = Play(Tone(50, seconds: 10));
        float steepest = 0, last = 0;
        game.Speaker.Mixed += samples =>
        {
            // Only the first channel is compared. The last sample outlives the call, so a jump
            // between two buffers counts too.
            for (int i = 0; i < samples.Length; i += Mixer.Channels, last = samples[i - Mixer.Channels])
                steepest = Math.Max(steepest, Math.Abs(samples[i] - last));
        };

        game.Wait(0.505);
        source.Time = 3;
        game.Wait(0.5);
        source.Pause();
        game.Wait(0.2);
        source.Resume();
        game.Wait(0.2);
        source.Stop();
        game.Wait(0.2);
        // At 50 Hz this is 50.25 periods in, on a crest, where a start without a fade would jump
        // by almost half of full scale.
        source.Time = 1.005;
        source.Play();
        game.Wait(0.2);
        // The lower bound proves that the tone was heard at all.
        Assert.InRange(steepest, 0.001, 0.008);
    });

    private static AudioSource Play(AudioClip clip, Action<AudioSource>? arrange = null)
    {
        AudioSource source = Stage.Keep(new Node()).Add(new AudioSource { Clip = clip });
        // Settings are made before the start, so that they hold from the first sample.
        arrange?.Invoke(source);
        source.Play();
        return source;
    }

    private static AudioClip Tone(double hertz, int seconds)
    {
        Pcm pcm = new(Mixer.SampleRate, 1, seconds * Mixer.SampleRate);
        // A peak of 16000 is about 0.49 of full scale, just above the 0.4 that the tests listen
        // for.
        for (int i = 0; i < pcm.Frames; i++)
            pcm.Samples[i] = (short)(16000 * Math.Sin(Math.Tau * hertz * i / Mixer.SampleRate));
        return new AudioClip("tone", pcm);
    }
}
