/*
 * Feeds generated tones to the game's visualisers and checks which bars, rings and cubes move, how
 * they fall and when they stand still. Most tests mount a visualiser, replace the clip of a
 * playing source with a tone from Play, and wait a few frames before reading scales or points.
 * StartSilentMusic gets the game's own music going first, since the spectrum bars and rings listen
 * to that.
 */
using Lanefall.Game.SpectrumDemo;
using Lanefall.Tests.UiKit;

namespace Lanefall.Tests.Library;

public class VisualiserTests
{
    /// <summary>
    /// The width of one band in hertz: half the sample rate shared among the bands. A tone at 20 *
    /// BinHertz therefore belongs to band 20.
    /// </summary>
    private const float BinHertz = Mixer.SampleRate / 2f / UIMusicCube.Bands;

    [Fact]
    public void AToneMovesItsOwnBarsWhichFallInSilenceAndFreezeWithoutMusic() => Journey.Run(game =>
    {
        Node row = game.Mount(UISpectrum.Bars("Bars", UIMusicCube.Bands));
        row.Get<UISpectrum>().Show();
        AudioSource music = StartSilentMusic(game);
        game.Wait(0.2);
        Assert.Empty(Raised());

        // The window spreads a tone over two bands to each side, and a bar reads its own band and the next.
        Play(music, 20 * BinHertz, level: 0.02f);
        game.Wait(0.2);
        // The tone in band 20 reaches bands 18 to 22. Bar 17 is raised because it also reads band
        // 18, while bar 23 reads 23 and 24 and stays down.
        Assert.Equal([17, 18, 19, 20, 21, 22], Raised());
        // Bars 19 and 20 both read band 20, so either may be the highest.
        Assert.InRange(Array.IndexOf(Heights(), Heights().Max()), 19, 20);

        // Measures from the resting height of 0.01. Each frame takes 4/60 of what is left, so the
        // six frames in 0.1 seconds leave about 0.66 of it.
        float before = Heights()[20] - 0.01f;
        music.Pause();
        game.Wait(0.1);
        Assert.Equal(before * Math.Pow(1 - 4 / 60.0, 6), Heights()[20] - 0.01f, 0.01);

        // A loud tone between bands 62 and 63 raises the end of the row. Stopping the music,
        // unlike pausing it, must leave the bars as they stand, so they are still up a second
        // later.
        Play(music, 62.5f * BinHertz, level: 1);
        game.Wait(0.2);
        SoundManager.Instance.StopMusic();
        game.Wait(1);
        Assert.Equal((1.5f, 0f), (Heights()[62], Heights()[63]));

        float[] Heights() => [.. row.AllBelow<UIMusicCube>().Select(bar => bar.Node.Scale.Y)];
        IEnumerable<int> Raised() => Heights().Index().Where(bar => bar.Item > 0.02f).Select(bar => bar.Index);
    });

    [Fact]
    public void TheDailyCardShowsMovingBarsOnlyWhileItsPreviewPlays() => Journey.Run(game =>
    {
        game.LaunchToHome();
        Node bars = game.Find("UISongPlayer/Spectrum");
        // The preview may already be playing after the launch, so play is tapped just when the
        // bars are hidden.
        if (!bars.Active)
            game.Tap("UISongPlayer/BtnTryPlay");
        game.Until(() => bars.Active && bars.Children.Any(bar => bar.Height > bars.Height / 2), "the bars move", seconds: 5);

        game.Tap("UISongPlayer/BtnTryPause");
        game.Wait(0.5);
        Assert.False(bars.Active);
    });

    [Fact]
    public void RingsKeepWithinTheirBoundsAndTooManyCubesStandStill() => Journey.Run(game =>
    {
        // Few gets 127 cubes and Many the default number, which is too many: its cubes must keep
        // the height of 0.3 in spite of the loud tone.
        Node page = game.Mount(Kit.Screen(
            new Node("Ring").Having(new Line()).Having(new AudioVisualizerCircle { unit = 1 }),
            new Node("Few").Having(new AudioVisualizerCube(() => new Node()) { cubeMaxNum = 127 }),
            new Node("Many").Having(new AudioVisualizerCube(() => new Node()))));
        Play(StartSilentMusic(game), 20 * BinHertz, level: 1);
        game.Wait(0.2);

        // Rounded to two places, so that the bounds of 6 and 25 can be compared exactly.
        float[] distances = [.. page.Named<Line>("Ring").Points.Select(point => MathF.Round(point.Length(), 2))];
        Assert.Equal((6, 25, 25), (distances.Min(), distances.Max(), distances[160]));
        Assert.Equal((0.5f, 0.02f), (page["Few/WaveCube_40"].Scale.Y, page["Few/WaveCube_80"].Scale.Y));
        Assert.All(page["Many"].Children, cube => Assert.Equal(0.3f, cube.Scale.Y));
    });

    [Fact]
    public void AToneMovesItsOwnOctaveOfTheDemosSpectrumAndSilenceNone() => Journey.Run(game =>
    {
        AudioSource source = new();
        game.Mount(new Node().Having(source).Having(new AudioSpectrum(source)));
        game.Wait(0.1);
        Assert.Equal((0, 0, 0), (AudioSpectrum.freqBand.Max(), AudioSpectrum.amplitude, AudioSpectrum.amplitudeBuffer));

        // The bands are an octave wide: from 430 to 1900 hertz is a little over two octaves, and
        // the band goes from 2 to 4. Each tone must raise its own band and no other.
        foreach ((int hertz, int band) in new[] { (430, 2), (1900, 4), (4000, 5), (15000, 7) })
        {
            Play(source, hertz, level: 0.5f);
            game.Wait(0.2);
            Assert.Equal([band], AudioSpectrum.freqBand.Index().Where(level => level.Item > 0.05f).Select(level => level.Index));
        }

        source.Stop();
        game.Wait(0.1);
        Assert.Equal(0, AudioSpectrum.amplitude);
        // The amplitude drops to zero at once, but its buffered copy falls gradually and is still
        // on its way down after 0.1 seconds.
        Assert.InRange(AudioSpectrum.amplitudeBuffer, 0.2, 0.7);
    });

    /// <summary>
    /// Starts a real song and then swaps its clip for silence, so the game counts music as playing
    /// while the test decides what is heard. The audio is awaited first, because the source that
    /// PlayMusic sets up is used straight away.
    /// </summary>
    private static AudioSource StartSilentMusic(Driver game)
    {
        string song = SongDataManager.Instance.GetFirstItem()!.Song;
        game.Await<AudioClip?>(done => ResourceManager.Instance.LoadAudio(song, done));
        SoundManager.Instance.PlayMusic(song, loop: true, volume: 1);
        return Play(SoundManager.Instance.CurrentMusicAudioSource!, hertz: 0, level: 0);
    }

    /// <summary>
    /// Plays two seconds of a sine tone in one channel. The level must lie between 0 and 1 for a
    /// sample to fit in 16 bits, and 0 gives silence.
    /// </summary>
    private static AudioSource Play(AudioSource source, float hertz, float level)
    {
        Pcm tone = new(Mixer.SampleRate, channels: 1, frames: 2 * Mixer.SampleRate);
        for (int i = 0; i < tone.Frames; i++)
            tone.Samples[i] = (short)(short.MaxValue * level * Math.Sin(Math.Tau * hertz * i / Mixer.SampleRate));
        source.Clip = new AudioClip("tone", tone);
        source.Play();
        return source;
    }
}
