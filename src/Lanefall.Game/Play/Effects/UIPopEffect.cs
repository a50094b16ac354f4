using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

/// <summary>Pops up the grade of the latest hit, and under a perfect one the length of the run.</summary>
public sealed class UIPopEffect : Component
{
    private const int LongestShownRun = 9999;

    /// <summary>One for each <see cref="HitPrecision"/>.</summary>
    private Animator[] listEffects = [];
    private NumberLabel run = null!;

    /// <summary>Gives a node the three grades, this far below its top edge, and the component that shows them.</summary>
    public static Node AddTo(Node parent, float top)
    {
        var pops = new UIPopEffect();
        parent.Having(pops).With(
            Grade("Perfect", "grade_perfect", Palette.Gold, top).Into(out Animator perfect).With(
                Number("Run", 56, prefix: TimesSign).Shadowed().Top(96).Into(out pops.run)),
            Grade("Great", "grade_great", Palette.Aqua, top).Into(out Animator great),
            Grade("Cool", "grade_cool", Palette.Muted, top).Into(out Animator cool));
        pops.listEffects = [perfect, great, cool];
        return parent;
    }

    /// <summary>The counter's colour changes as a run passes 50 and 100.</summary>
    public static Color RunColor(int length) => length switch
    {
        < 50 => Palette.Gold,
        < 100 => Palette.Aqua,
        _ => Palette.Pink,
    };

    /// <param name="status">A <see cref="HitPrecision"/>. Any other value just clears the last grade.</param>
    /// <param name="perfect">The length of the run of perfect hits.</param>
    public void ShowEffect(int status, int perfect)
    {
        for (int grade = 0; grade < listEffects.Length; grade++)
        {
            listEffects[grade].Node.Active = grade == status;
            if (grade == status)
                listEffects[grade].Play();
        }

        if (perfect <= LongestShownRun)
            (run.Enabled, run.Value, run.Color) = (perfect > 0, perfect, RunColor(perfect));
    }

    private static Node Grade(string name, string key, Color color, float top) => Group(name).Size(760, 104).Top(top).Hidden()
        .With(Caption(key, 76).Called("Text").Bold().Shadowed().Tinted(color))
        .Having(new Animator(new Animation("Pop")
            .Scale("", (0, 1.25), (0.12, 1, Ease.OutQuad))
            .Alpha("", (0.6, 1), (0.85, 0))));
}
