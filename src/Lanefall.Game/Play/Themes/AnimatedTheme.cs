namespace Lanefall.Game.Play;

/// <summary>A theme that answers each of the three stars with a state of its animators. Either may be absent.</summary>
public abstract class AnimatedTheme : ThemeController
{
    public const string FirstStar = "FirstStar", SecondStar = "SecondStar", ThirdStar = "ThirdStar";

    private static readonly string[] States = [FirstStar, SecondStar, ThirdStar];

    public Animator? animBackground, animParticle;

    protected override void OnChangeAction(Message message)
    {
        if (message.Data is not int stars || stars < 1 || stars > States.Length) return;
        animBackground?.Play(States[stars - 1]);
        animParticle?.Play(States[stars - 1]);
    }
}

public sealed class ThemeEDM : AnimatedTheme;

public sealed class ThemeNormal : AnimatedTheme;

public sealed class ThemeRock : AnimatedTheme;
