/*
 * Draws the current song's banner and endless toggle, and turns taps on the toggle into changes of
 * Song.EndlessMode. A tap writes the song's mode first, and the toggle, the markers and
 * IsEndlessMode are then derived from it. OpenWaitingPanel must run before the other methods, as
 * it looks up the two nodes they draw on.
 */
namespace Lanefall.Game.Play;

// The waiting panel: the song's banner and the endless toggle.
public sealed partial class GamePlayNewWnd
{
    private const int StarsForEndless = 3;

    private Node banner = null!, endless = null!;

    /// <summary>The song is played in endless rounds, for crowns.</summary>
    public bool IsEndlessMode { get; private set; }

    /// <summary>Redraws the skin strip.</summary>
    public void UpdateSkinState() => Root["WaitForInput/moveDown/skinParent/SkinScrollView"].Get<RecyclingList>().Refresh();

    private void OpenWaitingPanel()
    {
        banner = Root["WaitForInput/moveLeftInfo/bannerAdapter"];
        endless = Root["WaitForInput/moveRightInfo/Endless"];
        endless["StateLocked"].OnTap(OnClickEndlessLocked);
        // StateOpen is the face shown while endless is on, so tapping it turns endless off;
        // StateClose is the reverse.
        endless["StateOpen"].OnTap(() => SetEndless(false));
        endless["StateClose"].OnTap(() => SetEndless(true));
        endless["Reddot"].Active = Song is { CrownStar: >= StarsForEndless, EndlessMode: 0 };
        ShowEndlessFace();
    }

    private void ShowSong()
    {
        banner["SongName/SongNameText"].SetText(Song.Name);
        banner["BestScore"].SetText($"{LanguageManager.GetString("Best")}: {Song.ScoreNum}");
        ShowEndlessProgress();
    }

    private void OnClickEndlessLocked()
    {
        HintBoxWnd.Show(LanguageManager.GetString("get_3_star_to_unlock"));
        SwitchPlayMode();
    }

    private void SetEndless(bool on)
    {
        Song.EndlessMode = on ? 1 : 0;
        if (!on) endless["Reddot"].Active = false;
        ShowEndlessFace();
        SwitchPlayMode();
    }

    private void SwitchPlayMode()
    {
        // Refreshes IsEndlessMode before the game is told, so that the game can already read the
        // new mode.
        ShowEndlessProgress();
        GamePlay.Loaded?.SwitchPlayMode();
        UpdateCrownsPosition();
    }

    private void ShowEndlessFace()
    {
        // The lock outranks the stored mode: with 2 stars only the locked face shows, even if
        // EndlessMode is 1.
        bool locked = Song.CrownStar < StarsForEndless, on = Song.EndlessMode == 1;
        endless["StateLocked"].Active = locked;
        endless["StateOpen"].Active = !locked && on;
        endless["StateClose"].Active = !locked && !on;
    }

    private void ShowEndlessProgress()
    {
        IsEndlessMode = Song.EndlessMode == 1;
        progress.ShowsCrowns = IsEndlessMode;
        // Counts from 1 because the node names do. With CrownStar at 2, the fills of Star1 and
        // Star2 show and that of Star3 does not.
        for (int number = 1; number <= StarProgress.Markers; number++)
        {
            Node star = banner[$"SongStar/Star{number}"], crown = banner[$"SongStar/Crown{number}"];
            (star.Active, star["Fill"].Active) = (!IsEndlessMode, number <= Song.CrownStar);
            (crown.Active, crown["Fill"].Active) = (IsEndlessMode, number <= Song.CrownNum);
        }
    }
}
