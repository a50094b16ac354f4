namespace Lanefall.Game.UiKit;

/// <summary>Enlarges a background that was drawn for a wider screen until it covers the height of this one.</summary>
/// <param name="targetAspectRatio">The width over the height that it was drawn for.</param>
public sealed class AspectRatioSpriteFitter(float targetAspectRatio = 0.5625f) : Component
{
    public float ScaleFor(Vector2 screen) => Math.Max(1, targetAspectRatio / (screen.X / screen.Y));

    protected override void OnStart()
    {
        if (Node.Graphic is null) Log.Error($"No sprite was found on {Node}.");
        else Node.Scale *= ScaleFor(Global.screenSize);
    }
}

/// <summary>Scales its node, in its own proportions, to the largest size at which all of it is on the screen.</summary>
public sealed class SpriteScaler : Component
{
    protected override void OnEnable() => Node.SetScale(Math.Min(Display.Width / Node.Width, Display.Height / Node.Height));
}
