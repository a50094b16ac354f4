namespace Lanefall.Game.UiKit;

/// <summary>Shortcuts that change one coordinate of a node, or a whole tree.</summary>
public static class TransformExtensions
{
    public static void SetX(this Node tf, float x) => tf.WorldPosition = tf.WorldPosition with { X = x };

    public static void SetY(this Node tf, float y) => tf.WorldPosition = tf.WorldPosition with { Y = y };

    public static void SetLocalY(this Node tf, float y) => tf.LocalPosition = tf.LocalPosition with { Y = y };

    public static void SetScale(this Node tf, float scale) => tf.Scale = new Vector2(scale);

    public static void SetScaleX(this Node tf, float x) => tf.Scale = tf.Scale with { X = x };

    public static void SetScaleY(this Node tf, float y) => tf.Scale = tf.Scale with { Y = y };

    /// <summary>Degrees from -180 up to 180, in the world or against the parent.</summary>
    public static float GetRotation2D(this Node tf, bool local = false)
    {
        var degrees = tf.Rotation + (local ? 0 : tf.Parent?.GetRotation2D() ?? 0);
        return degrees - 360 * MathF.Floor((degrees + 180) / 360);
    }

    public static void SetRotation2D(this Node tf, float rot, bool local = false) =>
        tf.Rotation = rot - (local ? 0 : tf.Parent?.GetRotation2D() ?? 0);

    /// <summary>Puts a node and everything below it on a layer.</summary>
    public static Node SetLayer(this Node trans, int layer)
    {
        foreach (var node in trans.Tree()) node.Layer = layer;
        return trans;
    }
}
