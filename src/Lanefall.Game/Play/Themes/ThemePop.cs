/*
 * Turns game messages into changes of scenery, through the handlers that ThemeController registers
 * while enabled. A star message shows one group of nodes, and a colour message moves ThemeManager
 * on, which tells the ThemeFollower components, and then runs the ripple.
 */
namespace Lanefall.Game.Play;

/// <summary>
/// A theme that gains a group of objects with each star, and changes its colours with a ripple at each colour stage.
/// </summary>
public sealed class ThemePop : ThemeController
{
    private const float RippleScale = 14;
    private const float RippleSeconds = 1;

    public Node[] stepOneShows = [], stepTwoShows = [], stepThreeShows = [];
    public Particles? switchEffect;
    public Node? rippleEffect;

    protected override void OnCreate()
    {
        foreach (Node shown in stepOneShows.Concat(stepTwoShows).Concat(stepThreeShows)) shown.Active = false;
        rippleEffect?.Active = false;
    }

    protected override void OnChangeAction(Message message)
    {
        // Any other count yields null and returns before the effect plays.
        if (message.Data switch { 1 => stepOneShows, 2 => stepTwoShows, 3 => stepThreeShows, _ => null } is not { } step) return;
        switchEffect?.Play();
        foreach (Node shown in step) shown.Active = true;
    }

    protected override void OnColorAction(Message message)
    {
        ThemeManager.NextTheme();
        if (rippleEffect is not { } ripple) return;
        // A stage within a second of the last would otherwise leave old tweens running, whose
        // ending hides the new ripple.
        ripple.KillTweens();
        (ripple.Scale, ripple.Alpha, ripple.Active) = (Vector2.One, 1, true);
        ripple.FadeTo(0, RippleSeconds).Eased(Ease.InQuad);
        ripple.ScaleTo(RippleScale, RippleSeconds).Then(() => ripple.Active = false);
    }
}
