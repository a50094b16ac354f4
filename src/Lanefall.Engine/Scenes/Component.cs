namespace Lanefall.Engine.Scenes;

/// <summary>
/// A behaviour on a <see cref="Scenes.Node"/>. Its callbacks come in this order: <see cref="OnCreate"/> when the node is
/// first active in a scene, <see cref="OnEnable"/>, <see cref="OnStart"/> before its first frame, the per-frame ones,
/// <see cref="OnDisable"/>, <see cref="OnDestroy"/>. An exception in one of them is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool isCreated;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch for its per-frame callbacks and its drawing.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, and on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>How often the node has gone inactive. Routines compare it to learn that they were cut off.</summary>
    internal int Interruptions { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends early when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(steps, this);

    public void StopRoutines() => Interruptions++;

    /// <summary>Runs an action after some seconds of game time, unless the node is destroyed first.</summary>
    public Tween After(float seconds, Action action) => Delay.Call(seconds, action, Node);

    /// <summary>Takes this component off its node, at once. The node stays.</summary>
    public void Destroy()
    {
        End();
        Node.Remove(this);
    }

    internal void RefreshActivity()
    {
        if (IsDestroyed)
            return;
        if (!Node.ActiveInScene)
            Interruptions++;
        if (Node.ActiveInScene && !isCreated)
        {
            isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        SetRunning(Enabled && Node.ActiveInScene && !IsDestroyed);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Interruptions++;
        SetRunning(false);
        if (isCreated)
            Log.Guard(this, static component => component.OnDestroy());
    }

    protected internal virtual void OnStart() { }

    protected internal virtual void Update() { }

    /// <summary>Runs every frame after all updates, routines and tweens.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Runs once per <see cref="Clock.FixedStep"/> of game time.</summary>
    protected internal virtual void FixedUpdate() { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Lifecycle.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }
}
