namespace Lanefall.Game.UiKit;

/// <summary>A ring that empties and fills in turn, with parts that spin.</summary>
/// <param name="spinners">Each turns by its degrees for every step.</param>
public class UILoadingCircle(Image fillImage, params (Node Part, float Degrees)[] spinners) : Component
{
    public bool autoFill = true;

    /// <summary>The change of the fill for every step.</summary>
    public float fillSpeed = 0.033f;

    /// <summary>Steps a second.</summary>
    public float speed = 50;

    private float currentFilling;

    public void UpdateProgress(float progress) => currentFilling = progress;

    protected override void Update()
    {
        var steps = Clock.RealDeltaTime * speed;
        foreach (var (part, degrees) in spinners) part.Rotation = (part.Rotation + degrees * steps) % 360;

        if (autoFill) currentFilling += (fillImage.FillMethod == FillMethod.Clockwise ? -fillSpeed : fillSpeed) * steps;
        if (currentFilling is <= 0 or >= 1)
            fillImage.FillMethod = currentFilling >= 1 ? FillMethod.Clockwise : FillMethod.Anticlockwise;
        fillImage.FillAmount = Math.Clamp(currentFilling, 0, 1);
    }
}

/// <summary>The ring at one step a frame.</summary>
public sealed class WaitingAnim : UILoadingCircle
{
    public WaitingAnim(Image fillImage, params (Node Part, float Degrees)[] spinners) : base(fillImage, spinners) =>
        speed = Approach.FramesPerSecond;
}
