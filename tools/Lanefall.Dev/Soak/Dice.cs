namespace Lanefall.Dev.Soak;

/// <summary>The monkey's chance. It is kept apart from the game's, so that neither disturbs the other.</summary>
internal static class Dice
{
    public static bool OneIn(this Random dice, int cases) => dice.Next(cases) == 0;

    public static T Pick<T>(this Random dice, IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    /// <summary>Picks each item with a chance in proportion to its weight.</summary>
    public static T Pick<T>(this Random dice, IReadOnlyList<T> items, Func<T, double> weight)
    {
        double left = dice.NextDouble() * items.Sum(weight);
        return items.FirstOrDefault(item => (left -= weight(item)) < 0, items[^1]);
    }

    /// <summary>A point of the screen.</summary>
    public static Vector2 Point(this Random dice) => new(dice.Next(Display.Width), dice.Next(Display.Height));
}
