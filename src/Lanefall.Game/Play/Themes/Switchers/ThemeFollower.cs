namespace Lanefall.Game.Play;

/// <summary>Gives its node one look for each colour stage, and follows the stages that are announced.</summary>
/// <param name="lookCount">How many looks there are. A stage beyond them changes nothing.</param>
public abstract class ThemeFollower(int lookCount) : Component
{
    /// <summary>Whether announced stages are followed.</summary>
    public bool enableDelegate = true;

    /// <summary>Seconds of game time between a stage and its look. A newer stage replaces one that is still waiting.</summary>
    public float delayTime;

    /// <summary>Takes the look of a stage at once.</summary>
    public void SetThemeChanged(int index)
    {
        if (HasLook(index)) Apply(index);
    }

    protected bool HasLook(int index) => index >= 0 && index < lookCount;

    protected abstract void Apply(int index);

    /// <summary>Takes the first look.</summary>
    protected virtual void Init() => OnThemeChanged(ThemeManager.UsedThemeColor);

    /// <summary>Sets out for a stage's look. Tweens that belong to this component end when the next stage comes.</summary>
    protected virtual void Follow(int index)
    {
        if (delayTime > 0 && Node.ActiveInScene) Delay.Call(delayTime, () => SetThemeChanged(index), this);
        else SetThemeChanged(index);
    }

    protected override void OnCreate()
    {
        ThemeManager.ThemeColorChanged += OnThemeChanged;
        Init();
    }

    protected override void OnDestroy() => ThemeManager.ThemeColorChanged -= OnThemeChanged;

    private void OnThemeChanged(int index)
    {
        if (!enableDelegate) return;
        this.KillTweens();
        Follow(index);
    }
}
