namespace Lanefall.Engine;

/// <summary>
/// The game's source of chance, so that a seeded run repeats itself. What only decorates draws from <see cref="Looks"/>, so
/// that a theme or an effect that draws more or fewer numbers never changes what the game decides. Main thread only.
/// </summary>
public static class Rng
{
    private static RandomStream decisions = new(new Random());

    /// <summary>The stream of shakes, particles and flights, apart from the one of the game's decisions.</summary>
    public static RandomStream Looks { get; private set; } = new(new Random());

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => decisions.Value;

    public static void Seed(int seed)
    {
        decisions = new RandomStream(new Random(seed));
        Looks = new RandomStream(new Random(~seed));
    }

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => decisions.Range(min, limit);

    public static float Range(float min, float max) => decisions.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => decisions.Pick(items);
}
