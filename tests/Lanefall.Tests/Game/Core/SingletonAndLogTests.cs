/*
 * Checks that a MonoSingleton survives its scene and tolerates no second copy, and that GameLog
 * filters by level before it formats.
 */
namespace Lanefall.Tests.Core;

public class SingletonAndLogTests
{
    private sealed class Manager : MonoSingleton<Manager>
    {
        public static int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    [Fact]
    public void AManagerOutlivesItsSceneRefusesACopyAndIsInitialisedOnce() => Journey.Run(game =>
    {
        Manager first = new(), copy = new();
        Node scene = Stage.Keep(new Node("Scene").With(new Node().Having(first), new Node().Having(copy)));
        Assert.True(copy.IsDestroyed);
        scene.Destroy();
        Assert.Same(first, Manager.Instance);

        // Instance makes a new manager once the old one is destroyed, yet Init does not run again.
        first.Node.Destroy();
        Assert.NotSame(first, Manager.Instance);
        Assert.Equal(1, Manager.Inits);
    });

    [Fact]
    public void TheLogDropsWhatIsBelowItsLevelWithoutFormattingIt() => Journey.Run(game =>
    {
        GameLog.Debug("{0} before the start-up", 7);
        GameLog.DebugLevel = EDebugLevel.Warn;
        // Formatting "{9}" with one argument would throw, so passing proves that the level is
        // checked first.
        GameLog.Info("{9} would not format", 7);
        GameLog.Warn("{braces}");
        GameLog.DebugLevel = EDebugLevel.Exception;
        GameLog.Error("dropped");
        Assert.Equal(["[DEBUG]--7 before the start-up", "[WARN]--{braces}"], game.LogLines);
    });
}
