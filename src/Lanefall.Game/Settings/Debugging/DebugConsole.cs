using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Settings;

/// <summary>A panel that slides in and asks a tester for one line.</summary>
public sealed class DebugConsole : Component
{
    private Action<string>? onCloseCallback;

    private GuiRectAnim showAnim => Node["RootPanel"].Get<GuiRectAnim>();

    [Template(nameof(DebugConsole))]
    public static Node Template() => Group(nameof(DebugConsole)).With(
        RaisedCard("RootPanel").FillWidth(Metrics.Margin).Height(152).Top(Metrics.TopBar).AsRow(spacing: 16, padding: 24).Blocking()
            .SlidesFrom(AnimDirection.up, startsHidden: true).With(
                InputField("InputField", icon: "icon_bug").Sharing(),
                PrimaryButton("ButtonOk", "ok").Width(200),
                IconButton("ButtonClose", "icon_close").Tinted(Palette.Sunken))).Having(new DebugConsole());

    /// <param name="callback">Gets the line, unless the panel is closed without one.</param>
    public void Show(Action<string> callback)
    {
        showAnim.Show();
        onCloseCallback = callback;
    }

    public void Hide() => showAnim.Hide();

    protected override void OnCreate()
    {
        Node.Named("ButtonOk").OnTap(OnClickOk);
        Node.Named("ButtonClose").OnTap(Hide);
    }

    private void OnClickOk()
    {
        if (Node.FindBelow<TextField>() is not { Text.Length: > 0 } inputField)
            return;
        Hide();
        onCloseCallback?.Invoke(inputField.Text);
    }
}
