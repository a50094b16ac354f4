/*
 * Holds the monkey's single moves, which the rest of the class picks by weight or by situation. A
 * move usually writes a note first, then acts through the driver or through raw fingers, so that
 * the last note names the step that was under way if the game fails. Random choices come from the
 * shared dice, so adding, removing or reordering a draw changes what a given seed plays. Control
 * choices also depend on the tap counts in memory, and one finger may stay down from one move to
 * the next.
 */
using Lanefall.Services.Ads;

namespace Lanefall.Dev.Soak;

// What the monkey can do.
public sealed partial class Monkey
{
    /// <summary>Apart from the mouse's and the bot's.</summary>
    private const int SecondFinger = 8, RestingFinger = 9;

    /// <summary>Longer than any song with all its crowns.</summary>
    private const double LongestGameSeconds = 900;

    /// <summary>One stretch of good play in this many goes on to the end of the game.</summary>
    private const int WholeGameOdds = 25;

    private const string CodeField = "DebugWnd/InputField";

    /// <summary>
    /// Awkward input: markup, a format placeholder, quotes, numbers out of range, other scripts, a
    /// joined emoji and a text of 300 letters.
    /// </summary>
    private static readonly string[] Words =
        ["a", "e", "night", " ", "<b>", "{0}", "\"\\", "-9999", "99999999999", "é漢字", "مرحبا", "👩‍🎤", new('W', 300)];
    /// <summary>The lane keys, and the keys that editing and menus know; letters beyond the lanes do nothing here.</summary>
    private static readonly Key[] KeysToPress = [.. LaneKeys.All, .. Enum.GetValues<Key>().Where(key => key > Key.Z)];

    /// <summary>
    /// Repeats raise the odds: a jump of one day forward comes up three times in nine.
    /// </summary>
    private static readonly double[] ClockJumpHours = [0.5, 11, 24, 24, 24, -1, -24, 24 * 40, -24 * 40];

    /// <summary>
    /// Null while no finger rests. It keeps the point of the press, so that the release happens at
    /// the same place.
    /// </summary>
    private Vector2? restingAt;

    private static bool IsAdShowing => Stage.Find<AdCard>() is not null;

    /// <summary>Whether a game is on, with nothing over it.</summary>
    private static bool IsAtField =>
        GamePlay.Loaded is not null && !LevelManager.Instance.levelLoading && WindowManager.ActiveWindow is GamePlayNewWnd
        && !Mixer.Paused && !Stage.IsLoaded(GameBoot.SplashSceneName);

    private bool IsAskedForCode => DebugWnd.Exist && game.IsVisible(CodeField);

    /// <summary>The middle of every control that a finger can reach.</summary>
    private static List<Spot> Controls() =>
    [
        .. from node in Stage.Root.Tree()
           where node.ActiveInScene && node.TryGet<IPointerHandler>() is not null
           where Display.Bounds.Contains(node.WorldRect.Centre) && UiInput.Reaches(node)
           select new Spot(Driver.PathOf(node), node.WorldRect.Centre),
    ];

    /// <summary>A control, the less tapped the likelier, so that every corner of the game gets its turn.</summary>
    private Spot ChooseControl()
    {
        // With no control in reach, a random point stands in, and no tap is counted for it.
        if (Controls() is not [_, ..] controls)
            return Anywhere();
        // A control never tapped weighs 1 and one tapped three times 0.25, so the first is four
        // times as likely. The count goes up when the control is chosen, even if the move then
        // drags from it or only rests a finger there.
        Spot chosen = dice.Pick(controls, control => 1.0 / (1 + memory.Taps.GetValueOrDefault(control.Name)));
        memory.Taps[chosen.Name] = memory.Taps.GetValueOrDefault(chosen.Name) + 1;
        return chosen;
    }

    private Spot Anywhere()
    {
        Vector2 point = dice.Point();
        return new Spot($"{point}", point);
    }

    private void Tap(Spot spot)
    {
        Note($"tap {spot.Name}");
        game.TapAt(spot.Point);
    }

    /// <summary>
    /// The point is chosen once, so later taps land there even if the first has closed or moved the
    /// control.
    /// </summary>
    private void Hammer()
    {
        (string name, Vector2 point) = ChooseControl();
        int taps = dice.Pick([2, 2, 3, 5, 12]);
        Note($"tap {name} {taps} times");
        for (; taps > 0; taps--)
            game.TapAt(point);
    }

    private void TapWithTwoFingers()
    {
        // The second choice already sees the first one's raised count, but both may still be the
        // same control.
        Spot first = ChooseControl(), second = ChooseControl();
        int framesApart = dice.Pick([0, 0, 1, 2, 10]);
        Note($"tap {first.Name} and, {framesApart} frames later, {second.Name}");
        Fingers.Press(Fingers.MouseId, first.Point);
        Fingers.Press(SecondFinger, second.Point);
        // Both fingers are down during this frame. The first then lifts, and the second stays down
        // for the chosen number of frames, which may be 0.
        game.Step();
        Fingers.Release(Fingers.MouseId, first.Point);
        game.Wait(framesApart * Driver.FrameSeconds);
        Fingers.Release(SecondFinger, second.Point);
        game.Step();
    }

    /// <summary>Leaves a finger on a control through the steps that follow, or takes it off again.</summary>
    private void HoldOrLift()
    {
        if (restingAt is not null)
        {
            Lift();
            return;
        }

        (string name, Vector2 point) = ChooseControl();
        Note($"rest a finger on {name}");
        Fingers.Press(RestingFinger, point);
        restingAt = point;
        game.Step();
    }

    /// <summary>
    /// Does nothing when no finger rests, so FindWayHome can call it unconditionally before it
    /// starts.
    /// </summary>
    private void Lift()
    {
        if (restingAt is not { } point)
            return;
        Note("lift the resting finger");
        Fingers.Release(RestingFinger, point);
        restingAt = null;
        game.Step();
    }

    private void Drag()
    {
        Vector2 from = dice.OneIn(2) ? ChooseControl().Point : dice.Point(), to = dice.Point();
        Note($"drag from {from} to {to}");
        game.Drag(from, to, dice.Pick([0.03, 0.15, 0.5]));
    }

    /// <summary>
    /// The upper bound is exclusive: notches run from -12 to 8, and 0 is possible.
    /// </summary>
    private void TurnWheel()
    {
        (Vector2 point, int notches) = (dice.Point(), dice.Next(-12, 9));
        Note($"turn the wheel by {notches} at {point}");
        game.Wheel(point, notches);
    }

    private void PressKey() => Press(dice.Pick(KeysToPress));

    private void Press(Key key)
    {
        Note($"press {key}");
        game.Press(key);
    }

    private void Type()
    {
        string text = dice.Pick(Words);
        // Cuts the note to 20 characters, which keeps the long text from flooding the log; the
        // whole text is still typed.
        Note($"type {text[..Math.Min(text.Length, 20)]}");
        // Half the time the new text replaces what the field holds instead of adding to it.
        if (dice.OneIn(2))
            game.Press(Key.SelectAll);
        game.Type(text);
        if (dice.OneIn(2))
            game.Press(Key.Enter);
    }

    private void EnterCode()
    {
        Tap(new Spot(CodeField, game.Find(CodeField).WorldRect.Centre));
        // Selecting first makes the code replace any text that Type has left in the field.
        game.Press(Key.SelectAll);
        game.Type(GameSettings.Current.DebugCode);
        game.Press(Key.Enter);
    }

    private void LoseFocus()
    {
        double seconds = dice.Pick([0, 0.1, 1, 5]), minutesAway = dice.Pick([0, 0, 1, 45]);
        Note($"lose the focus for {seconds} s and {minutesAway} min");
        // The clock jumps between pause and resume, so the game finds the minutes gone when it
        // comes back.
        game.Pause();
        game.Step(seconds);
        game.Time.Jump(TimeSpan.FromMinutes(minutesAway));
        game.Resume();
    }

    private void Stall()
    {
        double seconds = dice.Pick([0, 0.1, 0.4, 1, 5]);
        Note($"a frame of {seconds} s");
        game.Step(seconds);
    }

    private void SetClock()
    {
        double hours = dice.Pick(ClockJumpHours);
        Note($"set the clock by {hours} h");
        game.Time.Jump(TimeSpan.FromHours(hours));
    }

    private void Idle()
    {
        Note("wait");
        // Half a second longer than an advertisement lasts, so one that is showing can run out.
        game.Wait(AdCard.Seconds + 0.5);
    }

    /// <summary>
    /// One time in 25 the limit is 900 seconds; otherwise it is a stretch of 0.3 to 15 seconds.
    /// </summary>
    private void PlayWell() => PlayWell(dice.OneIn(WholeGameOdds) ? LongestGameSeconds : dice.Pick([0.3, 0.5, 1, 2, 3, 5, 15]));

    /// <summary>Has the bot play for some seconds, or until the game is over or has given all it has.</summary>
    private void PlayWell(double seconds)
    {
        Note($"play well for up to {seconds} s");
        double end = game.Time.Seconds + seconds;
        // An endless game has no end to wait for, so there the bot stops once the stars reach
        // Milestones.Stars.
        bool isEndless = GamePlay.Instance.endlessMode;
        new Bot(game, new BotStyle(UsesKeys: dice.OneIn(2))).PlayUntil(() =>
            !IsAtField || game.Time.Seconds >= end || (isEndless && GamePlay.Instance.currentNumStar == Milestones.Stars));
        // Only a stretch with the full limit can fail here. A shorter one that runs out of time
        // has simply ended.
        if (seconds >= LongestGameSeconds && game.Time.Seconds >= end)
            throw new DriverException($"The game does not end, however well it is played: {Situation()}.");
    }

    private readonly record struct Spot(string Name, Vector2 Point);
}
