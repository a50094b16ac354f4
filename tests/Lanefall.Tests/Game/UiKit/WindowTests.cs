/*
 * Checks how windows share the screen: which is visible, which is active, and how the bars, the
 * backdrop and the Escape key follow from that. The tests open the pages through the driver or by
 * tapping their buttons, then compare the window manager's state with what can be seen and
 * reached. A page's style flags and canvas layer decide the outcome, so changing those of a test
 * page changes what is expected here. The first opening of a window class takes time, which is why
 * some taps are followed by an Until and later ones are not.
 */
namespace Lanefall.Tests.UiKit;

public class WindowTests
{
    [Fact]
    public void AWindowHidesTheOneUnderItAndGoingBackShowsThatAgain() => Journey.Run(game =>
    {
        game.LaunchBare();
        MainPage main = game.Open<MainPage>();
        game.Tap("MainPage/Count");
        game.Tap("MainPage/Detail");
        DetailPage detail = game.Until<DetailPage>();
        Assert.Equal(["DetailPage"], game.VisibleWindows);

        game.Tap("DetailPage/Back");
        Assert.Equal(["MainPage"], game.VisibleWindows);
        Assert.False(DetailPage.Exist);
        // Going back brings the same object to the front, with the tap it counted before it was
        // hidden.
        Assert.Equal((main, 1), (WindowManager.ActiveWindow, main.Taps));

        // The window is visible already, so this Show must add no further hook. The three entries
        // come from opening, being covered and coming back.
        main.Show();
        Assert.Equal(["active", "deactive", "active"], main.Hooks);

        // Merely closing does not go back, and each opening starts afresh.
        game.Tap("MainPage/Detail");
        Assert.NotSame(detail, DetailPage.Opened!);
        DetailPage.Instance.Close();
        Assert.Empty(game.VisibleWindows);
        Assert.Null(WindowManager.ActiveWindow);
    });

    [Fact]
    public void AHigherLayerKeepsTheActiveRoleUntilItCloses() => Journey.Run(game =>
    {
        game.LaunchBare();
        HighPage high = game.Open<HighPage>();
        MainPage main = game.Open<MainPage>();
        Assert.Equal(["MainPage", "HighPage"], game.VisibleWindows);
        // HighPage sits on the pop-up layer, so MainPage opens beneath it, visible but without
        // becoming active. Its first hook comes only when HighPage closes.
        Assert.Empty(main.Hooks);
        // The CullingMask style narrows the main camera to the GUI layer while the window is open,
        // and closing it restores the full mask.
        Assert.Equal(1 << UIRoot.GuiLayer, UIRoot.Instance.MainUICamera.CullingMask);

        // OnClose then calls CancelClose, so the Back button has no effect and the window keeps
        // the active role.
        high.RefusesToClose = true;
        game.Tap("HighPage/Back");
        Assert.Same(high, WindowManager.ActiveWindow);

        high.RefusesToClose = false;
        game.Tap("HighPage/Back");
        Assert.Equal(["active"], main.Hooks);
        Assert.Equal(Camera.AllLayers, UIRoot.Instance.MainUICamera.CullingMask);

        game.Open<HighPage>();
        game.Open<DetailPage>();
        // The type argument names the window to keep: the others close and MainPage, which
        // DetailPage had covered, is shown again.
        WindowManager.CloseAll<MainPage>();
        Assert.Equal([main], WindowManager.AllWindows);
        Assert.Equal(["MainPage"], game.VisibleWindows);
    });

    [Fact]
    public void OnlyTheFirstOpeningOfAClassWaitsWithTheInputOff() => Journey.Run(game =>
    {
        game.LaunchBare();
        int opened = 0;
        GlobalFunc.OpenWnd<MainPage>(() => opened++);
        // The second request arrives while the first is still loading. Both callbacks must run,
        // without the log line that a repeated Open writes.
        GlobalFunc.OpenWnd<MainPage>(() => opened++);
        Assert.Equal((0, false, true), (opened, UiInput.Enabled, EmptyForLoadingWnd.Exist));
        Assert.DoesNotContain("already opened", game.Logged(() => game.Wait(0.1)));
        Assert.Equal((2, true, false), (opened, UiInput.Enabled, EmptyForLoadingWnd.Exist));
        Assert.Contains("Window:MainPageThe window already opened!", game.Logged(MainPage.Instance.Open));

        MainPage.Instance.Close();
        // The class has been loaded once, so this opening calls back before OpenWnd returns and no
        // wait is needed.
        GlobalFunc.OpenWnd<MainPage>(() => opened++);
        Assert.Equal(3, opened);

        // UnnamedPage has no WindowPrefab attribute, so opening it throws. The tap afterwards
        // shows that the failure has not left the input off.
        Assert.EndsWith("prefabe name: UnnamedPage",
            Assert.Throws<InvalidOperationException>(() => GlobalFunc.OpenWnd<UnnamedPage>()).Message);
        game.Tap("MainPage/Count");
        Assert.Equal(1, MainPage.Instance.Taps);
    });

    [Fact]
    public void TheBarsFollowTheStyleOfTheActiveWindow() => Journey.Run(game =>
    {
        game.LaunchBare();
        (Node top, Node tabs) = (UIRoot.Instance.ResourceBar.SelfObject, UIRoot.Instance.MainMenu.SelfObject);
        Canvas common = UIRoot.Instance.AllUICanvas[ECanvasLayer.Common];
        Assert.Equal((false, false), Reachable());

        game.Open<MainPage>();
        Assert.Equal((true, true), Reachable());
        Assert.Equal((ECanvasLayer.Common, ECanvasLayer.Common), (LayerOf(top), LayerOf(tabs)));
        // The common canvas, which holds both bars, is sorted one step above the window layer in
        // use, here SubWindow and further down Popup.
        Assert.Equal(UIRoot.OrderOf(ECanvasLayer.SubWindow) + 1, common.SortingOrder);

        // Hiding the currency bar wins over keeping it; going back brings both bars again.
        game.Tap("MainPage/Detail");
        game.Until<DetailPage>();
        Assert.Equal((false, false), Reachable());
        game.Tap("DetailPage/Back");
        Assert.Equal((true, true), Reachable());

        // A window that asks nothing of the currency bar leaves it where and as it was, and still hides the tabs.
        game.Open<PlainPage>();
        Assert.Equal((true, false), Reachable());
        Assert.Equal(ECanvasLayer.Common, LayerOf(top));

        // Kept, the currency bar moves onto the window's own layer, and the common canvas goes above that.
        game.Tap("PlainPage/Detail");
        game.Until<DetailPage>();
        game.Open<HighPage>();
        // HighPage keeps the currency bar as it finds it. Under it DetailPage had hidden the bar,
        // so it stays hidden; over MainPage, further down, it stays in reach.
        Assert.Equal((false, false), Reachable());
        WindowManager.CloseAll(typeof(MainPage));
        game.Open<MainPage>();
        game.Open<HighPage>();
        Assert.Equal((true, false), Reachable());
        Assert.Equal(ECanvasLayer.Popup, LayerOf(top));
        Assert.Equal(UIRoot.OrderOf(ECanvasLayer.Popup) + 1, common.SortingOrder);

        (bool, bool) Reachable() => (UiInput.Reaches(top["HeadItem"]), UiInput.Reaches(tabs.Named("LevelToggle")));
    });

    /// <summary>
    /// Showing the currency bar beats hiding it, and hiding beats keeping. KeepOriginal alone
    /// leaves the bar on or off as it was but moves it to the pop-up's layer, and a style without
    /// resource flags changes neither. The tabs depend only on the MainMenu flag.
    /// </summary>
    [Theory]
    [InlineData(WindowStyle.ShowResources | WindowStyle.HideResources, false, true, ECanvasLayer.Common)]
    [InlineData(WindowStyle.KeepOriginal | WindowStyle.HideResources, true, false, ECanvasLayer.Common)]
    [InlineData(WindowStyle.KeepOriginal, true, true, ECanvasLayer.Popup)]
    [InlineData(WindowStyle.KeepOriginal, false, false, ECanvasLayer.Popup)]
    [InlineData(WindowStyle.MainMenu, false, false, ECanvasLayer.Common)]
    [InlineData(WindowStyle.None, true, true, ECanvasLayer.Common)]
    public void ThePopUpsStyleDecidesWhereTheCurrencyBarGoes(
        WindowStyle style, bool barBefore, bool barAfter, ECanvasLayer barLayer) => Journey.Run(game =>
    {
        game.LaunchBare();
        UIItem bar = UIRoot.Instance.ResourceBar;
        game.Open<MainPage>();
        // MainPage shows the currency bar, so a case that needs it off first goes on to
        // DetailPage, which hides it.
        if (!barBefore)
        {
            game.Tap("MainPage/Detail");
            game.Until<DetailPage>();
        }

        // The constructor reads this static value, so it must be set before the window is opened.
        StyledPage.Style = style;
        game.Open<StyledPage>();
        Node tabs = UIRoot.Instance.MainMenu.SelfObject;
        Assert.Equal(
            (barAfter, style.HasFlag(WindowStyle.MainMenu), barLayer),
            (bar.SelfObject.Active, tabs.Active, LayerOf(bar.SelfObject)));
    });

    [Fact]
    public void TheBackdropStandsUnderTheTopWindowThatWantsItAndTheOneBelowThat() => Journey.Run(game =>
    {
        game.LaunchBare();
        MainPage main = game.Open<MainPage>();
        // MainPage wants the backdrop but does not close on a tap there, unlike Sheet. The centre
        // is clear of its buttons.
        game.TapAt(Display.Centre);
        Assert.True(main.Visible && BackgroundExtWnd.Visible);
        Assert.Equal(["BackgroundExtWnd", "MainPage"], Layer(main));

        // A sheet that may not be active lies over the page, and the page stays in sight and in reach under it.
        Sheet sheet = game.Open<Sheet>();
        Assert.Same(main, WindowManager.ActiveWindow);
        // Both windows want the backdrop, and it stays behind the lower one.
        Assert.Equal(["BackgroundExtWnd", "MainPage", "Sheet"], Layer(main));
        game.Tap("Sheet/Count");
        game.Tap("MainPage/Count");
        Assert.Equal((1, 1), (main.Taps, sheet.Taps));

        // Alone, the sheet has the backdrop right behind it, and a tap there closes it.
        main.Close();
        Assert.Equal(["BackgroundExtWnd", "Sheet"], Layer(sheet));
        game.TapAt(new Vector2(200, 1200));
        Assert.False(Sheet.Exist || BackgroundExtWnd.Visible);
        // The reference outlives the closed sheet and the hidden backdrop.
        Assert.Same(sheet, BackgroundExtWnd.LastReferenceWindow);

        game.Open<MainPage>();
        game.Tap("MainPage/Detail");
        game.Until<DetailPage>();
        // DetailPage lacks the Background flag, so the backdrop goes while it covers MainPage and
        // returns with the way back.
        Assert.False(BackgroundExtWnd.Visible);
        game.Tap("DetailPage/Back");
        Assert.True(BackgroundExtWnd.Visible);
        Assert.Equal(["BackgroundExtWnd", "MainPage"], Layer(MainPage.Instance));

        static string[] Layer(IWindow window) => [.. window.WndObject!.Parent!.Children.Select(node => node.Name)];
    });

    [Fact]
    public void EscapePressesTheWayBackOfTheTopWindowToastsAside() => Journey.Run(game =>
    {
        game.LaunchBare();
        game.Open<MainPage>();
        game.Tap("MainPage/Detail");
        game.Until<DetailPage>();

        // Escape must do nothing while touch is disabled, nor while the busy overlay is up, so
        // DetailPage survives both presses.
        GlobalFunc.SetTouchEventEnable(false);
        game.Press(Key.Escape);
        GlobalFunc.SetTouchEventEnable(true);
        GlobalFunc.ShowLoadingStart(showBg: false);
        game.Press(Key.Escape);
        GlobalFunc.ShowLoadingEnd();
        Assert.True(DetailPage.Exist);

        HintBoxWnd.Show("toast");
        MainPage.MessageBox("ok");
        game.Wait(0.5);
        game.Press(Key.Escape);
        // The first press closes the message box and the second goes back from DetailPage. The
        // toast window is passed over and remains through both.
        Assert.Equal(["DetailPage", "HintBoxWnd"], game.VisibleWindows);
        game.Press(Key.Escape);
        Assert.Equal(["MainPage", "HintBoxWnd"], game.VisibleWindows);
    });

    /// <summary>
    /// Single throws unless the bar lies within exactly one of the canvases, so a detached bar
    /// fails the test here.
    /// </summary>
    private static ECanvasLayer LayerOf(Node bar) =>
        UIRoot.Instance.AllUICanvas.Single(canvas => bar.IsWithin(canvas.Value.Node)).Key;
}
