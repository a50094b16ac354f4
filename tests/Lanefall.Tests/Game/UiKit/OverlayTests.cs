/*
 * Covers what lies over the pages: toasts, the busy overlay, the message box and the reward box.
 * The tests open MainPage underneath and use its tap counter to tell whether input gets through.
 * Toasts and the overlay change with time, so the waits add up: a later check depends on the
 * seconds spent before it.
 */
namespace Lanefall.Tests.UiKit;

public class OverlayTests
{
    [Fact]
    public void ToastsComeOneByOneAndOnlyThreeLiveOn() => Journey.Run(game =>
    {
        game.LaunchBare();
        game.Open<MainPage>();
        game.Open<HintBoxWnd>();
        foreach (string message in "a b c d e".Split(' '))
            HintBoxWnd.Show(message);
        // Of the five messages, b is the only one up after 0.25 s and c joins it by 0.4 s. At 1.38
        // s b has gone and f and g stand below c, while d and e are in none of the three
        // snapshots.
        game.Wait(0.25);
        Assert.Equal(["b"], game.Texts("HintBoxWnd"));
        game.Wait(0.15);
        Assert.Equal(["b", "c"], game.Texts("HintBoxWnd"));

        HintBoxWnd.Show("f");
        HintBoxWnd.Show("g");
        game.Wait(0.98);
        Assert.Equal(["c", "f", "g"], game.Texts("HintBoxWnd"));
        Rect[] lines = [.. game.Find("HintBoxWnd").Children.Select(line => line.WorldRect)];
        // A line's lower edge is at or above the top of the next child, so the lines run downwards
        // without overlapping.
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.True(pair.First.Y >= pair.Second.Max.Y));
        game.Tap("MainPage/Count");

        game.Wait(1.4);
        Assert.Empty(game.Texts("HintBoxWnd"));

        // A toast that is waiting or on screen already is not stacked again; once it is gone, it may come back.
        foreach (string message in "a a b a".Split(' '))
        {
            HintBoxWnd.Show(message);
            game.Wait(0.35);
        }

        Assert.Equal(["a", "b"], game.Texts("HintBoxWnd"));
        game.Wait(2);
        HintBoxWnd.Show("a");
        game.Wait(0.1);
        Assert.Equal(["a"], game.Texts("HintBoxWnd"));
    });

    [Theory]
    [InlineData(true, 0.7f)]
    [InlineData(false, 0)]
    public void TheBusyOverlayBlocksAtOnceAndShowsItselfLater(bool dims, float dimAlpha) => Journey.Run(game =>
    {
        game.LaunchBare();
        MainPage main = game.Open<MainPage>();
        GlobalFunc.ShowLoadingStart(dims);
        game.TapAt(game.Find("MainPage/Count").WorldPosition);
        game.Wait(0.35);
        Assert.Equal((0, false, 0f), (main.Taps, game.IsVisible("LoadingIcon"), game.Find("Bg").Graphic!.Alpha));
        game.Wait(0.5);
        Assert.Equal((true, true, dimAlpha), (main.Visible, game.IsVisible("LoadingIcon"), game.Find("Bg").Graphic!.Alpha));

        // Starts are not counted: this is the second one, and the single end below must still turn
        // the input back on.
        GlobalFunc.ShowLoadingStart(dims);
        Assert.False(UiInput.Enabled);
        GlobalFunc.ShowLoadingEnd();
        game.Tap("MainPage/Count");
        Assert.Equal(1, main.Taps);
    });

    [Fact]
    public void AMessageBoxShowsItsStylesButtonsAndForgetsTheStyleOnClosing() => Journey.Run(game =>
    {
        game.LaunchBare();
        MainPage main = game.Open<MainPage>();
        string answers = "";
        MainPage.MessageBox(MessageBoxWnd.Style.OK, "Sure?", "Yes");
        MessageBoxWnd.Instance.OnClickedOk = _ => answers += "ok";
        Assert.Equal(["Sure?", "Yes"], game.Texts("MessageBoxWnd"));
        game.Step();
        game.Tap("IbtnSure");

        // No style is given here, so both buttons must return. Had the OK style outlived the
        // closed box, Cancel would be missing.
        MessageBoxWnd.Instance.Show("coming_soon");
        MessageBoxWnd.Instance.OnClickedCancle = _ => answers += " cancel";
        Assert.Equal(["Coming soon", "Confirm", "Cancel"], game.Texts("MessageBoxWnd"));
        game.Step();
        game.Press(Key.Escape);
        Assert.Equal(("ok cancel", false), (answers, MessageBoxWnd.Exist));

        MainPage.MessageBox(MessageBoxWnd.StyleExt.Alpha, "{0} left", 3);
        Assert.Equal(["3 left"], game.Texts("MessageBoxWnd"));
        // After 2.1 s the Alpha box is faded out but still open, and it must let the tap through
        // to the page beneath.
        game.Wait(2.1);
        Assert.Equal(0, MessageBoxWnd.Opened!.WndObject!.Alpha);
        game.Tap("MainPage/Count");
        Assert.Equal(1, main.Taps);

        RewardBoxWndBack.Instance.Show("ok", _ => answers = "kept", clickClose: false);
        game.Step();
        // With clickClose off, the button runs its callback and the box stays open.
        game.Tap("RewardBoxWndBack/IbtnSure");
        Assert.Equal(("kept", true), (answers, RewardBoxWndBack.Exist));
    });
}
