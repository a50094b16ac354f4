using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

/// <summary>The keys of the lanes, and their faint caps at the foot of the field, which light up while they are down.</summary>
public sealed class LaneKeys : Component
{
    private const float RestingAlpha = 0.55f;

    private const float LiftSeconds = 0.2f;

    /// <summary>The keys of the lanes from left to right: the resting places of two fingers of each hand.</summary>
    public static readonly IReadOnlyList<Key> All = [Key.D, Key.F, Key.J, Key.K];

    private static readonly Key[] Keys = [.. All];

    private float lifted;

    public static bool AnyWentDown => Array.Exists(Keys, Keyboard.WentDown);

    /// <summary>How many of the keys are held.</summary>
    public static int CountDown => Keys.Count(Keyboard.IsDown);

    public static Key Of(int lane) => Keys[lane];

    public static Node Template() => Group("Keys").With([.. Enumerable.Range(0, Field.Lanes).Select(Cap)]).Having(new LaneKeys());

    /// <summary>Raises the caps by some height over a strip along the bottom edge, or lowers them again with 0.</summary>
    public void Lift(float height)
    {
        Node.KillTweens();
        Node.MoveBy(new Vector2(0, height - lifted), LiftSeconds);
        lifted = height;
    }

    protected override void Update()
    {
        for (int lane = 0; lane < Field.Lanes; lane++)
            Node.Children[lane].Alpha = Keyboard.IsDown(Keys[lane]) ? 1 : RestingAlpha;
    }

    private static Node Cap(int lane) => Picture("Key", "key_cap").Size(80).Left(Field.LaneCentre(lane) - 40).Bottom(38).With(
        Text("Text", 40).Bold().SetText($"{Keys[lane]}"));
}
