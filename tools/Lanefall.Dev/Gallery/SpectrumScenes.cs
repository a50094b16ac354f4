/*
 * Launches the spectrum demo instead of the home screen and takes two pictures, 4 s and 26 s after
 * its "Show" node becomes visible.
 */
using Lanefall.Game.SpectrumDemo;

namespace Lanefall.Dev.Gallery;

public static class SpectrumScenes
{
    [GalleryScene]
    public static void Demo(Sitting sitting)
    {
        Driver game = sitting.Game;
        game.Launch(SpectrumDemoScene.SceneName);
        game.Until(() => game.IsVisible("Show"), "the song plays");
        game.Wait(4);
        sitting.Shot("SpectrumDemo.Intro");
        game.Wait(22);
        sitting.Shot(SpectrumDemoScene.SceneName);
    }
}
