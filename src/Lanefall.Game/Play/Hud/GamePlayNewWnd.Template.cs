/*
 * Builds the node tree of the play window: the heads-up display, and over it the panel shown while
 * the game waits for input. One Parts object passes through both builders, which fill its fields
 * as they make the nodes, and the window's other methods reach the controls through it. Clips are
 * tied to the rest by name: the display code plays Jump and Disappear, and inside a clip an empty
 * name means the animated node itself, any other name a child.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

public sealed partial class GamePlayNewWnd
{
    /// <summary>What stands over the scenery is dark glass, so that it reads in every theme.</summary>
    private static readonly Color Glass = Palette.Night.WithAlpha(0.66f), GlassEdge = Color.White.WithAlpha(0.14f);

    /// <summary>The beat of a countdown's number.</summary>
    internal static Animator CountPulse() =>
        new(new Animation("Count").Scale("", (0, 1.5), (0.25, 1, Ease.OutCubic)).Alpha("", (0, 0), (0.12, 1)))
        {
            // Countdown.Run waits a real second for each number, so the beat has to run on the
            // same clock. It settles after 0.25 seconds and leaves the number still for the other
            // 0.75.
            InRealTime = true,
        };

    /// <summary>The judgement line's height above the middle of the screen.</summary>
    private const float CountY = Field.JudgementLine - Field.Bottom - Display.Height / 2;

    /// <summary>The last word of a countdown, which takes the number's place in its ring.</summary>
    internal static Node GoWord() =>
        Caption("Go", 110).Bold().Shadowed().Size(300, 160).Hidden().Having(
            new Animator(new Animation("Go").Scale("", (0, 0.6), (0.2, 1, Ease.OutBack)).Alpha("", (0, 0), (0.1, 1)))
            {
                // Real time again, to match the wait of Countdown.GoSeconds: the word pops up in
                // 0.2 of those 0.5 seconds and stands still for the remaining 0.3.
                InRealTime = true,
            });

    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        // The waiting panel.
        public GuiRectAnim MoveLeft = null!, MoveRight = null!, MoveLeftInfo = null!, MoveRightInfo = null!, MoveDown = null!;
        public Node ButtonHome = null!, SongNameText = null!, BestScore = null!;
        /// <summary>
        /// The three faces fill the same group and none of them starts hidden, so the one added
        /// last covers the others until their Active is set. The dot is added after them and stays
        /// on top.
        /// </summary>
        public Node StateLocked = null!, StateOpen = null!, StateClose = null!, Reddot = null!;
        public RecyclingList SkinScrollView = null!;

        /// <summary>The stars and crowns that the song has earned, each with its "Fill".</summary>
        public Node[] Stars = [], StarFills = [], Crowns = [], CrownFills = [];

        // The heads-up display.
        public GuiRectAnim PlayMoveUp = null!, PlayMoveLeft = null!, PlayMoveRight = null!, PlayMoveTop = null!;
        /// <summary>
        /// Its markers count from 0, while the window's methods number stars and crowns from 1, so
        /// AddStar and AnimCrown subtract 1.
        /// </summary>
        public StarProgress PerfectCrowns = null!;
        public UIPopEffect PopEffect = null!;
        /// <summary>
        /// Both nodes are called ScoreText, under different parents, so reach them through these
        /// fields and not by name.
        /// </summary>
        public NumberLabel ScoreText = null!, ItemNumText = null!;
        /// <summary>
        /// TotalScore has only the Jump clip. ItemNum has Disappear as well, which AnimItem plays
        /// once when a run of items ends.
        /// </summary>
        public Animator TotalScore = null!, ItemNum = null!;
        /// <summary>
        /// The flying sprites aim at the Icon even while the panel is still hidden: SetCounter
        /// shows the panel only when they land, and hides it again at a total of 0.
        /// </summary>
        public Pickup GetItem = null!, GetCoin = null!;
        public Node MissPopText = null!, BtnEndGame = null!, ButtonPause = null!;
        /// <summary>
        /// Countdown.Run asks its number for a NumberLabel and an Animator, and its word to go for
        /// an Animator, so TextCounter and Go must keep theirs. Pop likewise needs one on each
        /// ribbon.
        /// </summary>
        public Node SpeedupNote = null!, BonusTimes = null!, Go = null!, TextCounter = null!, GetReady = null!;
    }

    /// <summary>A counter of the things that the bonus tiles give, which they fly to.</summary>
    private sealed record Pickup(Node Panel, Node Icon, NumberLabel Num);

    [Template(nameof(GamePlayNewWnd))]
    private static Node Template()
    {
        // Parts is a class, so both builders write into this same instance. Until they have run,
        // its node fields are still null.
        var parts = new Parts();
        // Both panels are built as arguments, before Having attaches the parts, so the fields are
        // filled by then.
        return Screen(HudPanel(parts), WaitingPanel(parts)).Having(parts);
    }

    /// <summary>
    /// UpdateHeartsCount goes through all children of the moveRight pill and shows those with an
    /// index up to the spare lives: 1 spare shows two hearts. Anything else put into that row would
    /// be counted as a life. BlackMask comes last and blocks, so during a count it covers the
    /// display and keeps presses from the buttons beneath.
    /// </summary>
    private static Node HudPanel(Parts parts) => Group("GamePlay").With(
        Picture("Shade", "hud_shade").Size(1080, 560).Top(0),
        Group("moveUp").Height(150).Top(0).SlidesFrom(AnimDirection.up).Into(out parts.PlayMoveUp).With(
            StarProgress.Template("PerfectCrowns").Top(44).Into(out parts.PerfectCrowns),
            Text("missPopText", TypeSize.Title).Bold().Tinted(Palette.Pink).Top(520).Hidden().Having(Flash())
                .Into(out parts.MissPopText)),
        UIPopEffect.AddTo(Group("PopEffect"), top: 320).Into(out parts.PopEffect).With(
            Group("TotalScore").Size(600, 160).Top(160).With(
                Number("ScoreText", TypeSize.Score).Shadowed().Into(out parts.ScoreText))
                .Having(new Animator(Bounce(1.08))).Into(out parts.TotalScore),
            Group("ItemNum").Size(130, 56).TopLeft(64, 136).Hidden().With(
                Number("ScoreText", TypeSize.Name).Shadowed().Tinted(Palette.Gold).Into(out parts.ItemNumText))
                .Having(new Animator(Bounce(1.3).Alpha("", (0, 1)), new Animation(Disappear).Alpha("", (0, 1), (0.3, 0))))
                .Into(out parts.ItemNum)),
        Group("Rewards").With(
            PickupCounter("GetItem", "holiday_item", out parts.GetItem).TopLeft(24, 58),
            PickupCounter("GetCoin", "coin", out parts.GetCoin).TopLeft(24, 200)),
        // Lives, on a pill of their own with a heart that beats, so that none of them is taken for a favourite's heart.
        Panel("moveRight", Glass, Box.Round).Outlined(GlassEdge).Height(64).TopRight(40, 170)
            .AsRow(spacing: 4, padding: 12, hugs: true).SlidesFrom(AnimDirection.right).Into(out parts.PlayMoveRight).With(
                [.. Enumerable.Range(0, 3).Select(i => Icon("hud_life", 48).Called($"Heart_{i}").Hidden())]),
        // Under the score, above where the tile to go on from waits for the continue.
        Group("moveLeft").Size(480, Metrics.ButtonHeight).Top(360).SlidesFrom(AnimDirection.left)
            .Into(out parts.PlayMoveLeft).With(
                LightButton("BtnEndGame", "end_game", "icon_close").Into(out parts.BtnEndGame)),
        IconButton("ButtonPause", "icon_pause").Tinted(Glass).Outlined(GlassEdge).TopRight(40, 40).OnEscape()
            .Into(out parts.ButtonPause),
        Ribbon("SpeedupNote", "speed_up", "icon_fire", Palette.Pink).Into(out parts.SpeedupNote),
        Ribbon("BonusTimes", "bonus_time", "icon_gift", Palette.Violet).Into(out parts.BonusTimes),
        Group("moveTop").SlidesFrom(AnimDirection.up).Into(out parts.PlayMoveTop).With(
            // The count stands on the judgement line, below the tile that a continue goes on from.
            Panel("BlackMask", Palette.Shadow, radius: 0).Blocking().With(
                Caption("GetReady", 76).Bold().Shadowed().CentreY(CountY - 240).Into(out parts.GetReady),
                Panel("Ring", Palette.Sunken, Box.Round).Size(340).CentreY(CountY).Outlined(Palette.Aqua, 10),
                Number("TextCounter", 200).CentreY(CountY).Having(CountPulse()).Into(out parts.TextCounter),
                GoWord().CentreY(CountY).Into(out parts.Go))));

    /// <summary>
    /// The group names moveLeft and moveRight occur in the heads-up display too, so a name is no
    /// key across the window; the Parts fields are. Stars and crowns are laid out at the same
    /// places in SongStar, crowns on top. The song banner ends at 370 + 340 = 710 from the top,
    /// which leaves 28 units before the endless button at 738.
    /// </summary>
    private static Node WaitingPanel(Parts parts) => Group("WaitForInput").With(
        Group("moveLeft").Size(Metrics.ButtonHeight).TopLeft(40, 40).SlidesFrom(AnimDirection.left)
            .Into(out parts.MoveLeft).With(
                IconButton("ButtonHome", "icon_home").Tinted(Glass).Outlined(GlassEdge).OnEscape().Into(out parts.ButtonHome)),
        Group("moveRight").Size(Metrics.ButtonHeight).TopRight(40, 40).SlidesFrom(AnimDirection.right)
            .Into(out parts.MoveRight).With(
                IconButton("HeartBtn", "icon_heart").Hidden()),
        Group("moveLeftInfo").Size(800, 340).Top(370).SlidesFrom(AnimDirection.left).Into(out parts.MoveLeftInfo).With(
            Panel("bannerAdapter", Glass, radius: 48).Outlined(GlassEdge).With(
                Group("SongName").Height(80).FillWidth(40).Top(36).With(
                    Text("SongNameText", TypeSize.Title).Bold().Cuttable().Into(out parts.SongNameText)),
                Group("SongStar").Size(340, 96).Top(128).With(
                    [.. Earned("Star", "star", out parts.Stars, out parts.StarFills),
                     .. Earned("Crown", "crown", out parts.Crowns, out parts.CrownFills)]),
                Text("BestScore", 36).Muted().FillWidth(40).Bottom(40).Into(out parts.BestScore))),
        Group("moveRightInfo").Size(520, Metrics.ButtonHeight).Top(738).SlidesFrom(AnimDirection.right)
            .Into(out parts.MoveRightInfo).With(
                Group("Endless").With(
                    EndlessFace("StateLocked", Palette.Muted, Icon("icon_lock", 48).Right(48).Tinted(Palette.Muted))
                        .Into(out parts.StateLocked),
                    EndlessFace("StateOpen", Palette.Aqua, Switch(on: true)).Into(out parts.StateOpen),
                    EndlessFace("StateClose", Palette.Text, Switch(on: false)).Into(out parts.StateClose),
                    RedDot("Reddot").TopRight(8, 0).Into(out parts.Reddot))),
        Group("moveDown").Height(272).Bottom(0).SlidesFrom(AnimDirection.down).Into(out parts.MoveDown).With(
            Panel("skinParent", Palette.Night.WithAlpha(0.94f), radius: 0).Blocking().With(
                new UISkinListView1().Template("SkinScrollView").Into(out parts.SkinScrollView))));

    /// <summary>
    /// The clip starts at its peak instead of growing to it, so a replay in the middle of a bounce
    /// jumps straight back to the peak. ItemNum adds an alpha of 1 to its own, since Disappear
    /// leaves the node at 0.
    /// </summary>
    private static Animation Bounce(double peak) => new Animation(Jump).Scale("", (0, peak), (0.12, 1, Ease.OutQuad));

    /// <summary>
    /// The text is fully visible from the first moment, holds until 0.35 seconds and has faded out
    /// at 0.6. The node stays active afterwards, only transparent, until Pop plays the clip again.
    /// </summary>
    private static Animator Flash() =>
        new(new Animation("Flash").Scale("", (0, 0.7), (0.18, 1, Ease.OutBack)).Alpha("", (0, 1), (0.35, 1), (0.6, 0)));

    /// <summary>
    /// The counter starts hidden and shows itself with the first total other than 0.
    /// </summary>
    private static Node PickupCounter(string name, string sprite, out Pickup pickup)
    {
        // The icon starts at 10 and is 52 wide, so the number's space begins at 62, just where the
        // icon ends.
        Node panel = Panel(name, Glass, Box.Round).Size(180, 68).Hidden().With(
            Icon(sprite, 52).Left(10).Into(out Node icon),
            Number("Num", 34, "+").FillWidth(62, 14).Into(out NumberLabel num));
        // Made last, because the icon and the label exist only once the panel's tree is built.
        pickup = new Pickup(panel, icon, num);
        return panel;
    }

    /// <summary>A band that sweeps across the field and is gone within two seconds.</summary>
    private static Node Ribbon(string name, string key, string icon, Color color) =>
        Panel(name, new Gradient(color.WithAlpha(0), color, color, color, color.WithAlpha(0)).Sideways, radius: 0)
            .Height(170).CentreY(240).Hidden().With(
                Row("Words").FillWidth(100).With(
                    Icon(icon, 88),
                    Caption(key, 80).Bold().Yielding()))
            .Having(new Animator(new Animation("Sweep")
                .Alpha("", (0, 0), (0.15, 1), (1.4, 1), (1.7, 0))
                .X("Words", (0, -700), (0.3, 80, Ease.OutCubic), (1.4, 120, Ease.Linear), (1.7, 900, Ease.InCubic))));

    /// <summary>
    /// The markers go out twice, as the out array that Parts keeps and as the result that the
    /// caller spreads into its group. Each fills[i] is the child of markers[i].
    /// </summary>
    private static Node[] Earned(string name, string sprite, out Node[] markers, out Node[] fills)
    {
        (markers, fills) = (new Node[StarProgress.Markers], new Node[StarProgress.Markers]);
        for (int i = 0; i < StarProgress.Markers; i++)
        {
            // Names count from 1 and places from the middle: Star1 stands at -116, Star2 at 0 and
            // Star3 at 116. With a size of 96 the row is 328 wide and fits its group of 340. The i
            // - 1 centres a row of three only.
            markers[i] = Picture($"{name}{i + 1}", sprite + "_empty").Size(96).CentreX((i - 1) * 116).With(
                Picture("Fill", sprite).Into(out fills[i]));
        }

        return markers;
    }

    /// <summary>
    /// The whole face takes the press, and the switch or lock on it only shows a state. The text's
    /// margins keep it clear of both sides: the icon ends at 36 + 56 = 92 of 110, the switch at 24
    /// + 104 = 128 of 140.
    /// </summary>
    private static Node EndlessFace(string name, Color color, Node state) =>
        Panel(name, Glass, Box.Round).Outlined(GlassEdge).Pressable().With(
            Icon("icon_infinity", 56).Left(36).Tinted(color),
            Caption("endless_mode", 36).Bold().AlignLeft().FillWidth(110, 140).Tinted(color),
            state);

    /// <summary>
    /// A picture of one state, which does not change itself; the window swaps faces instead. The
    /// knob, 46 wide and 22 off the middle, reaches 45 of the half width of 52, which leaves 7 at
    /// the end, as much as above and below it.
    /// </summary>
    private static Node Switch(bool on) =>
        Panel("Switch", on ? Palette.Aqua : Palette.Idle, Box.Round).Size(104, 60).Right(24).With(
            Disc("Knob", on ? Palette.Ink : Palette.Text, 46).CentreX(on ? 22 : -22));
}
