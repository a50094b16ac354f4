namespace Lanefall.Game.UiKit;

/// <summary>Something that comes and goes, with or without its animation.</summary>
public interface IShowable
{
    /// <param name="onComplete">Runs as soon as the animation has been started.</param>
    void Show(Action? onComplete = null);

    void Hide(Action? onComplete = null);

    void ShowImmediately();

    void HideImmediately();
}
