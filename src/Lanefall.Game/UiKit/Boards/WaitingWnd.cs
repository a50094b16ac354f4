using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.UiKit;

/// <summary>A board that slides a loading panel in, for as long as it is told.</summary>
public sealed class WaitingWnd : Board<WaitingWnd>
{
    /// <summary>The panel, as the template builds it.</summary>
    private GuiRectAnim loadObjects = null!;

    public override WndName Name => WndName.waiting;

    [Template(nameof(WaitingWnd))]
    public static Node Template()
    {
        var board = new WaitingWnd();
        return Group(nameof(WaitingWnd)).Having(new BoardAnim()).Having(board).With(
            Dialog("LoadObjects").Size(520, 360).SlidesFrom(AnimDirection.down, startsHidden: true)
                .Into(out board.loadObjects).With(
                    LoadingRing("Ring").Top(70),
                    Caption("loading", TypeSize.Button).Bold().FillWidth(Metrics.Margin).Bottom(64)));
    }

    public override void Show() => loadObjects.Show();

    public override void Hide() => loadObjects.Hide();

    /// <summary>Shows the panel and, after some seconds, calls back and hides it. Without a time it does neither.</summary>
    public void Show(float waitingTime, Action? callback)
    {
        Show();
        if (waitingTime > 0) After(waitingTime, callback + Hide);
    }
}
