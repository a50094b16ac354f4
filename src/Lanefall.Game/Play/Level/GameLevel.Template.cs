using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

public sealed partial class GameLevel
{
    /// <summary>Above the menu scene's camera, and below the interface.</summary>
    private const int CameraOrder = 10;

    // The scene covers the screen exactly, so that its world is the screen.
    [Template(Stage.ScenePrefix + LevelManager.GameSceneName)]
    private static Node Template() => new Node().Size(Display.Width, Display.Height).BottomLeft(0, 0).With(
            new Node("Camera").BottomLeft(0, 0).Having(new Camera { SortingOrder = CameraOrder }),
            Group("Skin").Into(out Node skin),
            GameController.Template().Into(out GameController field))
        .Having(new GamePlay(skin, field))
        .Having(new GameLevel());
}
