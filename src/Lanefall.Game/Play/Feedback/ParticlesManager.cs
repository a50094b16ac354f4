using static Lanefall.Game.UiKit.Kit;
using static Lanefall.Game.UiKit.SpriteParticleAnim;

namespace Lanefall.Game.Play;

/// <summary>
/// Flies rewards from where they were won to the counter that shows them. Positions are points of the screen. A finish
/// callback runs <see cref="FinishDelay"/> after its call, however the flight goes, and only when <c>playSound</c> is set.
/// The callers play their own sounds. All the things that fly are made at the start, on a canvas above every window.
/// </summary>
public sealed class ParticlesManager : MonoSingleton<ParticlesManager>
{
    /// <summary>Seconds of game time.</summary>
    public const float FinishDelay = 1.25f;

    public const int BurstSprites = 60;
    private const int CurveSprites = 10, FloatingTexts = 4, ColouredBursts = 4;
    private const float SpriteSize = 76;

    private const int CoinsPerSprite = 10, PickupsPerSprite = 3, FewestGems = 3;
    private const float RewardSpread = 50, PickupSpread = 100, NoteSpread = 25, StarSpread = 1;
    private const float CoinCurveTime = 0.55f, MedalCurveTime = 1.55f;

    private readonly Ring<SpriteParticleAnim> bursts = new(BurstSprites, () => RewardParticle(SpriteSize));
    private readonly Ring<SpriteCurveAnim> curves = new(CurveSprites, () => CurveParticle(SpriteSize));

    private readonly Ring<ParticlesText> texts = new(FloatingTexts, () =>
        Text("Text", TypeSize.Name).Bold().Width(600).Having(new ParticlesText()));

    private readonly Ring<Particles> effects = new(ColouredBursts, () =>
        new Node("Effect").Having(new Particles(64) { Lifetime = (0.5, 0.9), Speed = (200, 700), Drag = 3, EndScale = 0.2f }));

    private readonly Queue<(double Due, Action Finish)> pending = [];

    public ParticlesText GetParticlesText() => texts.Next();

    /// <summary>A burst of dots in one colour.</summary>
    public void ShowParticlesScreenPosition(Color targetColor, Vector2 screenPosition, int maxParticles)
    {
        Particles effect = effects.Next();
        effect.Clear();
        (effect.Node.Active, effect.Node.WorldPosition, effect.Color) = (true, screenPosition, targetColor);
        effect.Emit(maxParticles);
    }

    /// <summary>To the currency bar. Without a bar nothing flies, and <paramref name="finish"/> runs at once.</summary>
    public void ShowAddCoinAnim(Vector2 startPosition, int diamondsValue, Action? finish = null, bool playSound = true)
    {
        if (CounterOf(ResourceOption.Coin) is { } counter)
            ShowAddCoinAnim(startPosition, counter, diamondsValue, finish, playSound);
        else
            finish?.Invoke();
    }

    public void ShowAddCoinAnim(
        Vector2 startPosition, Vector2 targetPosition, int diamondsValue, Action? finish = null, bool playSound = true)
    {
        Burst(SpriteType.diamond, diamondsValue / CoinsPerSprite, startPosition, targetPosition, RewardSpread);
        FinishLater(finish, playSound);
    }

    /// <inheritdoc cref="ShowAddCoinAnim(Vector2, int, Action, bool)"/>
    public void ShowAddGemAnim(Vector2 startPosition, int diamondsValue, Action? finish = null, bool playSound = true)
    {
        if (CounterOf(ResourceOption.Gem) is not { } counter)
        {
            finish?.Invoke();
            return;
        }
        Burst(SpriteType.gem, diamondsValue / CoinsPerSprite + FewestGems, startPosition, counter, RewardSpread);
        FinishLater(finish, playSound);
    }

    /// <summary>Coins from a bonus tile.</summary>
    public void ShowDiamondsAnim(
        Vector2 startPosition, Vector2 endPosition, int diamondsValue, Action? finish, bool playSound = true)
    {
        AimedBurst(SpriteType.diamond, diamondsValue, startPosition, endPosition);
        FinishLater(finish, playSound);
    }

    /// <param name="endPosition">By default the currency bar's counter, if there is a bar.</param>
    public void ShowDiamondsAnim(Vector2 startPosition, int diamondsValue, Vector2? endPosition = null)
    {
        if ((endPosition ?? CounterOf(ResourceOption.Coin)) is { } end)
            Burst(SpriteType.diamond, diamondsValue / PickupsPerSprite, startPosition, end, PickupSpread);
    }

    /// <summary>Items of the holiday event.</summary>
    public void ShowItemsAnim(
        Vector2 startPosition, Vector2 endPosition, int diamondsValue, Action? finish = null, bool playSound = true)
    {
        AimedBurst(SpriteType.holiday, diamondsValue, startPosition, endPosition);
        FinishLater(finish, playSound);
    }

    /// <inheritdoc cref="ShowItemsAnim"/>
    public void ShowItemsAnimUI(
        Vector2 startPosition, Vector2 endPosition, int diamondsValue, Action? finish = null, bool playSound = true) =>
        ShowItemsAnim(startPosition, endPosition, diamondsValue, finish, playSound);

    public void ShowStarsAnim(
        Vector2 startPosition, Vector2 targetPosition, int starsValue, Action? finish = null, bool playSound = true)
    {
        Burst(SpriteType.star, starsValue, startPosition, targetPosition, StarSpread);
        FinishLater(finish, playSound);
    }

    public void ShowCrownAnim(
        Vector2 startPosition, Vector2 targetPosition, int starsValue, Action? finish = null, bool playSound = true)
    {
        Burst(SpriteType.crown, starsValue, startPosition, targetPosition, StarSpread);
        FinishLater(finish, playSound);
    }

    public void ShowDiamondsCurveAnim(
        Vector2 startPosition, Vector2 endPosition, int diamondsValue, Action? finish = null, bool playSound = true)
    {
        for (int i = 0; i < diamondsValue / PickupsPerSprite; i++)
            curves.Next().StartAnim(startPosition, endPosition, CoinCurveTime);
        FinishLater(finish, playSound);
    }

    /// <summary>One coin for each note, to the currency bar.</summary>
    public void ShowNoteAnim(Vector2 startPosition, int noteValue)
    {
        if (CounterOf(ResourceOption.Coin) is { } counter)
            Burst(SpriteType.diamond, noteValue, startPosition, counter, NoteSpread);
    }

    public void ShowMetalAnim(Vector2 startPosition, Vector2 targetPosition) =>
        curves.Next().StartAnim(startPosition, targetPosition, MedalCurveTime);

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

    protected override void Update() => FinishUntil(Clock.Time);

    // What waits for a flight to end, such as a window that closes when its coins land, is done before the game quits.
    protected override void OnAppQuit() => FinishUntil(double.PositiveInfinity);

    private static Vector2? CounterOf(ResourceOption currency) =>
        Stage.Find<UIRoot>() is { CommonComponentExists: true } root
            ? root.ResourceBar.GetResourceItem(currency)?.Position
            : null;

    private SpriteParticleAnim GetSpriteParticleAnim(SpriteType kind)
    {
        SpriteParticleAnim sprite = bursts.Next();
        sprite.SetSprite(kind);
        return sprite;
    }

    private void Burst(SpriteType kind, int count, Vector2 start, Vector2 end, float spread)
    {
        for (int i = 0; i < count; i++) GetSpriteParticleAnim(kind).StartAnim(start, end, spread);
    }

    private void AimedBurst(SpriteType kind, int amount, Vector2 start, Vector2 end)
    {
        for (int i = 0; i < amount / PickupsPerSprite; i++) GetSpriteParticleAnim(kind).StartAnim2(start, end, PickupSpread);
    }

    private void FinishLater(Action? finish, bool playSound)
    {
        if (playSound && finish is not null) pending.Enqueue((Clock.Time + FinishDelay, finish));
    }

    private void FinishUntil(double time)
    {
        while (pending.TryPeek(out (double Due, Action Finish) first) && first.Due <= time)
            Log.Guard(pending.Dequeue().Finish, static finish => finish());
    }

    /// <summary>Hidden instances of a template, handed out in turn, whether or not the oldest has finished.</summary>
    private sealed class Ring<T>(int length, Func<Node> template) where T : class
    {
        private int index;

        public Node[] Nodes { get; } = [.. Enumerable.Range(0, length).Select(_ => template().Hidden())];

        public T Next() => Nodes[index = (index + 1) % length].Get<T>();
    }
}
