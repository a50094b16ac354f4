namespace Lanefall.Dev.Soak;

// The proof that the game is not stuck: a player who wants to get home gets there, and finds everything running.
public sealed partial class Monkey
{
    private const int Tries = 100;
    private const double SecondsPerTry = 1;

    /// <summary>How the names of the controls that lead out end. The first result has no way out but on.</summary>
    private static readonly string[] ExitWords = ["Back", "Close", "Home", "EndGame", "Next"];

    private bool IsHome =>
        game.VisibleWindows.Where(name => name != nameof(HintBoxWnd)).SequenceEqual([nameof(HomeWnd)])
        && !LevelManager.Instance.isLevelLoaded && !IsAdShowing && !Stage.IsLoaded(GameBoot.SplashSceneName);

    /// <exception cref="DriverException">No input leads home, or the game stands still there.</exception>
    private void FindWayHome()
    {
        Lift();
        HashSet<string> tried = [];
        for (int tries = 0; tries < Tries && !App.QuitRequested; tries++)
        {
            if (IsHome && HomeAnswers())
                return;
            if (IsHome)
                Note("wait for the home window to answer");
            else if (tried.Add(Situation()) || dice.OneIn(3))
                Press(Key.Escape);
            else if (Controls().Find(IsSongListTab) is { Name: not null } songs && !dice.OneIn(4))
                Tap(songs);
            else if (Controls().FindAll(IsExit) is [_, ..] exits && !dice.OneIn(4))
                Tap(dice.Pick(exits));
            else if (IsAtField && dice.OneIn(2))
                PlayWell(LongestGameSeconds); // The first game has no way out but through.
            else
                Tap(ChooseControl());
            game.Wait(SecondsPerTry);
            Inspect();
        }

        if (!App.QuitRequested)
        {
            throw new DriverException(
                $"No input leaves this state: {Situation()}; input {(UiInput.Enabled ? "on" : "off")}, "
                + $"time scale {Clock.TimeScale}, sound {(Mixer.Paused ? "held" : "running")}.");
        }
    }

    /// <summary>The tab of the song list, which the tab bar shows over each of its pages.</summary>
    private static bool IsSongListTab(Spot control) => control.Name.EndsWith("LevelToggle", StringComparison.Ordinal);

    private static bool IsExit(Spot control) => ExitWords.Any(word => control.Name.EndsWith(word, StringComparison.Ordinal));

    /// <summary>Whether time and sound run, and the tab bar leads to the settings and back.</summary>
    private bool HomeAnswers() =>
        Clock.TimeScale == 1 && !Mixer.Paused && Leads<SettingWnd>("SettingsToggle") && Leads<HomeWnd>("LevelToggle");

    private bool Leads<T>(string tab) where T : IWindow
    {
        Note($"tap {tab}, to see the game answer");
        game.TapAt(game.Find(tab).WorldRect.Centre);
        game.Wait(0.3);
        return WindowManager.ActiveWindow is T;
    }
}
