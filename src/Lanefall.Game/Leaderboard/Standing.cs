namespace Lanefall.Game.Leaderboard;

/// <summary>What a list ranks by. The numbers are those of the sort pop-up's choices.</summary>
public enum RankType
{
    Score,
    Metal,
    Items,
}

/// <summary>Where the player stands in a ranking.</summary>
/// <param name="Place">From 1, or 0 for a player who is not listed.</param>
/// <param name="Text">What the player's card shows: the place, or else an estimate from the total scores.</param>
public readonly record struct Standing(int Place, string Text)
{
    private const int BestEstimate = 10;

    public static Standing At(int place) => new(place, $"{place}");

    public static Standing In(UserData[] rows, UserData player)
    {
        var place = Array.FindLastIndex(rows, row => row.UserId == player.UserId) + 1;
        if (place > 0) return At(place);

        var lowestListed = rows.Length > 1 ? rows[^1].TotalScore : 0;
        var percent = (int)GlobalFunc.EstimateTopPercentage(lowestListed, player.TotalScore);
        return new Standing(0, $"TOP\n{Math.Clamp(percent, BestEstimate, 100)}%");
    }
}
