/*
 * Drives the game from text. Play trims each line and skips blanks and comments, Perform matches
 * the words of a line against the known steps and builds an action for it, and Touch and Stroke
 * report raw input and then step the game. Lines run strictly in order, and the first that fails
 * ends the script.
 */
using System.Globalization;

namespace Lanefall.Dev.Driving;

/// <summary>
/// Plays a script: one step a line, with '#' before a comment. Places are screen units from the bottom left corner.
/// </summary>
public static class Script
{
    /// <exception cref="DriverException">A step failed. The message begins with its line.</exception>
    public static void Play(Driver game, IEnumerable<string> lines, TextWriter output)
    {
        foreach ((int index, string line) in lines.Select(line => line.Trim()).Index())
        {
            try
            {
                if (line.Length > 0 && !line.StartsWith('#'))
                    Perform(game, line, output);
            }
            catch (Exception error) when (error is DriverException or FormatException or OverflowException || error.IsFileError())
            {
                // Blank and comment lines are counted too, so the number is the line's place in
                // the script.
                throw new DriverException($"line {index + 1}: {line}\n{error.Message}");
            }
        }
    }

    private static void Perform(Driver game, string line, TextWriter output)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Cut from the line itself, not joined again from the words, so that runs of spaces inside
        // a text or a name survive.
        string rest = line[words[0].Length..].TrimStart();
        // The number of words is part of each pattern: 'wait 1 2' matches none and is refused as
        // an unknown step.
        Action step = words switch
        {
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["until", var window] => () => game.Until(window),
            ["tap", _, ..] => () => game.Tap(rest),
            ["touch", var id, var phase, var x, var y] =>
                () => Touch(game, (int)Number(id), phase, new Vector2(Number(x), Number(y))),
            ["key", var name, "down" or "up"] => () => Stroke(game, name, down: words[2] == "down"),
            ["type", _, ..] => () => game.Type(rest),
            ["bot"] => () => game.PlaySong(),
            ["pause"] => game.Pause,
            ["resume"] => game.Resume,
            ["shot", _, ..] => () => game.Shot(rest),
            ["tree"] => () => output.WriteLine(string.Join('\n', game.Tree())),
            _ => throw new DriverException("There is no such step."),
        };
        step();
    }

    /// <summary>
    /// The invariant culture reads '0.5' the same way on a machine whose own decimal mark is a
    /// comma.
    /// </summary>
    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static void Touch(Driver game, int id, string phase, Vector2 point)
    {
        Action<int, Vector2> report = phase switch
        {
            "down" => Fingers.Press,
            "move" => Fingers.Move,
            "up" => Fingers.Release,
            _ => throw new DriverException("A touch goes down, moves or goes up: down, move, up."),
        };
        report(id, point);
        game.Step();
    }

    private static void Stroke(Driver game, string name, bool down)
    {
        // TryParse also accepts a bare number such as 9999, so IsDefined turns away values that
        // belong to no key.
        if (!Enum.TryParse(name, ignoreCase: true, out Key key) || !Enum.IsDefined(key))
            throw new DriverException($"The keys are {string.Join(", ", Enum.GetNames<Key>())}.");
        if (down)
            Keyboard.Press(key);
        else
            Keyboard.Release(key);
        game.Step();
    }
}
