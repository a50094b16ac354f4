namespace Lanefall.Game.UiKit;

/// <summary>Swings its first child, a label, to and fro while that is too wide for it. A label that fits stands still.</summary>
public sealed class ComMarquee : Component
{
    /// <summary>How far the label overshoots each end.</summary>
    public float padding = 50;

    /// <summary>Screen units a frame.</summary>
    public float speed = 0.8f;

    /// <summary>Whether a label that fits stands at the left edge rather than in the middle.</summary>
    public bool NeedResetGraphic;

    private float direction = -1;

    protected override void Update()
    {
        var label = Node.Children[0];
        var maxDelta = label.Width - Node.Width;
        if (maxDelta < 0)
        {
            label.CentreX(NeedResetGraphic ? maxDelta / 2 : 0);
            return;
        }

        var x = label.AnchoredPosition.X + direction * speed * Approach.Frames;
        if (Math.Abs(x) >= padding + maxDelta / 2) direction = -Math.Sign(x);
        label.CentreX(x);
    }
}
