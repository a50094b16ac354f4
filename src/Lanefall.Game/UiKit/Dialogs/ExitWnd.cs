using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.UiKit;

/// <summary>Asks whether to quit the game.</summary>
[WindowPrefab(nameof(ExitWnd))]
public sealed class ExitWnd : Window<ExitWnd>
{
    protected override void OnOpen()
    {
        Root.Named("ButtonYes").OnTap(App.Quit);
        Root.Named("ButtonNo").OnTap(GotoPrevWindow);
    }

    [Template(nameof(ExitWnd))]
    private static Node Template() => Screen(
        Backdrop(),
        Dialog("Box").Height(470).With(
            Title("exit_question").Top(60),
            PrimaryButton("ButtonYes", "exit_confirm").Width(560).Bottom(184).SizedWith(nameof(ExitWnd)),
            SecondaryButton("ButtonNo", "cancel").Width(560).Bottom(56).OnEscape().SizedWith(nameof(ExitWnd))));
}
