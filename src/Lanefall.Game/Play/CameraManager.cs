namespace Lanefall.Game.Play;

/// <summary>The switch of the menu scene's camera, which is off while a level is loaded.</summary>
public sealed class CameraManager : Component
{
    /// <summary>The manager of the loaded menu scene, if there is one.</summary>
    public static CameraManager? Instance => field is { IsDestroyed: false } ? field : field = Stage.Find<CameraManager>();

    public Camera? SceneCamera { get; init; }

    public void ActiveCamera(bool show) => SceneCamera?.Node.Active = show;
}
