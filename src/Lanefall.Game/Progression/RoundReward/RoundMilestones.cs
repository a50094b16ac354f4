namespace Lanefall.Game.Progression;

/// <summary>The ladder of rewards for a new player's first games.</summary>
/// <param name="Played">The games that have been finished.</param>
/// <param name="Shown">
/// What that number was when the ladder was last shown. A milestone up to it was offered then, and is taken.
/// </param>
public readonly record struct RoundMilestones(int Played, int Shown)
{
    /// <summary>The last milestone offers a song in place of coins.</summary>
    public const int SongStep = 2;

    public static readonly IReadOnlyList<(int Games, int Coins, float Progress)> Steps =
        [(3, 100, 0.33f), (4, 300, 0.66f), (6, 0, 1)];

    public bool IsDue => Steps.Any(IsPassed);

    public bool OffersSong => Played >= Steps[SongStep].Games;

    /// <summary>The coins that can be taken now.</summary>
    public int Coins => Steps.Where(IsPassed).Sum(step => step.Coins);

    public float Progress => Steps.LastOrDefault(IsReached).Progress;

    public RewardState StateOf(int step)
    {
        int games = Steps[step].Games;
        if (Shown >= games) return RewardState.Taken;
        return (step == SongStep ? Played == games : Played >= games) ? RewardState.Ready : RewardState.Open;
    }

    private bool IsReached((int Games, int, float) step) => step.Games <= Played;

    private bool IsPassed((int Games, int, float) step) => Shown < step.Games && IsReached(step);
}
