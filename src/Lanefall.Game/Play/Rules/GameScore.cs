namespace Lanefall.Game.Play;

/// <summary>What each deed is worth in the song being played. Any perfect game scores <see cref="MaxScore"/>.</summary>
public static class GameScore
{
    public const int MaxScore = 10250;
    public const int Gold = 10200;
    public const int Silver = 10000;
    public const int Bronze = 9500;

    /// <summary>What a hit loses by not being perfect.</summary>
    private const int Penalty = 7;

    /// <summary>Where the bronze medal stands on the scale of <see cref="GetProcessValue"/>.</summary>
    private const float BronzeMark = 0.4f;

    public static int PerfectScore { get; private set; }

    public static int GreatScore => Math.Max(0, PerfectScore - Penalty);

    public static int PressLongScore => PerfectScore;

    public static int ReleaseLongScore => PerfectScore;

    public static int PreReleaseLongScore => GreatScore;

    public static int StageScore { get; private set; }

    /// <summary>For the one stage change that also pays what the divisions left over.</summary>
    public static int LastStageScore { get; private set; }

    /// <summary>Shares the perfect score out among short tiles, long tiles (which count twice) and stages.</summary>
    public static void InitValues(int note, int longNote, int stage)
    {
        int units = note + 2 * longNote;
        PerfectScore = units > 0 ? MaxScore / units : 0;
        int rest = units > 0 ? MaxScore - units * PerfectScore : 0;
        StageScore = stage > 0 ? rest / stage : 0;
        LastStageScore = rest - StageScore * (stage - 1);
    }

    /// <summary>A score's place on a scale that runs from 0 to 1 at gold, and gives most of its length to the medals.</summary>
    public static float GetProcessValue(float current) => current <= Bronze
        ? current / Bronze * BronzeMark
        : float.Lerp(BronzeMark, 1, (current - Bronze) / (Gold - Bronze));

    /// <summary>The medal of a final score: 3 gold, 2 silver, 1 bronze, 0 none.</summary>
    public static int GetMetalNum(int score) => score switch
    {
        >= Gold => 3,
        >= Silver => 2,
        >= Bronze => 1,
        _ => 0,
    };
}
