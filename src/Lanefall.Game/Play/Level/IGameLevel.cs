namespace Lanefall.Game.Play;

/// <summary>What the <see cref="LevelManager"/> asks of a loaded level scene.</summary>
public interface IGameLevel
{
    /// <summary>Sets the game of a song up.</summary>
    void LoadLevel(int songId);

    bool IsLoadFinish();

    /// <summary>The loading window is about to go.</summary>
    void BeginReady();

    /// <summary>The loading window has gone.</summary>
    void ShowStartGuide();

    void StartLevel();

    void PauseLevel();

    void ResumeLevel();

    bool IsPlaying();
}
