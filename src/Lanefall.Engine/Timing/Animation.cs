namespace Lanefall.Engine.Timing;

/// <summary>A value at a time in seconds, and how it is reached from the key before.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    public static implicit operator Keyframe((double Time, double Value, Ease Ease) key) =>
        new((float)key.Time, (float)key.Value, key.Ease);

    /// <summary>The value of a curve of keys in time order. It holds its first and last value beyond its ends.</summary>
    public static float Evaluate(ReadOnlySpan<Keyframe> keys, float time)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            if (i == 0)
                return keys[0].Value;
            (Keyframe from, Keyframe to) = (keys[i - 1], keys[i]);
            return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}

/// <summary>
/// A named state of an <see cref="Animator"/>: curves that drive its node, or the node at a path below it.
/// <code>new Animation("Jump").Scale("", (0, 1), (0.06, 1.2), (0.2, 1))</code>
/// </summary>
public sealed class Animation(string name)
{
    private readonly List<(string Path, Action<Node, float> Set, Keyframe[] Keys)> tracks = [];

    public string Name { get; } = name;

    /// <summary>Seconds up to the last key.</summary>
    public float Length { get; private set; }

    public bool Loops { get; init; }

    /// <summary>The state that follows when this one has ended.</summary>
    public string? Next { get; init; }

    public Action? Ended { get; set; }

    public Animation Track(string path, Action<Node, float> set, params Keyframe[] keys)
    {
        tracks.Add((path, set, keys));
        Length = Math.Max(Length, keys[^1].Time);
        return this;
    }

    public Animation Alpha(string path, params Keyframe[] keys) => Track(path, (node, alpha) => node.Alpha = alpha, keys);

    public Animation Scale(string path, params Keyframe[] keys) =>
        Track(path, (node, scale) => node.Scale = new Vector2(scale), keys);

    public Animation Rotation(string path, params Keyframe[] keys) =>
        Track(path, (node, degrees) => node.Rotation = degrees, keys);

    /// <summary>Drives the anchored x.</summary>
    public Animation X(string path, params Keyframe[] keys) =>
        Track(path, (node, x) => node.AnchoredPosition = node.AnchoredPosition with { X = x }, keys);

    /// <summary>Drives the anchored y.</summary>
    public Animation Y(string path, params Keyframe[] keys) =>
        Track(path, (node, y) => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, keys);

    internal void Pose(Node root, float time)
    {
        foreach ((string path, Action<Node, float> set, Keyframe[] keys) in tracks)
            set(path.Length == 0 ? root : root[path], Keyframe.Evaluate(keys, time));
    }
}
