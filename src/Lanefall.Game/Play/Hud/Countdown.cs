namespace Lanefall.Game.Play;

/// <summary>
/// The count before held play goes on: three, two, one, a second apart in real time, and where the player is to meet a tile
/// at once, the word to go while nothing moves yet.
/// </summary>
public static class Countdown
{
    private const int CountFrom = 3;

    /// <summary>How long the word to go shows before play goes on, while nothing moves behind it.</summary>
    public const float GoSeconds = 0.5f;

    /// <param name="title">What stands over the numbers, and not over the word to go.</param>
    /// <param name="number">A number with a beat of its own.</param>
    /// <param name="go">The word to go, in the number's place, or none to go on after the last number.</param>
    /// <param name="sounds">Whether each number is heard.</param>
    public static IEnumerator<Wait> Run(Node title, Node number, Node? go, bool sounds)
    {
        (title.Active, number.Active) = (true, true);
        go?.Active = false;
        for (int count = CountFrom; count > 0; count--)
        {
            number.Get<NumberLabel>().Value = count;
            number.Get<Animator>().Play();
            if (sounds)
                SoundManager.Instance.Play(SoundManager.Sound.revive);
            yield return Wait.RealSeconds(1);
        }

        if (go is null)
            yield break;
        (title.Active, number.Active, go.Active) = (false, false, true);
        go.Get<Animator>().Play();
        yield return Wait.RealSeconds(GoSeconds);
    }
}
