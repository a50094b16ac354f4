/*
 * Checks SoundManager by what the mixer really puts out, using two recorded tones whose shares can
 * be told apart by frequency. ShipTones packs the recordings as songs, StartPreview plays one and
 * waits until its load is over, and AssertHeard measures both tones. Recording takes game time as
 * well, so each AssertHeard moves the clock on by a tenth of a second.
 */
using Lanefall.Content;
using Lanefall.Tests.Content;
using static Lanefall.Game.Core.SoundManager;

namespace Lanefall.Tests.Core;

public class SoundManagerTests
{
    // The two recordings are sine tones of these frequencies, four seconds long, at half of full scale.
    private const int Low = 440;
    private const int High = 1760;

    private static SoundManager Sounds => SoundManager.Instance;

    [Fact]
    public void APreviewCrossfadesIntoTheNext() => Journey.Run(game =>
    {
        using ContentRig content = ShipTones(game);
        StartPreview(game, Low);
        game.Wait(1.3);
        AssertHeard(game, low: 1, high: 0);
        AudioSource first = Sounds.CurrentMusicAudioSource!;

        StartPreview(game, High);
        // The new preview takes up the position of the one it replaces instead of starting from
        // zero.
        Assert.Equal(first.Time, Sounds.CurrentMusicAudioSource!.Time, 0.001);
        // The fade is linear and lasts a second. Recording from 0.2 to 0.3 centres on 0.25, hence
        // a quarter of the high tone; the next recording runs from 0.7 to 0.8 and centres on 0.75.
        game.Wait(0.2);
        AssertHeard(game, low: 0.75, high: 0.25);
        game.Wait(0.4);
        AssertHeard(game, low: 0.25, high: 0.75);
        game.Wait(0.3);
        AssertHeard(game, low: 0, high: 1);
        Assert.False(first.IsPlaying);

        float[] spectrum = Sounds.GetSpectrum(64)!;
        // The 64 bins span zero to half the sample rate. At 44100, for example, 1760 * 64 / 22050
        // gives bin 5.
        Assert.Equal(High * 64 / (Mixer.SampleRate / 2), Array.IndexOf(spectrum, spectrum.Max()));
    });

    [Fact]
    public void MusicThatIsSwitchedOffIsSilentEvenFromWithinAFade() => Journey.Run(game =>
    {
        using ContentRig content = ShipTones(game);
        StartPreview(game, Low);
        Sounds.SwitchMusicState();
        Sounds.PlayMusic($"{High}");
        Assert.Equal(0, game.Listen(1.5));
        Assert.Equal(PlayState.stop, Sounds.GetPlayState($"Songs/{Low}.mp3"));

        // Switching on again brings back the low tone at full volume, not the high one asked for
        // while music was off.
        Sounds.SwitchMusicState();
        game.Wait(0.2);
        AssertHeard(game, low: 1, high: 0);
    });

    [Fact]
    public void StoppingAlsoEndsAFadeOrALoadUnderWay() => Journey.Run(game =>
    {
        using ContentRig content = ShipTones(game);
        StartPreview(game, Low);
        Sounds.PlayMusic($"{High}");
        Sounds.StopMusic();
        Assert.Equal(0, game.Listen(1.5));
        Assert.Null(Sounds.GetSpectrum(64));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASlowLoadDoesNotTakeOverFromALaterChoice(bool choiceIsPlaying) => Journey.Run(game =>
    {
        using ContentRig content = ShipTones(game);
        StartPreview(game, Low);
        if (!choiceIsPlaying)
            Sounds.StopMusic();
        Sounds.PlayMusic($"{High}");
        Sounds.PlayMusic($"{Low}");
        // Both loads must be over before listening, as the high tone's late arrival is what could
        // displace the low one. The wait after it outlasts a fade.
        game.Await(ResourceManager.Instance.WaitforFinish);
        game.Wait(1.3);
        AssertHeard(game, low: 1, high: 0);
    });

    [Fact]
    public void ABusyPoolCutsOffItsShortestEffect() => Journey.Run(game =>
    {
        Sounds.sfx_on = false;
        Sounds.Play(Sound.star);
        Assert.Empty(Playing());

        // Ten sounds fill the pool, with the short clicks in slots 3 and 6. The star then takes
        // slot 3, the first of the two.
        for (int i = 0; i < 10; i++)
            Sounds.Play(i is 3 or 6 ? Sound.click : Sound.cheer, ignore_sfx_off: true);
        Sounds.Play(Sound.star, ignore_sfx_off: true);
        Assert.Equal("cheer cheer cheer star cheer cheer click cheer cheer cheer", string.Join(' ', Playing()));

        static IEnumerable<string> Playing() =>
            Sounds.Node.AllBelow<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name);
    });

    private static ContentRig ShipTones(Driver game) => new ContentRig(game, package =>
    {
        string support = Path.Combine(Repository.Root, "tests", "Lanefall.Tests", "Support");
        foreach (int tone in new[] { Low, High })
            package.AddRecording($"{tone}", File.ReadAllBytes(Path.Combine(support, $"tone_{tone}.mp3")));
    }).Start(checkRemote: false);

    private static void StartPreview(Driver game, int tone)
    {
        Sounds.PlayMusic($"{tone}");
        // The load state is expected at once, so a tone may be started this way only while its
        // clip is not loaded yet.
        Assert.Equal(PlayState.load, Sounds.GetPlayState($"Songs/{tone}.mp3"));
        game.Until(() => Sounds.GetPlayState($"Songs/{tone}.mp3") == PlayState.play);
    }

    // Listens to the mixer for a tenth of a second, and compares how much of each tone is in it.
    private static void AssertHeard(Driver game, double low, double high)
    {
        float[] samples = game.Record(0.1);
        Assert.Equal(low, Volume(Low), 0.1);
        Assert.Equal(high, Volume(High), 0.1);

        // Correlates the samples with a rotation at the tone's frequency. A sine at half scale
        // sums to a quarter of the sample count, so the factor 4 makes full volume 1. A tenth of a
        // second holds 44 and 176 whole cycles, which keeps the tones from leaking into each
        // other.
        double Volume(int tone) => 4 * samples
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * tone * i / Mixer.SampleRate))
            .Aggregate(Complex.Add).Magnitude / samples.Length;
    }
}
