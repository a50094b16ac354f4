namespace Lanefall.Game.Play;

/// <summary>The row of the result card: what one game earned, and how far the card has got in showing it.</summary>
public sealed class ResultData
{
    public string songName { get; init; } = "";

    /// <summary>The game's score.</summary>
    public int beatScore { get; init; }

    /// <summary>Stars, or crowns in endless mode.</summary>
    public int crownNum { get; init; }

    public int coinNum { get; init; }

    /// <summary>Holiday items.</summary>
    public int itemNum { get; init; }

    public bool isNewBest { get; init; }

    public bool endlessMode { get; init; }

    /// <summary>The medal, 1 bronze to 3 gold, when it is better than the song had; else 0.</summary>
    public int metal { get; init; }

    /// <summary>The stars have been revealed.</summary>
    public bool isAnim { get; set; }

    /// <summary>The song was only tried and is still locked, so its stars are not kept.</summary>
    public bool isTry { get; set; }

    public bool chestBoxOpened { get; set; }
}
