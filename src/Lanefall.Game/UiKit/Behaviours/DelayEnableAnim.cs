namespace Lanefall.Game.UiKit;

/// <summary>Keeps a node hidden for the first seconds of its own node's life.</summary>
public sealed class DelayEnableAnim(Node target, float delay) : Component
{
    protected override void OnCreate() => target.Active = false;

    protected override void OnStart() => After(delay, () => target.Active = true);
}
