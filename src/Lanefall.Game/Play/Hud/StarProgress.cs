using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

/// <summary>The play screen's progress bar, with three stars or crowns that fill as the progress passes them.</summary>
public sealed class StarProgress : Component
{
    public const int Markers = 3;

    private const float Width = 640, StarLift = 6, CrownLift = 12;

    /// <summary>The stretch of progress over which a marker fills, and the part of it that lies before the marker.</summary>
    private const float CrownInPercent = 0.12f, FillLead = 0.7f;

    /// <summary>The fill from which the next marker takes over.</summary>
    private const float Full = 0.9f;

    private static readonly Color Track = Palette.Idle.WithAlpha(0.8f);

    private readonly float[] crownTriggers = [0.33f, 0.66f, 1];
    private readonly Image[] starFills = new Image[Markers], crownFills = new Image[Markers];
    private readonly Node[] stars, crowns;
    private Slider bar = null!;

    private StarProgress() => (stars, crowns) = (MarkerRow("Star", "star", starFills), MarkerRow("Crown", "crown", crownFills));

    public bool ShowsCrowns
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Markers; i++) (stars[i].Active, crowns[i].Active) = (!value, value);
        }
    }

    public static Node Template(string name)
    {
        StarProgress progress = new();
        return Group(name).Size(Width, 96)
            .With(ProgressBar("Progress", Palette.Price).Height(18).Tinted(Track).Into(out progress.bar))
            .With(progress.stars).With(progress.crowns).Having(progress);
    }

    public Node MarkerOf(int index) => (ShowsCrowns ? crowns : stars)[index];

    /// <summary>Puts a marker at a fraction of the bar.</summary>
    public void SetStarPos(int index, float position)
    {
        crownTriggers[index] = position - FillLead * CrownInPercent;
        stars[index].AtFraction(position).CentreY(StarLift);
        crowns[index].AtFraction(position).CentreY(CrownLift);
    }

    public void Show(float progress)
    {
        bar.Value = progress;
        for (int i = 0; i < Markers; i++)
        {
            if (starFills[i].FillAmount >= Full) continue;
            if (progress > crownTriggers[i]) SetFill(i, (progress - crownTriggers[i]) / CrownInPercent);
            return;
        }
    }

    /// <summary>Pops a marker that was won. It stays full, and a little larger.</summary>
    public void FullStarAnim(int index)
    {
        SetFill(index, 1);
        MarkerOf(index).Get<Animator>().Play();
    }

    /// <param name="fills">Takes the fill of each marker.</param>
    private static Node[] MarkerRow(string name, string sprite, Image[] fills)
    {
        var markers = new Node[Markers];
        for (int i = 0; i < Markers; i++)
        {
            int number = i + 1;
            markers[i] = Picture($"{name}{number}", sprite + "_empty").Size(76).AtFraction((float)number / Markers).With(
                    Picture("Fill", sprite).Set<Image>(fill => fill.FillAmount = 0).Into(out fills[i]))
                .Having(new Animator(new Animation("Full").Scale("", (0, 1), (0.1, 1.5), (0.167, 1.15))));
        }

        return markers;
    }

    private void SetFill(int index, float amount) =>
        starFills[index].FillAmount = crownFills[index].FillAmount = Math.Min(amount, 1);
}
