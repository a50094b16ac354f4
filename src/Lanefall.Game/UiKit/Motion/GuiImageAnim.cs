/*
 * Records the graphic's colour once, in Awaken, and fades between it and the same colour at alpha
 * 0. SetOff starts a fade and turns Enabled on, Update eases the colour, and Arrive writes the
 * exact end and turns Enabled off. The public methods go through Awaken first, so they can be
 * called before OnCreate.
 */
namespace Lanefall.Game.UiKit;

/// <summary>
/// Fades its node's graphic in and out, in real time. The node's button, if it has one, only works while it is shown.
/// </summary>
public sealed class GuiImageAnim : Component
{
    private const float ArrivalAlpha = 0.03f;

    public float speed = 0.5f;
    public bool hideImmediatelyAtAwake, disableObjectOnHide;

    private Color showColor;
    private double tmpTime;
    private bool show, awaked;

    private Graphic Image => Node.Graphic!;

    private Color Target => show ? showColor : showColor.WithAlpha(0);

    public void Show() => SetOff(shown: true);

    public void Hide() => SetOff(shown: false);

    public void ShowWithoutAnim()
    {
        Show();
        Arrive();
    }

    public void HideImmediately()
    {
        Hide();
        Arrive();
    }

    public void SetColor(Color color)
    {
        Awaken();
        showColor = color;
        Image.Color = Target;
    }

    protected override void OnCreate() => Awaken();

    protected override void Update()
    {
        if (Math.Abs(Image.Alpha - Target.A) <= ArrivalAlpha)
            Arrive();
        else
            Image.Color = Color.Lerp(Image.Color, Target, Approach.Fraction((float)(Clock.RealTime - tmpTime), speed));
    }

    private void Awaken()
    {
        if (awaked) return;
        (awaked, showColor, Enabled) = (true, Image.Color, false);
        // The flag and showColor must be set by now: HideImmediately comes back through Awaken,
        // and then wipes the alpha that showColor has to keep.
        if (hideImmediatelyAtAwake) HideImmediately();
    }

    private void SetOff(bool shown)
    {
        Awaken();
        (tmpTime, show, Enabled) = (Clock.RealTime, shown, true);
        Node.TryGet<Button>()?.Interactable = shown;
        // Hiding leaves the graphic drawn, so that the fade can be seen; Arrive turns it off at
        // the end.
        Image.Enabled |= shown;
        if (shown && disableObjectOnHide) Node.Active = true;
    }

    private void Arrive()
    {
        (Image.Color, Image.Enabled, Enabled) = (Target, show, false);
        if (!show && disableObjectOnHide) Node.Active = false;
    }
}
