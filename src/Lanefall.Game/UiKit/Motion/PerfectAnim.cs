namespace Lanefall.Game.UiKit;

/// <summary>Shows the picture of a grade, with the animation "Show" for every grade but the normal one.</summary>
/// <param name="sprites">Normal, bad, good and perfect.</param>
public sealed class PerfectAnim(Animator animator, Image image, IReadOnlyList<Sprite> sprites)
{
    public void ShowNormal() => image.Sprite = sprites[0];

    public void ShowBad() => Announce(1);

    public void ShowGood() => Announce(2);

    public void ShowPerfect() => Announce(3);

    private void Announce(int grade)
    {
        image.Sprite = sprites[grade];
        animator.Play("Show");
    }
}
