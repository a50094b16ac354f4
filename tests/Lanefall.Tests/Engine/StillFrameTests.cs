/*
 * Checks two answers about an idle game: whether its picture differs from the one last drawn, and
 * how many seconds may pass until a frame is due. The first test applies a table of changes to a
 * card and expects Renderer.HasChanged to report each one and then to settle. The second reads
 * App.SecondsUntilDue while waits and tweens are started, slowed down and killed.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Tests.Engine;

public class StillFrameTests
{
    private const int Width = Driver.ShotWidth, Height = Driver.ShotHeight;

    [Fact]
    public void AStillPictureNeedsNoDrawingAndEveryChangeToItDoes() => Journey.Run(game =>
    {
        Node card = Card("Card").Size(600, 300).With(
            Panel("Glow", new Gradient(Color.White, Color.Black)).Size(200, 100),
            Icon("icon_home"),
            Text("Name").Size(400, 60).SetText("Ode to Joy"),
            Number("Score", 60));
        Stage.Keep(Canvas.Create("Screen", 0).With(card));
        Node icon = card["Icon"];
        Label name = card["Name"].Get<Label>();
        (string What, Action Change)[] changes =
        [
            ("a move by less than a pixel", () => card.AnchoredPosition += new Vector2(0.25f, 0)),
            ("a fade of the whole", () => card.Alpha = 0.5f),
            ("a grey", () => card.Greyed = true),
            ("a colour", () => card.Get<Box>().Color = Color.Hex(0xFF5C93)),
            ("an outline", () => card.Get<Box>().OutlineWidth = 6),
            ("a gradient's box", () => card["Glow"].SizeDelta = new Vector2(210, 100)),
            ("a text", () => name.Text = "Für Elise"),
            ("a number", () => card["Score"].Get<NumberLabel>().Value = 7),
            ("a picture", () => icon.Get<Image>().Sprite = Sprites.Get("icon_info")),
            ("a part filled", () => icon.Get<Image>().FillAmount = 0.5f),
            ("a turn", () => icon.Rotation = 10),
            ("a hidden part", () => icon.Active = false),
            ("a clip", () => card.Clips = true),
        ];

        game.Step();
        game.Draw();
        Assert.False(Renderer.HasChanged(Width, Height));
        // The size belongs to the comparison: one pixel more in width is a change although the
        // scene is the same.
        Assert.True(Renderer.HasChanged(Width + 1, Height));
        // The changes pile up on one card and are not undone, so their order counts: the icon gets
        // its new picture, fill and turn before it is hidden, since they would not show
        // afterwards.
        foreach ((string what, Action change) in changes)
        {
            change();
            game.Step();
            // This must be asked before Draw, which makes the new picture the one to compare with.
            Assert.True(Renderer.HasChanged(Width, Height), what);
            game.Draw();
            game.Step();

            // What is costly to draw is drawn once more, from a raster of its own, when it stays as it is.
            if (Renderer.HasChanged(Width, Height))
            {
                game.Draw();
                game.Step();
            }

            Assert.False(Renderer.HasChanged(Width, Height), $"{what}, once drawn");
        }
    });

    [Fact]
    public void TheGameTellsHowLongItCanBeLeftAlone() => Journey.Run(game =>
    {
        Node shown = Stage.Keep(new Node("Shown")), hidden = Stage.Keep(new Node("Hidden") { Active = false });
        game.Step();
        Assert.Equal(double.PositiveInfinity, App.SecondsUntilDue);

        // Turns a single wait into a routine that ends once the wait is over.
        static IEnumerator<Wait> Waiting(Wait wait)
        {
            yield return wait;
        }

        // Neither of these makes a frame due: the tween's node is inactive, and Wait.Until gives
        // no time.
        hidden.FadeTo(0, 1).Loops(Tween.Forever);
        Routine.Start(Waiting(Wait.Until(() => false)));
        Assert.Equal(double.PositiveInfinity, App.SecondsUntilDue);

        Routine.Start(Waiting(Wait.RealSeconds(3)));
        Tween call = Delay.Call(2, () => { });
        // The nearer of the two counts, here the call in 2 seconds and not the wait of 3.
        Assert.Equal(2, App.SecondsUntilDue, 3);
        Clock.TimeScale = 0.5f;
        // At half speed the call is 2 / 0.5 = 4 real seconds away, so the real wait of 3 comes
        // first.
        Assert.Equal(3, App.SecondsUntilDue, 3);
        Clock.TimeScale = 1;
        game.Wait(0.5);
        Assert.Equal(1.5, App.SecondsUntilDue, 1);

        call.Kill();
        Routine.Start(Waiting(Wait.Frame));
        // A wait for the next frame is due at once. One step serves it, and what remains is the
        // real wait: 3 - 0.5 = 2.5 seconds.
        Assert.Equal(0, App.SecondsUntilDue);
        game.Step();
        Assert.Equal(2.5, App.SecondsUntilDue, 1);

        shown.FadeTo(0, 1).After(1);
        // A delayed tween is due when its delay ends. Once it runs on a visible node, it needs a
        // frame straight away, hence 0 after 1.1 seconds.
        Assert.Equal(1, App.SecondsUntilDue, 3);
        game.Wait(1.1);
        Assert.Equal(0, App.SecondsUntilDue);
    });
}
