namespace Lanefall.Engine;

/// <summary>One stream of random numbers.</summary>
public sealed class RandomStream(Random random)
{
    /// <summary>A number from 0 up to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit > min ? random.Next(min, limit) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
