/*
 * Builds a two-button dialog and wires it on opening: yes quits the application, while no, also
 * bound to Escape, returns to the previous window.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.UiKit;

/// <summary>Asks whether to quit the game.</summary>
[WindowPrefab(nameof(ExitWnd))]
public sealed class ExitWnd : Window<ExitWnd>
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public Node ButtonYes = null!, ButtonNo = null!;
    }

    protected override void OnOpen()
    {
        var parts = Root.Get<Parts>();
        // OnTap replaces the node's click handler, so running this again does not stack handlers.
        parts.ButtonYes.OnTap(App.Quit);
        parts.ButtonNo.OnTap(GotoPrevWindow);
    }

    [Template(nameof(ExitWnd))]
    private static Node Template()
    {
        // Created before the tree, since Into fills its fields during building; Having then
        // attaches it to the root, where OnOpen looks it up.
        var parts = new Parts();
        return Screen(
            Backdrop(),
            Dialog("Box").Height(470).With(
                Title("exit_question").Top(60),
                PrimaryButton("ButtonYes", "exit_confirm").Width(560).Bottom(184).SizedWith(nameof(ExitWnd))
                    .Into(out parts.ButtonYes),
                SecondaryButton("ButtonNo", "cancel").Width(560).Bottom(56).OnEscape().SizedWith(nameof(ExitWnd))
                    .Into(out parts.ButtonNo)))
            .Having(parts);
    }
}
