namespace Lanefall.Game.Play;

// How fast the field scrolls.
public sealed partial class GamePlay
{
    /// <summary>World units a second from which a game would ramp up to its speed.</summary>
    private const float SpeedAfterContinue = 2;

    /// <summary>A game begins at full speed, since a ramp would take the field off the music. So this one is refused.</summary>
    private const float RampSeconds = 0, RampStep = 0.1f;

    private SpeedTrack speedTrack = null!;
    private Routine? ramp;

    /// <summary>The chart's scroll speed in field units a second, before any factor.</summary>
    public float baseLocalRunSpeed { get; private set; }

    /// <summary>The scroll speed in world units a second, before any factor: the chart's, until the bonus round.</summary>
    public float baseRunSpeed { get; set; }

    /// <summary>
    /// The scroll speed at the latest frame of play, in world units a second. The field goes by the speed track.
    /// </summary>
    public float currentRunSpeed { get; private set; }

    /// <summary>A base speed with the factor that this round has at a second of the music.</summary>
    public float GetRunningSpeed(float baseSpeed, double time) => baseSpeed * speedTrack.FactorAt(time);

    /// <summary>Raises <see cref="currentRunSpeed"/> by even steps while the game is playing. Times are in seconds.</summary>
    public void IncreaseGameSpeed(float startSpeed, float targetSpeed, float duration, float timeStep)
    {
        if (duration < timeStep || timeStep <= 0)
        {
            GameLog.Warn(
                "Invalid arguments when trying to increase game speed. Duration: {0}, TimeStep: {1}", duration, timeStep);
            return;
        }

        ramp?.Stop();
        ramp = StartRoutine(Ramp());

        IEnumerator<Wait> Ramp()
        {
            for (currentRunSpeed = startSpeed; currentRunSpeed < targetSpeed;)
            {
                yield return Wait.Seconds(timeStep);
                if (CurrentGameStage == GameState.Playing)
                    currentRunSpeed += (targetSpeed - startSpeed) / duration * timeStep;
            }
        }
    }

    private void InitGameSpeed()
    {
        baseLocalRunSpeed = TileLayout.RunSpeed(levelData, currentSongData);
        baseRunSpeed = baseLocalRunSpeed / Field.UnitsPerWorldUnit;
        speedTrack = endlessMode ? SpeedTrack.Endless(0) : new SpeedTrack(levelData.trackTimes, levelData.trackSpeeds);
        currentRunSpeed = GetRunningSpeed(baseRunSpeed, 0);
        if (currentRunSpeed >= SpeedAfterContinue)
            IncreaseGameSpeed(SpeedAfterContinue, currentRunSpeed, RampSeconds, RampStep);
    }
}
