namespace Lanefall.Game.UiKit;

/// <summary>
/// Scales its node so that the height of a reference resolution spans two units, whatever the shape of the screen.
/// </summary>
public sealed class ViewRoot : Component
{
    public Scaling scalingStyle = Scaling.ConstrainedOnMobiles;
    public Constraint constraint = Constraint.FitWidth;
    public int manualWidth = Display.Width, manualHeight = Display.Height;

    /// <summary>The bounds of the flexible style.</summary>
    public int minimumHeight = 320, maximumHeight = 2048;

    public bool adjustByDPI, shrinkPortraitUI;

    /// <summary>Half the height of the camera's view.</summary>
    public float orthographicSize = 1;

    public enum Scaling { Flexible, Constrained, ConstrainedOnMobiles }

    public enum Constraint { Fit, Fill, FitWidth, FitHeight }

    /// <summary>The reference pixels that the height of a screen holds.</summary>
    public int ActiveHeight(Vector2 screen)
    {
        var aspect = screen.X / screen.Y * orthographicSize;
        if (scalingStyle == Scaling.Flexible) return FlexibleHeight(screen, aspect);

        var byWidth = (int)MathF.Round(manualWidth / aspect);
        return constraint switch
        {
            Constraint.Fit => Math.Max(byWidth, manualHeight),
            Constraint.Fill => Math.Min(byWidth, manualHeight),
            Constraint.FitWidth => byWidth,
            _ => manualHeight,
        };
    }

    public void UpdateScale()
    {
        if (ActiveHeight(Global.screenSize) is > 0 and var height) Node.SetScale(2f / height);
    }

    protected override void Update() => UpdateScale();

    private int FlexibleHeight(Vector2 screen, float aspect)
    {
        var height = Math.Clamp(screen.Y, minimumHeight, maximumHeight);
        var width = height == screen.Y ? screen.X : aspect * height;
        var result = (int)MathF.Round(shrinkPortraitUI && height > width ? height / aspect : height);
        return adjustByDPI ? Global.AdjustByDPI(result) : result;
    }
}
