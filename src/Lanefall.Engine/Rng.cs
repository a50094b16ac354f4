namespace Lanefall.Engine;

/// <summary>The game's one source of chance, so that a seeded run repeats itself. Main thread only.</summary>
public static class Rng
{
    private static Random random = new();

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit > min ? random.Next(min, limit) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
