namespace Lanefall.Game.UiKit;

public static class TextExtension
{
    /// <summary>Shows a text that is cut with an ellipsis where it does not fit.</summary>
    public static void SetTextWithEllipsis(this Label textComponent, string value)
    {
        textComponent.MayBeCut = true;
        textComponent.Node.SetText(value);
    }
}

/// <summary>Keeps its node as wide as the text of its parent.</summary>
public sealed class TextUnderLine : Component
{
    public void Refresh() => Node.Width = Node.Parent?.TryGet<Label>()?.TextSize.X ?? 0;

    protected override void OnEnable() => Refresh();
}

/// <summary>Shifts a node so that this one's text, with the icon before it, stands in the middle.</summary>
public sealed class UIShowTextCenter(Node rectTransformParent) : Component
{
    private const float IconRoom = 60;

    protected override void OnEnable() => StartRoutine(CentreAfterLayout());

    private IEnumerator<Wait> CentreAfterLayout()
    {
        yield return Wait.EndOfFrame;
        rectTransformParent.AnchoredPosition = rectTransformParent.AnchoredPosition with { X = -(Node.Width + IconRoom) / 2 };
    }
}
