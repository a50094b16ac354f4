/*
 * Keeps four fixed pools of flying sprites, texts and coloured bursts, so that showing one creates
 * no node. The field initialisers build the hidden nodes, Init then gathers them on one canvas
 * that ignores the pointer, and the getters only advance a ring. Nothing is handed back to a pool:
 * an instance is simply reused when its turn comes round.
 */
using static Lanefall.Game.UiKit.Kit;
using static Lanefall.Game.UiKit.SpriteParticleAnim;

namespace Lanefall.Game.Play;

// The things that fly. All are made at the start, on a canvas above every window.
public sealed partial class ParticlesManager
{
    public const int BurstSprites = 60;
    private const int CurveSprites = 10, FloatingTexts = 4, ColouredBursts = 4;
    private const float SpriteSize = 76;

    private readonly Ring<SpriteParticleAnim> bursts = new(BurstSprites, () => RewardParticle(SpriteSize));
    private readonly Ring<SpriteCurveAnim> curves = new(CurveSprites, () => CurveParticle(SpriteSize));

    private readonly Ring<ParticlesText> texts = new(FloatingTexts, () =>
        Text("Text", TypeSize.Name).Bold().Width(600).Having(new ParticlesText()));

    private readonly Ring<Particles> effects = new(ColouredBursts, () =>
        new Node("Effect").Having(new Particles(64) { Lifetime = (0.5, 0.9), Speed = (200, 700), Drag = 3, EndScale = 0.2f }));

    public ParticlesText GetParticlesText() => texts.Next();

    /// <summary>A burst of dots in one colour.</summary>
    public void ShowParticlesScreenPosition(Color targetColor, Vector2 screenPosition, int maxParticles)
    {
        Particles effect = effects.Next();
        // The ring may return an effect whose dots from four bursts ago still fly, so they are
        // cleared before the node moves and changes colour.
        effect.Clear();
        (effect.Node.Active, effect.Node.WorldPosition, effect.Color) = (true, screenPosition, targetColor);
        effect.Emit(maxParticles);
    }

    protected override void Init()
    {
        Node canvas = Canvas.Create("FlyingRewards", UIRoot.OrderOf(ECanvasLayer.unknown))
            .With([.. bursts.Nodes, .. curves.Nodes, .. texts.Nodes, .. effects.Nodes])
            .SetParent(Node);
        canvas.IgnoresPointer = true;
        foreach (SpriteParticleAnim sprite in canvas.AllBelow<SpriteParticleAnim>()) sprite.Init();
        foreach (SpriteCurveAnim sprite in canvas.AllBelow<SpriteCurveAnim>()) sprite.Init();
        Renderer.Prepare(canvas);
    }

    private SpriteParticleAnim GetSpriteParticleAnim(SpriteType kind)
    {
        SpriteParticleAnim sprite = bursts.Next();
        sprite.SetSprite(kind);
        return sprite;
    }

    /// <summary>Hidden instances of a template, handed out in turn, whether or not the oldest has finished.</summary>
    private sealed class Ring<T>(int length, Func<Node> template) where T : class
    {
        private int index;

        public Node[] Nodes { get; } = [.. Enumerable.Range(0, length).Select(_ => template().Hidden())];

        /// <summary>
        /// Steps before it reads, so a ring of four gives nodes 1, 2, 3, 0 and then 1 again. It
        /// leaves the node's state alone: one not used before is still hidden.
        /// </summary>
        public T Next() => Nodes[index = (index + 1) % length].Get<T>();
    }
}
