namespace Lanefall.Game.Play;

/// <summary>
/// The parts that themes are built from. A theme is one opaque picture, which is a plain copy to draw, and what the stars add
/// to it: overlays at their own size, and a few dozen particles. Places are those in the picture, from its top left corner.
/// </summary>
internal static class Scenery
{
    /// <summary>The most particles of one stream on a machine with little memory.</summary>
    private const int LowEndParticles = 16;

    private const float RevealSeconds = 1.2f;

    public static Node Place(string picture) => Kit.Picture("Theme", picture).Size(Display.Width, Display.Height);

    /// <summary>A sprite at its own size, and named after it.</summary>
    public static Node Overlay(string sprite, float left, float top)
    {
        Vector2 size = Sprites.Get(sprite).Size;
        return Kit.Picture(sprite, sprite).Size(size.X, size.Y).TopLeft(left, top);
    }

    /// <summary>A steady stream of particles that are born within a box, and start when the node is shown.</summary>
    public static Node Stream(string name, (float Left, float Top, float Width, float Height) box, Particles particles)
    {
        particles.IsEmitting = true;
        return new Node(name).Size(box.Width, box.Height).TopLeft(box.Left, box.Top).Having(particles)
            .Having(new PerformanceAdapter { LowActived = true, MaxParticle = LowEndParticles });
    }

    /// <summary>Plays an animation from the moment that the node is shown.</summary>
    public static Node Playing(this Node node, Animation animation) =>
        node.Having(new Animator(animation) { DefaultState = animation.Name });

    /// <summary>From one value to another and back, in some seconds.</summary>
    public static Keyframe[] Sway(double from, double to, double seconds) => [(0, from), (seconds / 2, to), (seconds, from)];

    public static Animation Loop() => new("Loop") { Loops = true };

    /// <summary>
    /// Gives a place its controller, and what each of the three stars adds to its background and its particles.
    /// </summary>
    public static Node Answering(this Node place, AnimatedTheme theme, Node?[] background, Node?[] particles)
    {
        // What the stars add to the picture trembles with every hit. The picture itself fills the screen, and stays.
        place.With(
            Reveals("Background", background).Having(new ObjectShaker()).Into(out theme.animBackground),
            Reveals("Particles", particles).Into(out theme.animParticle));
        return place.Having(theme);
    }

    private static Node Reveals(string name, Node?[] additions) => Kit.Group(name)
        .With([.. AnimatedTheme.States.Zip(
            additions, (state, added) => Kit.Group(state).Hidden().With(added is null ? [] : [added]))])
        .Having(new Animator([.. AnimatedTheme.States.Select(Reveal)]));

    /// <summary>Fades one star's addition in. Those before it are made whole, in case their own fade was cut short.</summary>
    private static Animation Reveal(string state, int star)
    {
        Animation reveal = new(state);
        for (int i = 0; i <= star; i++) reveal.Track(AnimatedTheme.States[i], Show, (0, i < star ? 1 : 0), (RevealSeconds, 1));
        return reveal;

        static void Show(Node node, float alpha) => (node.Active, node.Alpha) = (true, alpha);
    }
}
