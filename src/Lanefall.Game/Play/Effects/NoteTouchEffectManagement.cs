using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

/// <summary>
/// The glows under the fingers that hold long tiles, one for each held tile. The pool grows when all are in use.
/// </summary>
public sealed class NoteTouchEffectManagement
{
    private const string Show = "Show", Hide = "Hide";

    private readonly Queue<Glow> queEffect = new(Field.Lanes);
    private readonly Dictionary<NoteMulti, Glow> dicEffect = new(Field.Lanes);
    private readonly Node parent;
    private readonly TileLook look;

    /// <param name="parent">Has the field's space.</param>
    public NoteTouchEffectManagement(Node parent, TileLook look)
    {
        (this.parent, this.look) = (parent, look);
        queEffect.Enqueue(CreateGlow());
        queEffect.Enqueue(CreateGlow());
    }

    /// <summary>How many tiles glow.</summary>
    public int Count => dicEffect.Count;

    /// <summary>Lights a tile's glow at a point of the field, or moves it there.</summary>
    public void OnTouchDown(NoteMulti note, Vector2 position)
    {
        if (!dicEffect.TryGetValue(note, out Glow? glow))
            dicEffect[note] = glow = queEffect.TryDequeue(out Glow? idle) ? idle : CreateGlow();
        glow.Node.LocalPosition = position;
        Light(glow, true);
    }

    public void OnTouchUp(NoteMulti note)
    {
        if (!dicEffect.Remove(note, out Glow? glow))
            return;
        Light(glow, false);
        queEffect.Enqueue(glow);
    }

    public void OnGameReset()
    {
        foreach (NoteMulti note in dicEffect.Keys.ToArray())
            OnTouchUp(note);
    }

    private static void Light(Glow glow, bool on)
    {
        glow.Animator.Play(on ? Show : Hide);
        glow.Sparks.IsEmitting = on;
    }

    private Glow CreateGlow()
    {
        Node glow = new Node("HoldGlow").Faded(0).With(
                Picture("Glow").Size(380).SetSprite(Sprites.Get("glow").Dyed(look.Glow)),
                Picture("Ring", "tile_ring").Size(150),
                new Node("Sparks").Having(new Particles(20)
                {
                    Colors = look.Sparks,
                    Rate = 40,
                    Lifetime = (0.3, 0.5),
                    Speed = (300, 600),
                    Size = (8, 16),
                    Drag = 2,
                }).Into(out Particles sparks))
            .Having(new Animator(
                new Animation(Show) { Loops = true }.Alpha("", (0, 1)).Scale("Ring", (0, 1), (0.15, 1.15), (0.3, 1)),
                new Animation(Hide).Alpha("", (0, 1), (0.15, 0))))
            .SetParent(parent);
        return new Glow(glow, glow.Get<Animator>(), sparks);
    }

    /// <summary>A glow, and what lights it.</summary>
    private sealed record Glow(Node Node, Animator Animator, Particles Sparks);
}
