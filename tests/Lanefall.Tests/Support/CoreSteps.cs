namespace Lanefall.Tests.Support;

/// <summary>Steps for testing the services under the screens, on a game that has not been launched.</summary>
public static class CoreSteps
{
    /// <summary>Starts an operation and runs frames until it calls back.</summary>
    public static void Await(this Driver game, Action<Action> start) => game.Await<bool>(done => start(() => done(true)));

    /// <summary>Starts an operation, runs frames until it calls back, and gives what it delivered.</summary>
    public static T Await<T>(this Driver game, Action<Action<T>> start)
    {
        List<T> answers = [];
        start(answers.Add);
        game.Until(() => answers.Count > 0, "the operation calls back");
        return Assert.Single(answers);
    }

    /// <summary>
    /// Puts a table where the game looks for it. The first line names the fields, and spaces separate the cells.
    /// </summary>
    public static void AddTable(this Driver game, string name, params string[] lines) =>
        ResourceManager.Instance.AddText(name, "title\n" + string.Join('\n', lines).Replace(' ', '\t'));

    /// <summary>The left channel of what is mixed during some seconds.</summary>
    public static float[] Record(this Driver game, double seconds)
    {
        List<float> left = [];
        void Take(float[] samples) => left.AddRange(samples.Where((_, i) => i % Mixer.Channels == 0));
        game.Speaker.Mixed += Take;
        game.Wait(seconds);
        game.Speaker.Mixed -= Take;
        return [.. left];
    }
}
