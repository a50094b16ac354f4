/*
 * Eases the graphic's colour towards Target until Arrive writes the exact end and clears Enabled;
 * OnCreate has to run before Show or Hide, since it records the shown colour and sets the first
 * state.
 */
namespace Lanefall.Game.UiKit;

/// <summary>Fades its node's graphic between its own colour and nothing, in real time.</summary>
public sealed class SpriteColorAnim : Component
{
    private const float ArrivalAlpha = 0.05f;

    public bool hideAtAwake;
    public float speed = 4;

    private Color shownColor;
    private bool show;

    private Graphic Picture => Node.Graphic!;

    private Color Target => show ? shownColor : shownColor.WithAlpha(0);

    public void Show() => (show, Picture.Enabled, Enabled) = (true, true, true);

    public void Hide() => (show, Enabled) = (false, true);

    protected override void OnCreate()
    {
        (shownColor, show) = (Picture.Color, !hideAtAwake);
        Arrive();
    }

    protected override void Update()
    {
        // At speed 4, a frame of 1/60 second covers about 7 percent of the rest; the cap keeps a
        // frame longer than 0.25 seconds from overshooting.
        Picture.Color = Color.Lerp(Picture.Color, Target, Math.Min(Clock.RealDeltaTime * speed, 1));
        if (Math.Abs(Picture.Alpha - Target.A) < ArrivalAlpha) Arrive();
    }

    private void Arrive() => (Picture.Color, Picture.Enabled, Enabled) = (Target, show, false);
}
