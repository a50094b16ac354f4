/*
 * Builds two scenes that are found by their prefixed names: the splash, and the home scene that
 * SplashScene loads behind it. The splash template makes an empty Parts, gives it to SplashScene
 * and fills it through Into while the tree is built, so the fields are usable only once the
 * template has returned. Loading and Failure both start hidden, and SplashScene decides which is
 * shown. FallingTile and BeatBar make the moving decoration, each started part-way through its
 * loop.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Startup;

public sealed partial class SplashScene
{
    /// <summary>Above every window.</summary>
    private const int SortingOrder = 1000;

    /// <summary>
    /// Indexed by lane, so it needs at least Field.Lanes entries.
    /// </summary>
    private static readonly Color[] LaneColors = [Palette.Aqua, Palette.Violet, Palette.Pink, Palette.Gold];

    /// <summary>The controls that the start-up uses, as the template builds them.</summary>
    public sealed class Parts
    {
        /// <summary>
        /// Each field is set by an Into in the template; one left out there would stay null until
        /// SplashScene uses it.
        /// </summary>
        public Node Canvas = null!, SplashRoot = null!, Loading = null!, Failure = null!, Reason = null!, ButtonQuit = null!;
    }

    [Template(Stage.ScenePrefix + GameBoot.SplashSceneName)]
    private static Node Template()
    {
        var parts = new Parts();
        return new Node().Having(new SplashScene(parts) { isCheckRemote = true }).With(
            Canvas.Create("Canvas", SortingOrder).Into(out parts.Canvas).With(
                Backdrop(),
                Group("SplashRoot").Having(new Entrance(fromScale: 1)).Into(out parts.SplashRoot).With(
                    Group("Rain").With([.. Enumerable.Range(0, 2 * Field.Lanes).Select(FallingTile)]),
                    Picture("Logo", "logo").Size(760, 480).CentreY(200).Having(new Entrance(fromScale: 0.8f)),
                    Group("Loading").Hidden().Having(new Entrance(fromScale: 1)).Into(out parts.Loading).With(
                        Caption("splash_tagline", 40).Muted().FillWidth(80).CentreY(-100),
                        Group("Beat").Size(200, 90).Bottom(300)
                            .With([.. Enumerable.Range(0, Field.Lanes).Select(BeatBar)])),
                    Card("Failure").Size(880, 480).Bottom(260).Hidden().Into(out parts.Failure).With(
                        Icon("icon_warning", 88).Top(44).Tinted(Palette.Pink),
                        Text("Reason", 36).FillWidth(50).Wrapped(170).Top(140).Into(out parts.Reason),
                        PrimaryButton("ButtonQuit", "close").Bottom(44).Into(out parts.ButtonQuit)))));
    }

    /// <summary>
    /// The splash canvas's sorting order of 1000 keeps this scene covered while it settles.
    /// </summary>
    [Template(Stage.ScenePrefix + LevelManager.MainSceneName)]
    private static Node HomeScene()
    {
        // One camera serves both the manager and its own node, so it is made before the tree.
        Camera camera = new();
        return new Node().Having(new CameraManager { SceneCamera = camera }).With(
            new Node("Camera").Having(camera),
            Panel("Night", Palette.Night, radius: 0).Size(Display.Width, Display.Height).BottomLeft(0, 0),
            new Node("DailyCountdown").Having(new DailyCountdownTimer()),
            new Node("StorageNotice").Having(new StorageNotice()),
            UIRoot.Template());
    }

    /// <summary>A faint tile that drifts down its lane for ever.</summary>
    private static Node FallingTile(int index)
    {
        const float Seconds = 9;
        // The tile runs from Reach to -Reach, the screen's height plus one row in 9 seconds.
        const float Reach = (Display.Height + Field.RowHeight) / 2;
        // With four lanes the order is 0, 3, 2, 1 and again, so each lane gets two tiles. The 3
        // must share no factor with the number of lanes, or some would stay empty.
        int lane = index * 3 % Field.Lanes;
        Color color = LaneColors[lane];
        Animator fall = new(new Animation("Fall") { Loops = true }.Y("", (0, Reach), (Seconds, -Reach, Ease.Linear)));
        // Starting times are spread evenly over the loop so that the screen is filled at once: of
        // eight tiles, the first starts at 0.5625 seconds and each next one 1.125 later.
        return Panel("Tile", new Gradient(color.WithAlpha(0), color.WithAlpha(0.13f)), radius: 28)
            .Size(Field.LaneWidth - 40, 420).CentreX(Field.LaneCentre(lane) - Display.Centre.X)
            .Having(fall).Set(_ => fall.Play(from: Seconds * (index + 0.5f) / (2 * Field.Lanes)));
    }

    /// <summary>One bar of the small equaliser that shows that the game is at work.</summary>
    private static Node BeatBar(int lane)
    {
        Animator beat = new(new Animation("Beat") { Loops = true }
            .Track("", (bar, height) => bar.Height = height, (0, 26), (0.3, 90), (0.8, 26)));
        // Four bars stand at -69, -23, 23 and 69 and start at 0.6, 0.45, 0.3 and 0.15 seconds, so
        // each peaks 0.15 after the one on its left. A fifth lane would start at 0, and a sixth
        // below it.
        return Panel("Bar", LaneColors[lane], Box.Round).Width(26).Height(26).CentreX((lane - 1.5f) * 46)
            .Having(beat).Set(_ => beat.Play(from: 0.6f - lane * 0.15f));
    }
}
