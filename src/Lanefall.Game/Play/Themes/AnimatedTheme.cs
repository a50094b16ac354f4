namespace Lanefall.Game.Play;

/// <summary>A theme that answers each of the three stars with a state of its animators. Either may be absent.</summary>
public abstract class AnimatedTheme : ThemeController
{
    /// <summary>The states that both animators have, one for each star.</summary>
    public static readonly IReadOnlyList<string> States = ["FirstStar", "SecondStar", "ThirdStar"];

    public Animator? animBackground, animParticle;

    protected override void OnChangeAction(Message message)
    {
        if (message.Data is not int stars || stars < 1 || stars > States.Count) return;
        animBackground?.Play(States[stars - 1]);
        animParticle?.Play(States[stars - 1]);
    }
}

public sealed class ThemeEDM : AnimatedTheme;

public sealed class ThemeNormal : AnimatedTheme;

public sealed class ThemeRock : AnimatedTheme;
