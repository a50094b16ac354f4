/*
 * Tests the latency page from the rounding of its steps to the effect on a played song. The main
 * test acts as a player with delayed headphones: it presses a key when the beat would be heard,
 * moves the marks together, confirms, and then measures how far the recording runs ahead of its
 * tile. The last test checks that only confirming stores the value and that the home music resumes
 * either way. Y reads the height of a mark, by which the marks are compared.
 */
namespace Lanefall.Tests.SettingsPage;

public class LatencyTests
{
    private const double BeatSecond = 1.5;
    private const int Song = 1001;

    /// <summary>
    /// Sums must come out on whole hundredths, and zero is written with a plus. A third decimal is
    /// dropped and not rounded up: 0.127 gives +0.12.
    /// </summary>
    [Theory]
    [InlineData(-0.17f, 0, "-0.17s")]
    [InlineData(-0.17f, 0.01f, "-0.16s")]
    [InlineData(-0.01f, 0.01f, "+0.00s")]
    [InlineData(0.05f, 0.05f, "+0.10s")]
    [InlineData(0.127f, 0, "+0.12s")]
    [InlineData(-12.3f, -0.05f, "-12.35s")]
    public void StepsLandOnHundredths(float latency, float step, string text) =>
        Assert.Equal(text, LatencyScale.Format(LatencyScale.Snap(latency + step)));

    [Theory]
    [InlineData(0)]
    [InlineData(0.2)]
    public void FollowingTheInstructionBringsHeadphonesIntoSync(double headphoneDelay) => Journey.Run(game =>
    {
        game.LaunchToHome();
        OpenCalibration(game);

        // The second run of the sample, in frames so short that they add no error of their own.
        game.Wait(4);
        AudioSource sample = game.Find(nameof(LatencySetting)).Get<AudioSource>();
        // The time can be null, and a comparison with null is false. Negating >= keeps the loop
        // going then, where a plain < would end it at once.
        while (!(sample.MixedTimeAt(game.Speaker.HeardFrame) >= BeatSecond))
            game.Step(0.002);
        // The beat has left the speaker; the key must wait for as long as the headphones hold the
        // sound back.
        for (double heardAt = game.Time.Seconds + headphoneDelay; game.Time.Seconds < heardAt;)
            game.Step(0.002);
        Keyboard.Press(Key.J);
        game.Step(0.002);

        // Steps of 0.01 s, at most 40 of them, cover 0.4 s, twice the longest delay tested.
        for (int steps = 0; Math.Abs(Y(game, "PreLine") - Y(game, "Content")) > 1 && steps < 40; steps++)
            game.Tap(Y(game, "PreLine") < Y(game, "Content") ? "Steps/-0.01s" : "Steps/+0.01s");
        Keyboard.Release(Key.J);
        game.Tap("btnConfirm");
        // A delay of 0.2 s lowers the latency by 0.2. The tolerance is just over one step of 0.01.
        Assert.Equal(GameDataManager.DefaultLatencyTime - headphoneDelay, GameDataManager.LatencyTime, 0.011);

        // The recording must leave the device as much before its tile as the headphones then hold it back.
        game.EnterSong(Song);
        Bot bot = new(game);
        bot.PlayUntil(() => bot.Sync.TilesMeasured >= 5);
        NoteSimple next = GameController.Instance.Notes.First(note => note.Y > 0);
        bot.PlayUntil(() => next.Y <= 0);
        // Taken as the tile reaches 0: how far the recording is past the time at which that tile
        // is due.
        double lead = SuperSound.Instance.musicSource.MixedTimeAt(game.Speaker.HeardFrame)!.Value - next.data.timeAppear;
        Assert.Equal(headphoneDelay, lead, 0.03);
        Assert.Equal(GameDataManager.DefaultLatencyTime - GameDataManager.LatencyTime, bot.Sync.MaxErrorMs / 1000, 0.004);
    });

    [Fact]
    public void OnlyConfirmingStoresAndTheMusicComesBackEitherWay()
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            game.LaunchToHome();
            game.Until(() => SoundManager.Instance.CurrentMusicAudioSource is not null);
            AudioSource music = SoundManager.Instance.CurrentMusicAudioSource!;
            OpenCalibration(game);
            game.Tap("Steps/+0.05s");
            Assert.Equal(("-0.12s", false, false), (game.Text("DelayText"), music.IsPlaying, game.IsVisible("PreLine")));
            game.Tap("btnRestart");
            game.Wait(2);
            game.TapAt(game.Find("LatencySetting/Viewport").WorldRect.Centre);
            // The tap must leave its mark close to the line, on one side of it.
            Assert.InRange(Y(game, "PreLine") - Y(game, "Line"), 0, 25);
            game.Press(Key.Escape);
            Assert.Equal((GameDataManager.DefaultLatencyTime, true), (GameDataManager.LatencyTime, music.IsPlaying));

            OpenCalibration(game);
            // Twelve steps of -0.05 s from -0.17 give -0.77, the value that the next visit reads
            // back.
            game.Knock("Steps/-0.05s", taps: 12);
            Rect strip = game.Find("LatencySetting/Viewport").WorldRect;
            Assert.Equal(0.16, (Y(game, "Content") - strip.Y) / strip.Height, 0.001);
            game.Tap("btnConfirm");
            Assert.True(music.IsPlaying);
        });
        Assert.Equal(-0.77f, journey.Visit(_ => GameDataManager.LatencyTime));
    }

    private static void OpenCalibration(Driver game)
    {
        game.OpenSettings();
        game.Tap("SettingWnd/Latency");
        game.Until<LatencySettingWnd>();
    }

    private static float Y(Driver game, string mark) => game.Find($"LatencySetting/Viewport/{mark}").WorldRect.Centre.Y;
}
