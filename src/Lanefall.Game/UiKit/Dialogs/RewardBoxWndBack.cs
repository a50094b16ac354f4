namespace Lanefall.Game.UiKit;

/// <summary>A message box that can stay open after it has been confirmed.</summary>
[WindowPrefab(nameof(RewardBoxWndBack))]
public sealed class RewardBoxWndBack : MessageBoxBase<RewardBoxWndBack>
{
    protected override (string Ok, string Cancle) ButtonKeys => ("Confirm", "Cancel");

    /// <param name="content">A text key.</param>
    public void Show(string content, Action<Node>? onClickOk, bool clickClose)
    {
        Show(content);
        (OnClickedOk, ClosesOnConfirm) = (onClickOk, clickClose);
    }

    [Template(nameof(RewardBoxWndBack))]
    private static Node Template() => BoxTemplate();
}
