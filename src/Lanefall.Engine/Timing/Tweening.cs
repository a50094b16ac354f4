/*
 * Builds a Tween for each verb, around a closure that sets the property at each step. Except in
 * MoveBy, the starting value is read by the begin action, which runs once before the first step: a
 * delayed tween sets out from the value found then, and a restart reuses it. The object passed as
 * target decides what the tween ends with and which kill finds it.
 */
namespace Lanefall.Engine.Timing;

/// <summary>The usual tweens, as verbs on what they change.</summary>
public static class Tweening
{
    /// <summary>Moves to a local position.</summary>
    public static Tween MoveTo(this Node node, Vector2 position, float seconds)
    {
        Vector2 from = default;
        return new Tween(
            node, seconds, t => node.LocalPosition = Vector2.Lerp(from, position, t), () => from = node.LocalPosition);
    }

    /// <summary>Moves by an offset, on top of whatever else moves the node meanwhile.</summary>
    public static Tween MoveBy(this Node node, Vector2 offset, float seconds)
    {
        float done = 0;
        return new Tween(node, seconds, t =>
        {
            // Adds only the step since the last call: with an offset of 100, t going from 0.25 to
            // 0.4 adds 15. When t falls, as in a backward loop, the step is negative and takes the
            // node back.
            node.AnchoredPosition += offset * (t - done);
            done = t;
        });
    }

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds)
    {
        Vector2 from = default;
        return new Tween(node, seconds, t => node.Scale = Vector2.Lerp(from, scale, t), () => from = node.Scale);
    }

    public static Tween ResizeTo(this Node node, Vector2 sizeDelta, float seconds)
    {
        Vector2 from = default;
        return new Tween(node, seconds, t => node.SizeDelta = Vector2.Lerp(from, sizeDelta, t), () => from = node.SizeDelta);
    }

    /// <summary>Fades the node with everything below it.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds)
    {
        float from = 0;
        return new Tween(node, seconds, t => node.Alpha = float.Lerp(from, alpha, t), () => from = node.Alpha);
    }

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds)
    {
        float from = 0;
        return new Tween(graphic, seconds, t => graphic.Alpha = float.Lerp(from, alpha, t), () => from = graphic.Alpha);
    }

    /// <summary>
    /// Matches only tweens whose target is the node itself; a graphic's fade belongs to the graphic
    /// and runs on.
    /// </summary>
    public static void KillTweens(this Node node) => Tween.KillAll(node);

    public static void KillTweens(this Component component) => Tween.KillAll(component);
}
