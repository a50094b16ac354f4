namespace Lanefall.Game.UiKit;

/// <summary>
/// Hides its node some seconds after each time it is shown, so that a mask can never lock the player out for good.
/// </summary>
public sealed class UIClickMask : Component
{
    public float MaxDelayTime { get; set; } = 6;

    protected override void OnEnable() => After(MaxDelayTime, () => Node.Active = false);

    protected override void OnDisable() => this.KillTweens();
}
