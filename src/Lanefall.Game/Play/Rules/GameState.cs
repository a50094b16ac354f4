namespace Lanefall.Game.Play;

public enum GameState
{
    Invalid = 0,

    /// <summary>Waiting for the start tile, or for the next endless round.</summary>
    Initialized = 1,

    /// <summary>The only state in which the clock runs and the field scrolls.</summary>
    Playing = 2,

    /// <summary>By the player, at the start-again prompt, or before the bonus round.</summary>
    Paused = 3,

    /// <summary>A miss or a wrong tap is being shown, or the game has ended.</summary>
    GameOver = 4,
}

/// <summary>The reasons for which play stops.</summary>
public static class GameOverReason
{
    /// <summary>The game has ended, and is to be settled in the result window.</summary>
    public const string Settlement = "Settlement";

    public const string Missing = "Missing";
    public const string Wrong = "Wrong";
}
