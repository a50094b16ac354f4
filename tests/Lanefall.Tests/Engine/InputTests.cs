/*
 * Drives simulated fingers, wheel and keyboard through a running game and checks what buttons,
 * lists and text fields make of them. Journey.Run hands each test a driver; raw input goes to
 * Fingers or Keyboard and is taken up when the driver steps. Show puts the content under test on a
 * new canvas that the stage keeps, and the tests then reach it by name or by position.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Tests.Engine;

public class InputTests
{
    [Fact]
    public void TapsWithinOneFrameArriveAsWholeTapsInOrder() => Journey.Run(game =>
    {
        // Both taps are queued before a frame runs. The loop below expects one change per step, so
        // two taps take four frames: down, up, down, up.
        for (int tap = 0; tap < 2; tap++)
        {
            Fingers.Press(3, Display.Centre);
            Fingers.Release(3, Display.Centre);
            Keyboard.Press(Key.F);
            Keyboard.Release(Key.F);
        }

        foreach (bool down in (bool[])[true, false, true, false])
        {
            game.Step();
            Assert.Equal(down ? TouchPhase.Began : TouchPhase.Ended, Assert.Single(Fingers.Touches.ToArray()).Phase);
            Assert.Equal((down, !down), (Keyboard.WentDown(Key.F), Keyboard.WentUp(Key.F)));
        }
    });

    [Fact]
    public void AClickNeedsAnUncoveredControlAndAnUnbrokenPress() => Journey.Run(game =>
    {
        int clicks = 0;
        Node canvas = Show(Group("Button").Size(200).Pressable().Set<Button>(button => button.Clicked += () => clicks++));
        game.Tap("Button");
        // The drag starts on the button but lets go 300 units to the side, beyond a button of size
        // 200, so it must not count as a click.
        game.Drag(Display.Centre, Display.Centre + new Vector2(300, 0));

        Fingers.Press(0, Display.Centre);
        game.Step();
        Assert.True(Fingers.Touches[0].BeganOnControl);
        // Pausing breaks the press: the touch is still listed after resuming, but as cancelled, so
        // it cannot end in a click.
        game.Pause();
        game.Resume();
        Assert.Equal(TouchPhase.Cancelled, Fingers.Touches[0].Phase);

        UiInput.Enabled = false;
        game.TapAt(Display.Centre);
        UiInput.Enabled = true;
        canvas.With(Dim());
        Assert.Contains("covered", Assert.Throws<DriverException>(() => game.Tap("Button")).Message);
        // The one click is the plain tap at the start; the drag, the cancelled press and the taps
        // on disabled and covered UI add none.
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void AListScrollsWithAHandfulOfCellsAndADragIsNoClick() => Journey.Run(game =>
    {
        (int made, int clicked) = (0, -1);
        // Counts the cells the list asks for, which shows below whether they are reused.
        Node Cell() => Text($"Cell{made++}");
        RecyclingList list = Show(RecycledList("List", header: Group("Header").Height(300))).Named<RecyclingList>("List");
        list.Show([.. Enumerable.Range(0, 10000)], 200, Cell, (cell, row) => cell.OnClick(() => clicked = row));

        game.Drag(new Vector2(500, 300), new Vector2(500, 1300));
        float released = list.Offset;
        game.Wait(5);
        Assert.Equal(-1, clicked);
        // The list glides on after the finger lifts, by more than 500 units here, and has come to
        // rest within five seconds.
        Assert.True(list.Offset > released + 500 && list.Velocity == 0);

        list.JumpTo(5000);
        game.Wheel(Display.Centre, -1);
        game.TapAt(new Vector2(500, Display.Height - 10));
        Assert.Equal(5001, clicked);
        // A dozen cells at most served 10000 rows, even after a jump to row 5000.
        Assert.InRange(made, 10, 12);

        list.ScrollTo(0);
        game.Drag(new Vector2(500, 1300), new Vector2(500, 300));
        // A drag past the start leaves a negative offset, which springs back to exactly 0.
        Assert.True(list.Offset < 0);
        game.Wait(2);
        Assert.Equal(0, list.Offset);
    });

    [Fact]
    public void ATextFieldEditsWholeLettersAndKeepsTheKeysToItself() => Journey.Run(game =>
    {
        TextField field = Show(InputField("Field")).Named<TextField>("Field");
        field.MaxLength = 6;
        game.Tap("Field");
        // Four letters in six UTF-16 units: the accent is a separate character and the emoji a
        // surrogate pair. Left moves before the z, and Backspace must then remove both halves of
        // the emoji.
        game.Type("ae\u0301😀z");
        game.Press(Key.Left);
        game.Press(Key.Backspace);
        Assert.Equal("ae\u0301z", field.Text);

        Keyboard.Press(Key.Shift);
        game.Press(Key.Left);
        Keyboard.Release(Key.Shift);
        game.Press(Key.Cut);
        Assert.Equal(("az", "e\u0301"), (field.Text, game.Host.Clipboard));

        // The line break is dropped and the paste cut to length: "az" leaves room for four of the
        // six digits.
        game.Host.Clipboard = "12\n3456";
        game.Press(Key.Paste);
        // Text still being composed is displayed at the caret but is not yet part of field.Text.
        // The D key is withheld from the game while the field has the focus.
        Keyboard.Compose("にほ");
        Keyboard.Press(Key.D);
        game.Step();
        Assert.Equal(("a1234z", "a1234にほz", false), (field.Text, game.Text("Field"), Keyboard.WentDown(Key.D)));

        game.TapAt(Vector2.One);
        Assert.Null(TextField.Focused);
    });

    private static Node Show(Node content) => Stage.Keep(Canvas.Create("Canvas", 0).With(content));
}
