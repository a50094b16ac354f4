namespace Lanefall.Game.UiKit;

/// <summary>Reports which of the toggles below its node is on, with a click for every change but the very first.</summary>
public abstract class ToggleFilter : UIItemView
{
    public Action<int>? onToggleChange;

    private bool isFirstToggleSoundEffect = true;

    private Toggle[] ToggleList => field ??= [.. Node.AllBelow<Toggle>()];

    public Toggle? GetToggle(int index) => ToggleList.ElementAtOrDefault(index);

    protected override void OnStart()
    {
        foreach (var toggle in ToggleList) toggle.ValueChanged += OnValueChanged;
    }

    protected void OnValueChanged(bool isOn)
    {
        if (isOn && !isFirstToggleSoundEffect) SoundManager.Instance.Play(SoundManager.Sound.click);
        isFirstToggleSoundEffect = false;
        if (isOn && Array.FindIndex(ToggleList, toggle => toggle.IsOn) is >= 0 and var index) onToggleChange?.Invoke(index);
    }
}

/// <summary>The tabs of the song list.</summary>
public sealed class UISongFilter : ToggleFilter;

/// <summary>The tabs of the leaderboard.</summary>
public sealed class UIRankFilter : ToggleFilter;

/// <summary>Tabs that also announce, silently, the one that is on at the start.</summary>
public sealed class UITabFilter : ToggleFilter
{
    protected override void OnStart()
    {
        base.OnStart();
        OnValueChanged(true);
    }
}
