namespace Lanefall.Game.UiKit;

/// <summary>An on/off switch, shown by two states of its node's animator and flipped by its node's button.</summary>
public sealed class UISwitcher(bool isOn = true) : Component
{
    public const string OnState = "Switch On", OffState = "Switch Off";

    /// <summary>Whether the first state is announced like a flip.</summary>
    public bool invokeAtStart = true;

    private bool started;

    public event Action? OnEvents, OffEvents;

    /// <summary>Setting it raises no event.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn) return;
            isOn = value;
            Pose(animated: started);
        }
    }

    public void AnimateSwitch()
    {
        IsOn = !IsOn;
        Announce();
    }

    protected override void OnEnable() => Pose(animated: false);

    protected override void OnStart()
    {
        started = true;
        Node.TryGet<Button>()?.Clicked += AnimateSwitch;
        if (invokeAtStart) Announce();
    }

    private void Announce() => (isOn ? OnEvents : OffEvents)?.Invoke();

    private void Pose(bool animated)
    {
        var (animator, state) = (Node.Get<Animator>(), isOn ? OnState : OffState);
        animator.Play(state, animated ? 0 : animator[state].Length);
    }
}
