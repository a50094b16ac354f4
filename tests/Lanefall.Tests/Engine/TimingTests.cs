/*
 * Checks timing: the smoothing of frame lengths, waits in game time and real time, tweens in a
 * sequence, and the measured delay of a picture. The pacer is fed made-up times. The other tests
 * run in a driven game and move its simulated clock themselves, so the results do not hang on the
 * speed of the machine.
 */
namespace Lanefall.Tests.Engine;

public class TimingTests
{
    [Fact]
    public void SmoothingEvensOutJitterAndLosesNoTime()
    {
        FramePacer pacer = new();
        // The fixed seed gives the same jitter in each run.
        Random jitter = new(1);
        double paid = 0;
        for (int frame = 1; frame <= 600; frame++)
        {
            const int Hitch = 300;
            // Frames come up to 2 ms early or late, and from frame 300 on everything is a quarter
            // of a second later, which makes that one frame long.
            double now = frame / 60.0 + (jitter.NextDouble() - 0.5) * 0.004 + (frame >= Hitch ? 0.25 : 0);
            float length = pacer.Next(now);
            paid += length;
            // The lengths handed out must add up to the time passed, even across the hitch, so the
            // hitch is paid within its own frame. The other lengths stay within 1.5 ms of a
            // sixtieth, where raw ones could be off by 4.
            Assert.InRange(paid - now, -0.004, 0.004);
            if (frame != Hitch)
                Assert.InRange(length, 1 / 60.0 - 0.0015, 1 / 60.0 + 0.0015);
        }
    }

    [Fact]
    public void ARoutineWaitsInItsOwnKindOfTimeAndEndsWithItsNode() => Journey.Run(game =>
    {
        List<string> done = [];
        IEnumerator<Wait> Note(string name, Wait wait)
        {
            yield return wait;
            done.Add(name);
        }

        Component owner = Stage.Keep(new Node()).Add<HitBox>();
        // Game time stands still, so just the waits in real time can end during the first two
        // seconds.
        Clock.TimeScale = 0;
        Routine.Start(Note("game", Wait.Seconds(0.5f)));
        Routine.Start(Note("outer", Wait.For(Note("real", Wait.RealSeconds(0.5f)))));
        owner.StartRoutine(Note("cut off", Wait.Frame));
        Routine held = Routine.Start(Note("held", Wait.RealSeconds(1)));
        held.Paused = true;
        // Switching the node off ends its routine for good: "cut off" waits for a single frame,
        // yet it never gets into the list after the node is switched on again.
        owner.Node.Active = false;
        owner.Node.Active = true;
        game.Wait(2);
        Assert.Equal(["real", "outer"], done);

        (Clock.TimeScale, held.Paused) = (1, false);
        // Two seconds spent paused do not count for "held", which still needs its full second: it
        // is missing after 0.9 and there after 1.1. "game" needs only 0.5.
        game.Wait(0.9);
        Assert.Equal("game", done[^1]);
        game.Wait(0.2);
        Assert.Equal("held", done[^1]);
    });

    [Fact]
    public void ASequenceStartsEachPartFromWhereTheLastLeftOff() => Journey.Run(game =>
    {
        Node node = Stage.Keep(new Node());
        int ends = 0;
        Tween sequence = new Sequence(node)
            .Append(node.MoveTo(new Vector2(100, 0), 1).Eased(Ease.Linear))
            .Join(node.FadeTo(0, 0.25f).Loops(2, backAndForth: true))
            .Pause(1)
            .Append(node.MoveTo(new Vector2(300, 0), 1).Eased(Ease.Linear))
            .Then(() => ends++);
        game.Wait(2.5);
        // The first move takes 1 second and the pause another, so at 2.5 the second move is
        // halfway from 100 to 300. The fade ran beside the first move, out and back in 0.25
        // seconds each way.
        Assert.Equal(200, node.LocalPosition.X, tolerance: 1);
        Assert.Equal(1, node.Alpha);
        game.Step(5);
        Assert.Equal((300, 1), (node.LocalPosition.X, ends));

        sequence.Restart();
        game.Wait(0.5);
        // Restarting begins at 0 again, not at 300. Destroying the node then stops the sequence,
        // so its end is not reported a second time.
        Assert.Equal(50, node.LocalPosition.X, tolerance: 1);
        node.Destroy();
        game.Wait(5);
        Assert.Equal(1, ends);
    });

    /// <summary>
    /// Without a refresh to wait for, the picture is copied to the screen while it is shown, and seen halfway through: a
    /// picture that is drawn 3 ms after its frame began and shown by 7 ms is seen at 5.
    /// </summary>
    [Fact]
    public void APictureIsSeenHalfwayThroughItsShowing() => Journey.Run(game =>
    {
        game.Wait(1);
        double began = game.Time.Seconds;
        game.Time.AdvanceTo(began + 0.003);
        Picture.Drawn();
        game.Time.AdvanceTo(began + 0.007);
        Picture.Shown("cpu", 540, 960, refreshPeriod: 0);
        Assert.Equal(0.005, Picture.Delay, 0.0002);
    });
}
