namespace Lanefall.Game.UiKit;

// Parts that move by themselves.
public static partial class Kit
{
    /// <summary>Settles a panel in about a third of a second.</summary>
    private const float SlideSpeed = 2;

    /// <summary>
    /// Gives a panel a <see cref="GuiRectAnim"/>. It stands in its place until that is told to show or to hide.
    /// </summary>
    /// <param name="delay">Seconds that it waits before it slides in.</param>
    /// <param name="startsHidden">Whether it waits off the screen instead.</param>
    public static Node SlidesFrom(this Node panel, AnimDirection side, float delay = 0, bool startsHidden = false) =>
        panel.Having(new GuiRectAnim(side) { speed = SlideSpeed, delayTime = delay, hideImmediatelyAtAwake = startsHidden });

    /// <summary>A window onto a one-line text, which swings to and fro when it does not fit.</summary>
    public static Node Marquee(string name, Node text) =>
        Group(name).Height(text.Height).Clipped().With(text.Hugging(float.MaxValue)).Having(new ComMarquee());

    /// <summary>A <see cref="UILoadingCircle"/>.</summary>
    public static Node LoadingRing(string name, float size = 120)
    {
        var ring = Icon("icon_ring", size).Tinted(Palette.Aqua);
        return Picture(name, "icon_ring").Size(size).Tinted(Palette.Hairline).With(ring)
            .Having(new UILoadingCircle(ring.Get<Image>(), (ring, -4)));
    }
}
