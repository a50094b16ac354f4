namespace Lanefall.Dev.Soak;

/// <summary>
/// Does at random whatever a player and a computer can do to a running game, and checks after every step that it is sound.
/// It acts only through fingers, keys, the focus and the clocks.
/// </summary>
/// <param name="steps">Gets a line before each step, so that the last is there even when the step never returns.</param>
public sealed partial class Monkey(Driver game, Random dice, Memory memory, TextWriter steps)
{
    private const int SecondsBetweenWaysHome = 90;
    private const int StepsBetweenDrawings = 10;

    /// <summary>Seconds between two steps. The short ones land inside transitions, the long ones let them end.</summary>
    private static readonly double[] Rests = [0, 0, 0, 0.02, 0.05, 0.1, 0.1, 0.2, 0.2, 0.4, 0.6, 1.2];

    private (int Weight, Action Do)[] Moves => field ??=
    [
        (90, () => Tap(ChooseControl())),
        (10, () => Tap(Anywhere())),
        (12, Hammer),
        (20, TapWithTwoFingers),
        (5, HoldOrLift),
        (10, Drag),
        (6, TurnWheel),
        (8, PressKey),
        (4, () => Press(Key.Escape)),
        (4, LoseFocus),
        (3, Stall),
        (1, SetClock),
        (1, Idle),
    ];

    /// <summary>Plays for some simulated seconds, or until a step has asked the game to close.</summary>
    /// <exception cref="DriverException">The game is not sound.</exception>
    public void Play(double seconds)
    {
        double end = game.Time.Seconds + seconds, nextWayHome = NextWayHome();
        while (game.Time.Seconds < end && !App.QuitRequested)
        {
            ChooseMove()();
            game.Wait(dice.Pick(Rests));
            Inspect();
            if (game.Time.Seconds < nextWayHome)
                continue;
            FindWayHome();
            nextWayHome = NextWayHome();
        }
    }

    private double NextWayHome() => game.Time.Seconds + dice.Next(2 * SecondsBetweenWaysHome);

    // Left to even odds, no song would be finished, no text typed, no code guessed and no advertisement watched to its end.
    private Action ChooseMove() =>
        IsAtField && dice.OneIn(5) ? PlayWell
        : IsAskedForCode && dice.OneIn(2) ? EnterCode
        : TextField.Focused is not null && dice.OneIn(2) ? Type
        : IsAdShowing && dice.OneIn(3) ? Idle
        : dice.Pick(Moves, move => move.Weight).Do;

    private void Inspect()
    {
        memory.Windows.UnionWith(game.VisibleWindows);
        if (dice.OneIn(StepsBetweenDrawings))
            game.Draw();
        foreach ((string name, int balance) in Balances())
        {
            if (balance < 0)
                throw new DriverException($"The balance of {name} is {balance}.");
        }
    }

    private static (string Name, int Balance)[] Balances() =>
    [
        ("coins", PlayerDataManager.Coins), ("gems", PlayerDataManager.Gems), ("stars", PlayerDataManager.Stars),
        ("crowns", PlayerDataManager.Crowns), ("event coins", PlayerDataManager.ActivityCoin),
    ];

    private string Situation() =>
        string.Join(' ', game.VisibleWindows)
        + (GamePlay.Loaded is { } level ? $" {level.CurrentGameStage}" : "") + (IsAdShowing ? " ad" : "");

    private void Note(string step) =>
        steps.WriteLine($"{game.Time.Seconds,7:0.00} {step}  [{Situation()}; {PlayerDataManager.Coins} coins]");
}
