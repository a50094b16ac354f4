namespace Lanefall.Game.Play;

public sealed partial class SuperSound
{
    private Tween? fading;

    /// <summary>Plays on from where the recording is, rising from silence over some seconds.</summary>
    public void SmoothPlay(float sec)
    {
        PlayMusic();
        SetVolume(0);
        FadeTo(1, sec);
    }

    /// <summary>Falls silent over some seconds, and then goes back to the beginning.</summary>
    public void SmoothStop(float sec) => FadeTo(0, sec).Then(Stop);

    private Tween FadeTo(float volume, float seconds)
    {
        fading?.Kill();
        return fading = Tween.Value(this, GetVolume(), volume, seconds, SetVolume).Eased(Ease.Linear).InRealTime();
    }
}
