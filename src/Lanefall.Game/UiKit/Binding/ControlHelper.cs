namespace Lanefall.Game.UiKit;

/// <summary>
/// Lends a node's frames to a window, which is no component. Of each kind of timed call, only the latest action is kept.
/// </summary>
public sealed class ControlHelper : Component
{
    public Action? OnUpdate, OnLateUpdate;

    private Action? mOnInvoke, postCall, nextFrameCall, onNextCallComplete;
    private int? framesLeft;

    public static ControlHelper Attach(Node target) => target.GetOrAdd<ControlHelper>();

    /// <summary>Runs an action once this many whole updates have passed.</summary>
    public ControlHelper DoOnNextFrame(Action nextAction, int frames)
    {
        (nextFrameCall, framesLeft) = (nextAction, frames >= 1 ? frames : null);
        return this;
    }

    /// <summary>Runs an action right after that of <see cref="DoOnNextFrame"/>.</summary>
    public void OnComplete(Action action) => onNextCallComplete = action;

    /// <summary>Runs an action after a wait that ends with the node's activity.</summary>
    public void DoCoroutine(Action postAction, float waitSeconds)
    {
        postCall = postAction;
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(waitSeconds);
            postCall?.Invoke();
        }
    }

    public void DoCoroutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void DoInvoke(Action func, float delay)
    {
        mOnInvoke = func;
        After(delay, () => mOnInvoke?.Invoke());
    }

    protected override void Update()
    {
        OnUpdate?.Invoke();
        if (framesLeft-- != 0) return;

        var due = nextFrameCall + onNextCallComplete;
        (nextFrameCall, onNextCallComplete, framesLeft) = (null, null, null);
        due?.Invoke();
    }

    protected override void LateUpdate() => OnLateUpdate?.Invoke();
}
