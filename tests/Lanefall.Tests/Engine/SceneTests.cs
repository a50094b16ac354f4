/*
 * Checks the life of nodes and components: the order of callbacks, the reach of an exception, what
 * outlives an unloaded scene, and where anchored children go when their parent is resized. The
 * first three tests use Recorder, a component that notes its callbacks, and let the driver step
 * the frames. The placement test needs no running game.
 */
namespace Lanefall.Tests.Engine;

public class SceneTests
{
    [Fact]
    public void CallbacksFollowTheLifeOfTheNode() => Journey.Run(game =>
    {
        Recorder recorder = new();
        Node parent = new Node().Hidden().With(new Node().Having(recorder));
        Stage.Keep(parent);
        game.Step();
        Assert.Empty(recorder.Calls);

        parent.Active = true;
        game.Step();
        parent.Active = false;
        game.Step();
        parent.Active = true;
        game.Step();
        parent.Destroy();
        game.Step();
        // Create and start come once, while the second activation brings just enable. The frame
        // stepped while hidden adds no update, and destroying an active node disables it first.
        Assert.Equal(
            "create enable start update late disable enable update late disable destroy", string.Join(' ', recorder.Calls));
        Assert.True(recorder.Node.IsDestroyed);
    });

    [Fact]
    public void AnExceptionFailsTheDriverButNotTheFrame() => Journey.Run(game =>
    {
        Recorder after = new();
        Node node = Stage.Keep(new Node().Having(new Recorder { Throws = true }).Having(after));
        Assert.Contains("on purpose", Assert.Throws<DriverException>(() => game.Step()).Message);
        // The second component still got its late update in the frame in which the first one
        // threw.
        Assert.Contains("late", after.Calls);
        // Removes the throwing component, so that no later frame of this run meets it.
        node.Destroy();
    });

    [Fact]
    public void UnloadingASceneSparesWhatWasKept() => Journey.Run(game =>
    {
        Templates.Register(Stage.ScenePrefix + "Test", () =>
            new Node().With(new Node("Goes"), new Node("Stays").Having(new Recorder())));
        // Load finds the template registered under the scene prefix plus the name. Keeping "Stays"
        // takes it out of the scene's fate before the unload.
        Node scene = Stage.Load("Test");
        (Node goes, Node stays) = (scene["Goes"], Stage.Keep(scene["Stays"]));
        Stage.Unload("Test");
        Assert.True(goes.IsDestroyed);
        Assert.Same(stays, Stage.Find<Recorder>()?.Node);
    });

    [Fact]
    public void PlacementHoldsItsEdgesWhenTheParentIsResized()
    {
        Node parent = new Node().Size(400, 200).With(
            new Node("Corner").BottomRight(10, 20).Size(100, 50),
            new Node("Strip").FillWidth(30, 70).Height(40).Top(5));
        parent.Size(600, 300);
        // The parent is centred on the origin with y upwards, so it now spans -300 to 300 and -150
        // to 150. Corner: x = 300 - 10 - 100 = 190, y = -150 + 20 = -130. Strip: x = -300 + 30 =
        // -270, width = 600 - 30 - 70 = 500, y = 150 - 5 - 40 = 105.
        Assert.Equal(new Rect(190, -130, 100, 50), parent["Corner"].WorldRect);
        Assert.Equal(new Rect(-270, 105, 500, 40), parent["Strip"].WorldRect);
    }

    private sealed class Recorder : Component
    {
        public List<string> Calls { get; } = [];

        public bool Throws { get; init; }

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        /// <summary>
        /// The throw happens while the argument is evaluated, so a throwing recorder notes no
        /// update.
        /// </summary>
        protected override void Update() => Calls.Add(Throws ? throw new InvalidOperationException("on purpose") : "update");

        protected override void LateUpdate() => Calls.Add("late");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
