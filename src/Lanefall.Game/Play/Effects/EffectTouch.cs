using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

/// <summary>The field's answer to a hit: a ripple where the tile is and a pulse of the line; for a perfect one, more.</summary>
public sealed class EffectTouch
{
    private const int DustPerHit = 14;

    private readonly Animator[] flashes;
    private readonly Animator[] ripples;
    private readonly Animator linePulse;
    private readonly Particles dust;

    /// <param name="under">Covers the screen, behind the tiles.</param>
    /// <param name="over">Has the field's space, in front of the tiles.</param>
    public EffectTouch(Node under, Node over, TileLook look)
    {
        flashes = [.. Enumerable.Range(0, Field.Lanes).Select(lane => Flash(lane, look).SetParent(under).Get<Animator>())];
        ripples = [.. Enumerable.Range(0, Field.Lanes).Select(_ => Ripple().SetParent(over).Get<Animator>())];
        linePulse = LinePulse().SetParent(over).Get<Animator>();
        dust = new Node("Dust").SetParent(over).Add(new Particles(3 * DustPerHit)
        {
            Colors = look.Sparks,
            Lifetime = (0.35, 0.6),
            Speed = (450, 1100),
            Size = (9, 20),
            Drag = 4,
            EndScale = 0.5f,
        });
    }

    /// <param name="withDust">Whether a perfect hit throws sparks.</param>
    public void ShowEffect(HitPrecision grade, NoteSimple note, bool withDust)
    {
        Animator ripple = ripples[note.indexColumn];
        ripple.Node.LocalPosition = note.GetCenter();
        ripple.Play();
        linePulse.Play();
        if (grade != HitPrecision.PERFECT)
            return;
        if (withDust)
            dust.Emit(DustPerHit, note.GetCenter());
        if (note is not NoteMulti)
            flashes[note.indexColumn].Play();
    }

    private static Node Flash(int lane, TileLook look) =>
        Picture("Flash").Size(Field.LaneWidth, 900).BottomLeft(lane * Field.LaneWidth, 0).Faded(0)
            .SetSprite(Sprites.Get("lane_flash").Dyed(look.Glow))
            .Having(new Animator(new Animation("Flash").Alpha("", (0, 1), (0.3, 0))));

    private static Node Ripple() => Picture("Ripple", "hit_ring").Size(300).Faded(0)
        .Having(new Animator(new Animation("Ripple")
            .Scale("", (0, 0.55), (0.36, 1.25, Ease.OutCubic))
            .Alpha("", (0.1, 1), (0.36, 0))));

    private static Node LinePulse() => Picture("LinePulse", "line_glow").Size(Display.Width, 56).Faded(0)
        .At(Display.Centre.X, Field.JudgementLine)
        .Having(new Animator(new Animation("Pulse").Alpha("", (0, 1), (0.3, 0, Ease.OutQuad))));
}
