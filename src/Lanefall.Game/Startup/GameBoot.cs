namespace Lanefall.Game.Startup;

/// <summary>Puts the game on the stage of an application that has been started.</summary>
public static class GameBoot
{
    public const string SplashSceneName = "Splash";

    /// <summary>
    /// Reads the settings and the templates. It comes before the window opens, so that a refusal is all that shows.
    /// </summary>
    /// <exception cref="StartupException">A setting is wrong, or there is no such scene.</exception>
    public static void Prepare(string? scene)
    {
        _ = GameSettings.Current;
        Templates.RegisterAll(typeof(GameBoot).Assembly);
        if (scene is not null && Templates.Find(Stage.ScenePrefix + scene) is null)
            throw new StartupException($"There is no scene {scene}.");
    }

    /// <param name="scene">The scene that the game was prepared for, or null for none.</param>
    public static void Launch(string? scene)
    {
        Renderer.Surround = Sprites.Find("backdrop");
        Stage.Keep(Managers());
        if (scene is not null) Stage.Load(scene);
        App.Begin();
    }

    /// <summary>
    /// What must be there from the first frame to the last. Other managers are made when they are first asked for.
    /// </summary>
    private static Node Managers() => new Node("Managers")
        .Having(new SdkManager())
        .Having(new Performance())
        .Having(new GameDataManager())
        .Having(new RemoteDataManager())
        .Having(new AnalyticHelper())
        .Having(new AppAnalyticsSDK())
        .Having(new AnalyticDataHelper())
        .Having(new AdMediation())
        .Having(new AdsManager())
        .Having(new RevenueHelper())
        .Having(new NotificationsManager())
        .Having(new SoundManager())
        .Having(new ActivityTimerManager());
}
