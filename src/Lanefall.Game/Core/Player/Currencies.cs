namespace Lanefall.Game.Core;

/// <summary>What a price is paid in. Only coins and gems can be paid.</summary>
public enum ECostType
{
    Free = 0,
    Crown = 1,
    Star = 2,
    Coin = 3,
    Gem = 4,
    Gm = 5,
}

/// <summary>The counters of the currency bar.</summary>
[Flags]
public enum ResourceOption
{
    Crown = 2,
    Star = 4,
    Coin = 8,
    Gem = 16,
}
