/*
 * Polls the safe area each frame, but rewrites the node's anchors, as fractions of the display
 * size, only when the adjusted rectangle differs from the one last applied.
 */
namespace Lanefall.Game.UiKit;

/// <summary>Keeps its node inside the screen's safe area.</summary>
public sealed class SetCanvasBounds : Component
{
    private const float NotchHeight = 89;
    private const float BottomInsetAllowance = 10;

    private Rect lastSafeArea;

    public bool hasNotch { get; init; }

    public void ApplySafeArea(Rect area)
    {
        Node.Fill().SetAnchors(area.Min / Display.Size, area.Max / Display.Size);
        lastSafeArea = area;
    }

    protected override void Update()
    {
        var area = Display.SafeArea;
        // X and Width stay as reported; a display 2400 high gives Y 0 and Height 2311.
        if (hasNotch) area = area with { Y = 0, Height = Display.Height - NotchHeight };
        else if (area.Y > 0) area = area with { Height = area.Height + BottomInsetAllowance };
        if (area != lastSafeArea) ApplySafeArea(area);
    }
}
