/*
 * Asks for one line of text and hands it to the callback given to Show. Template builds the panel
 * hidden, and OnCreate connects its buttons. The OK button hides the panel and passes the text on,
 * while the close button only hides it.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Settings;

/// <summary>A panel that slides in and asks a tester for one line.</summary>
public sealed class DebugConsole : Component
{
    /// <summary>
    /// Each Show replaces it, so only the latest caller gets the line.
    /// </summary>
    private Action<string>? onCloseCallback;

    private GuiRectAnim showAnim = null!;
    private TextField mInputField = null!;
    private Node mButtonOk = null!, mButtonClose = null!;

    [Template(nameof(DebugConsole))]
    public static Node Template()
    {
        var console = new DebugConsole();
        return Group(nameof(DebugConsole)).With(
            RaisedCard("RootPanel").FillWidth(Metrics.Margin).Height(152).Top(Metrics.TopBar).AsRow(spacing: 16, padding: 24)
                .Blocking().SlidesFrom(AnimDirection.up, startsHidden: true).Into(out console.showAnim).With(
                    InputField("InputField", icon: "icon_bug").Sharing().Into(out console.mInputField),
                    PrimaryButton("ButtonOk", "ok").Width(200).Into(out console.mButtonOk),
                    IconButton("ButtonClose", "icon_close").Tinted(Palette.Sunken).Into(out console.mButtonClose)))
            .Having(console);
    }

    /// <param name="callback">Gets the line, unless the panel is closed without one.</param>
    public void Show(Action<string> callback)
    {
        showAnim.Show();
        onCloseCallback = callback;
    }

    public void Hide() => showAnim.Hide();

    protected override void OnCreate()
    {
        mButtonOk.OnTap(OnClickOk);
        mButtonClose.OnTap(Hide);
    }

    private void OnClickOk()
    {
        // With an empty field the panel stays open and nothing is called.
        if (mInputField is not { Text.Length: > 0 } inputField)
            return;
        // Hiding comes first, so that a callback which calls Show again leaves the panel open.
        Hide();
        onCloseCallback?.Invoke(inputField.Text);
    }
}
