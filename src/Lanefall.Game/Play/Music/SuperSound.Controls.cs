namespace Lanefall.Game.Play;

// Direct controls of the source, and two logs that compare the recording with the field.
public sealed partial class SuperSound
{
    private const float HighestSpeed = 3;

    private double playTime;

    /// <summary>The position in the recording, in seconds.</summary>
    public double PlayTime => musicSource.Time;

    public bool IsPlaying => musicSource.IsPlaying;

    /// <summary>A stopwatch in game time. Setting it to some seconds has it reach 0 that much later.</summary>
    public double GameTime
    {
        get => Clock.Time - playTime;
        set => playTime = Clock.Time + value;
    }

    public float GetVolume() => musicSource.Volume;

    public void SetVolume(float volume) => musicSource.Volume = volume;

    public void SetPitch(float pitch) => musicSource.Pitch = pitch;

    public void SetSpeed(float speed) => SetPitch(Math.Min(speed, HighestSpeed));

    /// <summary>Logs how far the recording and the field are from a tile's time, and from each other.</summary>
    public void CorrectTime(TileData tileData)
    {
        double tile = tileData.timeAppear, timePlay = GamePlay.Instance.MusicTime;
        GameLog.Debug(
            "[Latency] PlayOnNote {0} TimeAppear{1} Offset {2} TimePlay {3} TimePlayOffset {4}  offset-2 {5}",
            PlayTime, tile, PlayTime - tile, timePlay, timePlay - tile, PlayTime - timePlay);
    }

    public void UpdateDebug()
    {
        double timePlay = GamePlay.Instance.MusicTime;
        GameLog.Debug("[Latency] Music Time {0}  GameTime {1} Offset {2}", PlayTime, timePlay, PlayTime - timePlay);
    }
}
