/*
 * Tests automatic play in two ways: a whole soak must be repeatable from its seed, and a monkey
 * must stop with a fitting complaint when the game is broken on purpose. The first goes through
 * Soaking.Run; the second drives a Monkey directly inside a Journey.
 */
using Lanefall.Dev.Soak;

namespace Lanefall.Tests.Tools;

public sealed class SoakTests
{
    [Fact]
    public async Task AShortSoakPassesAndItsSeedPlaysTheSameWayAgain()
    {
        // Both runs go at once with the same seed, so state leaking from one into the other could
        // also make the traces differ.
        SoakReport[] runs = await Task.WhenAll(Task.Run(Soak), Task.Run(Soak));
        Assert.Equal(runs[0].Trace, runs[1].Trace);
        Assert.Contains(nameof(GamePlayNewWnd), runs[0].Windows);
        Assert.True(runs[0].Launches > 1);

        static SoakReport Soak() => Soaking.Run(seed: 1, minutes: 4, TextWriter.Null);
    }

    [Theory]
    [InlineData("exception", "planted")]
    [InlineData("child", "Nowhere")]
    [InlineData("sprite", "no_such_sprite")]
    [InlineData("text", "no_such_key")]
    [InlineData("debt", "The balance of gems is -1")]
    [InlineData("input", "input off")]
    [InlineData("time", "time scale 0")]
    [InlineData("sound", "sound held")]
    [InlineData("cover", "No input leaves this state")]
    public void TheMonkeyNoticesAFaultThatIsPlanted(string fault, string complaint) => Journey.Run(game =>
    {
        game.LaunchToHome();
        // Planted only after the launch, so that the monkey meets the fault and the launch does
        // not. The last arm serves "cover".
        ControlHelper.Attach(Stage.Keep(Canvas.Create("Fault", 2000))).OnUpdate = fault switch
        {
            "exception" => () => throw new InvalidOperationException("planted"),
            "child" => () => _ = Stage.Root["Nowhere"],
            "sprite" => () => SpriteManager.GetSprite("no_such_sprite"),
            "text" => () => LanguageManager.GetString("no_such_key"),
            "debt" => () => PlayerDataManager.Gems = -1,
            "input" => () => UiInput.Enabled = false,
            "time" => () => Clock.TimeScale = 0,
            "sound" => () => Mixer.Paused = true,
            _ => () => game.Find("Fault").BlocksPointer = true,
        };
        Monkey monkey = new(game, new Random(1), new Memory(), TextWriter.Null);
        Assert.Contains(complaint, Assert.Throws<DriverException>(() => monkey.Play(seconds: 200)).Message);
    });
}
