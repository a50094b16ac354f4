namespace Lanefall.Game.Play;

/// <summary>The grade of a hit.</summary>
public enum HitPrecision
{
    PERFECT = 0,
    GREAT = 1,
    COOL = 2,
    NONE = 3,
}

/// <summary>How near a hit must be, and what it pays. Speeds are the chart's base speed, in units a second.</summary>
public static class Grading
{
    private const float PerfectWindow = 0.4f;
    private const float GreatWindow = 0.8f;

    /// <summary>Above this speed the windows grow with it, and so keep their length in time.</summary>
    private const float WindowSpeed = 2240;

    /// <summary>Above this speed a tile's hit box grows with it.</summary>
    private const float HitBoxSpeed = 960;

    /// <param name="distance">From the tile's centre to the judgement line, as a fraction of the tile's accept distance.</param>
    public static HitPrecision Grade(float distance, float speed)
    {
        float leniency = Math.Max(1, speed / WindowSpeed);
        return distance < PerfectWindow * leniency ? HitPrecision.PERFECT
            : distance < GreatWindow * leniency ? HitPrecision.GREAT
            : HitPrecision.COOL;
    }

    public static int Points(HitPrecision grade, bool isLongNote) => grade switch
    {
        HitPrecision.PERFECT => GameScore.PerfectScore,
        HitPrecision.COOL when isLongNote => GameScore.PressLongScore,
        _ => GameScore.GreatScore,
    };

    /// <summary>The box around a tile's centre point that takes a tap: somewhat larger than a row of its lane.</summary>
    public static Vector2 HitBoxSize(float speed) =>
        new(Field.LaneWidth * 1.3f, Field.RowHeight * 1.2f * Math.Max(1, speed / HitBoxSpeed));
}
