namespace Lanefall.Game.Leaderboard;

/// <summary>What a read of a ranking gave.</summary>
/// <param name="Rows">The players in ranking order; null when the read failed.</param>
/// <param name="Unreadable">
/// The service answered, but with something that is no list of players, or with more than any answer may hold.
/// </param>
public sealed record Ranking(UserData[]? Rows, bool Unreadable = false);
