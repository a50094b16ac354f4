using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

/// <summary>The parts and flourishes that the reward screens share.</summary>
public static class RewardKit
{
    private const float PopScale = 1.18f;

    /// <summary>The counter of coins or of gems, lit above the dimmed page.</summary>
    /// <param name="above">
    /// Where the counter stands while the bar is hidden: just above this card. Without it, it is not shown then.
    /// </param>
    public static Node Wallet(ResourceOption currency = ResourceOption.Coin, Node? above = null) =>
        Panel("Wallet", Palette.Raised, Box.Round).Size(0).Having(new WalletMirror(currency, above)).With(
            Icon(currency == ResourceOption.Gem ? "gem" : "coin", 54).Left(13),
            Text("Text", 34).Bold().AlignLeft().Cuttable().FillWidth(78, 12));

    /// <summary>Coloured paper that is thrown up whenever the node is shown.</summary>
    public static Node PaperBurst() => new Node("Confetti").Size(240, 40).Having(new Particles(70)
    {
        Sprite = Sprites.Get("paper_strip"),
        Colors = [Palette.Gold, Palette.Pink, Palette.Aqua, Palette.Green, Palette.Text],
        Burst = 70,
        Direction = (15, 165),
        Speed = (500, 1700),
        Drag = 2.4f,
        Gravity = new Vector2(0, -900),
        Lifetime = (1.2, 2.2),
        Size = (18, 32),
        Spin = (-540, 540),
    }).Having(new PlayWhenShown());

    /// <summary>A violet glow with turning rays, behind a prize on a dark card.</summary>
    public static Node Halo(float size) => Icon("glow", size).Called("Halo").Tinted(Palette.Violet.WithAlpha(0.8f)).With(
        Rays(size).Tinted(Palette.Text.WithAlpha(0.3f)));

    /// <summary>Glints that come and go all over the node.</summary>
    public static Node Glints() => Group("Glints").Having(new Particles(8)
    {
        Sprite = Sprites.Get("sparkle"),
        Colors = [Color.White, Palette.Gold],
        Rate = 4,
        IsEmitting = true,
        Lifetime = (0.8, 1.3),
        Size = (26, 54),
        FadeIn = 0.35f,
    });

    /// <summary>The green tick on what has been taken.</summary>
    public static Node Tick(string name, float size) => Disc(name, Palette.Green, size).With(
        Icon("icon_check", MathF.Round(size * 0.62f)).Tinted(Palette.Ink));

    /// <summary>Swells and shrinks a node for ever, to ask for a tap.</summary>
    public static Node Beckoning(this Node node, float scale = 1.06f) =>
        node.Having(new Animator(new Animation("Beckon") { Loops = true }.Scale("", (0, 1), (0.55, scale), (1.1, 1)))
        {
            DefaultState = "Beckon",
        });

    /// <summary>Makes a node jump once.</summary>
    public static void Pop(this Node node) =>
        Tween.Value(node, PopScale, 1, 0.35f, scale => node.Scale = new Vector2(scale)).Eased(Ease.OutBack);

    private sealed class PlayWhenShown : Component
    {
        protected override void OnEnable() => Node.Get<Particles>().Play();
    }
}
