namespace Lanefall.Game.UiKit;

/// <summary>Drives the animation "Anim" of its node's <see cref="Animator"/>.</summary>
public sealed class AnimationPlay : Component
{
    private const string Clip = "Anim";

    public bool disableGameobjectAtStart, playAutomatically, randomizeStart;
    public float animationSpeed = 1;

    private Animator Anim => Node.Get<Animator>();

    public void Play() => PlayFromTime(randomizeStart ? Rng.Looks.Range(0, Anim[Clip].Length) : 0);

    public void PlayFromTime(float time)
    {
        if (disableGameobjectAtStart) Node.Active = true;
        Anim.Play(Clip, time);
    }

    /// <summary>Shows the pose at a time, and stays there.</summary>
    public void SetCursorToTime(float time)
    {
        PlayFromTime(time);
        Anim.Stop();
    }

    protected override void OnStart()
    {
        Anim.Speed = animationSpeed;
        if (disableGameobjectAtStart) Node.Active = false;
        if (playAutomatically) Play();
    }
}
