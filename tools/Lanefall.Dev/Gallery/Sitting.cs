namespace Lanefall.Dev.Gallery;

/// <summary>
/// Marks a static method that takes a <see cref="Sitting"/>. It gets a game of its own that has not been launched, brings it
/// into the states worth seeing, and takes a picture of each.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GallerySceneAttribute : Attribute;

/// <summary>One game in one language, and the folder that its pictures go to.</summary>
public sealed class Sitting(Driver game, string folder)
{
    private readonly List<string> complaints = [];

    public Driver Game { get; } = game;

    public IReadOnlyList<string> Complaints => complaints;

    /// <summary>Takes a picture, and notes every text in it that does not fit and every control under the banner.</summary>
    /// <param name="name">A window's class, and for its further states a dot and the state: "RankWnd.Locked".</param>
    public void Shot(string name)
    {
        Game.Shot(Path.Combine(folder, name + ".png"));
        complaints.AddRange(
            from node in Game.VisibleNodes
            let label = node.Graphic as Label
            where label is { MayBeCut: false, Text.Length: > 0, IsCut: true }
            select $"{name}: \"{label.Text}\" overflows {node}");
        complaints.AddRange(Game.ControlsUnderBanner().Select(control => $"{name}: the banner covers {control}"));
    }
}
