namespace Lanefall.Services.Ads;

/// <summary>A canvas above every window that takes all keys. Escape closes it, and so does its "ButtonClose".</summary>
public class Overlay : Component
{
    /// <summary>The sorting order of the banner. Overlays lie above it.</summary>
    public static readonly int BannerOrder = UIRoot.OrderOf(ECanvasLayer.unknown);

    protected static void Show(string name, Node screen, Overlay overlay) =>
        Stage.Keep(Canvas.Create(name, BannerOrder + 1).With(screen).Having(overlay));

    protected virtual void Close() => Node.Destroy();

    protected override void OnCreate()
    {
        Node.Named("ButtonClose").OnTap(Close);
        Keyboard.Grab = key =>
        {
            if (key == Key.Escape) Close();
        };
    }

    // A window that switched the input off for a while would never switch it on again while the game's time stands still.
    protected override void LateUpdate() => UiInput.Enabled = true;

    protected override void OnDestroy() => Keyboard.Grab = null;
}
