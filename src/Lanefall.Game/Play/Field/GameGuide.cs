using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

/// <summary>The tutorial of the first game: the scenery dims, and a hand taps on the start tile.</summary>
public sealed class GameGuide : Component
{
    private Node mask = null!, pointer = null!;

    /// <summary>It goes under the tiles, as a sibling of the guide.</summary>
    public static Node MaskTemplate() =>
        Panel("GuideMask", Palette.Dim.WithAlpha(0.6f), radius: 0).Hidden().Having(new Entrance(fromScale: 1));

    /// <param name="mask">What <see cref="MaskTemplate"/> made, which dims with the guide.</param>
    public static Node Template(Node mask)
    {
        var guide = new GameGuide { mask = mask };
        return Group("Guide").Hidden().Having(guide).Having(new Entrance(fromScale: 1)).With(
            Card("Hint").Size(800, 230).Bottom(900).With(
                Caption("guide_tap", 42).Bold().FillWidth(40).Wrapped(124).Top(20),
                Caption("guide_keys").Muted().FillWidth(40).Bottom(34)),
            new Node("Pointer").Into(out guide.pointer).With(
                Picture("Ring", "hit_ring").Size(300),
                Picture("Hand", "guide_hand").Size(200, 250).PivotAt(0.35f, 0.95f).Set(hand => hand.Rotation = 24))
            .Having(new Animator(new Animation("Tap") { Loops = true }
                .Scale("Hand", (0, 1.12), (0.4, 0.92), (0.55, 0.92), (1.1, 1.12))
                .Scale("Ring", (0.4, 0.2), (1.1, 0.9, Ease.OutCubic))
                .Alpha("Ring", (0.39, 0), (0.4, 1), (1.1, 0)))
            { DefaultState = "Tap" }));
    }

    /// <summary>Points just below the middle of a tile, so as not to hide its word.</summary>
    public void ShowGuide(Node tile)
    {
        pointer.WorldPosition = tile.WorldRect.Centre + new Vector2(20, -130);
        Show(true);
    }

    public void HideGuide() => Show(false);

    private void Show(bool shown) => Node.Active = mask.Active = shown;
}
