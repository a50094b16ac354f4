namespace Lanefall.Game.UiKit;

/// <summary>Moves all the sliding panels below a board together. Hidden ones are deactivated.</summary>
public sealed class BoardAnim : Component
{
    /// <summary>Whether showing this board leaves the others alone, apart from those that say the same.</summary>
    public bool dontHideOther;

    public bool isShown { get; private set; }

    private GuiRectAnim[] Panels => field ??= [.. Node.AllBelow<GuiRectAnim>()];

    public void Show() => Move(shown: true, panel => panel.Show());

    public void Hide() => Move(shown: false, panel => panel.Hide());

    public void ShowWithoutAnim() => Move(shown: true, panel => panel.ShowImmediately());

    public void HideImmediately() => Move(shown: false, panel => panel.HideImmediately());

    private void Move(bool shown, Action<GuiRectAnim> move)
    {
        isShown = shown;
        foreach (var panel in Panels)
        {
            panel.disableObjectOnHide = true;
            move(panel);
        }
    }
}
