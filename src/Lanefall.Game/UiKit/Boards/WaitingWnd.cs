using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.UiKit;

/// <summary>A board that slides a loading panel in, for as long as it is told.</summary>
public sealed class WaitingWnd : Board<WaitingWnd>
{
    public override WndName Name => WndName.waiting;

    private GuiRectAnim LoadObjects => Node["LoadObjects"].Get<GuiRectAnim>();

    [Template(nameof(WaitingWnd))]
    public static Node Template() => Group(nameof(WaitingWnd)).Having(new BoardAnim()).Having(new WaitingWnd()).With(
        Dialog("LoadObjects").Size(520, 360).SlidesFrom(AnimDirection.down, startsHidden: true).With(
            LoadingRing("Ring").Top(70),
            Caption("loading", TypeSize.Button).Bold().FillWidth(Metrics.Margin).Bottom(64)));

    public override void Show() => LoadObjects.Show();

    public override void Hide() => LoadObjects.Hide();

    /// <summary>Shows the panel and, after some seconds, calls back and hides it. Without a time it does neither.</summary>
    public void Show(float waitingTime, Action? callback)
    {
        Show();
        if (waitingTime > 0) After(waitingTime, callback + Hide);
    }
}
