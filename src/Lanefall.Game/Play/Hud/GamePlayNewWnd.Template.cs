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
            InRealTime = true,
        };

    [Template(nameof(GamePlayNewWnd))]
    private static Node Template() => Screen(HudPanel(), WaitingPanel());

    private static Node HudPanel() => Group("GamePlay").With(
        Picture("Shade", "hud_shade").Size(1080, 560).Top(0),
        Group("moveUp").Height(150).Top(0).SlidesFrom(AnimDirection.up).With(
            StarProgress.Template("PerfectCrowns").Top(44),
            Text("missPopText", TypeSize.Title).Bold().Tinted(Palette.Pink).Top(520).Hidden().Having(Flash())),
        UIPopEffect.AddTo(Group("PopEffect"), top: 320).With(
            Group("TotalScore").Size(600, 160).Top(160).With(
                Number("ScoreText", TypeSize.Score).Shadowed()).Having(new Animator(Bounce(1.08))),
            Group("ItemNum").Size(130, 56).TopLeft(64, 136).Hidden().With(
                Number("ScoreText", TypeSize.Name).Shadowed().Tinted(Palette.Gold))
                .Having(new Animator(Bounce(1.3).Alpha("", (0, 1)), new Animation(Disappear).Alpha("", (0, 1), (0.3, 0))))),
        Group("Rewards").With(
            PickupCounter("GetItem", "holiday_item").TopLeft(24, 58),
            PickupCounter("GetCoin", "coin").TopLeft(24, 200)),
        // Lives, on a pill of their own with a heart that beats, so that none of them is taken for a favourite's heart.
        Panel("moveRight", Glass, Box.Round).Outlined(GlassEdge).Height(64).TopRight(40, 170).AsRow(spacing: 4, padding: 12, hugs: true)
            .SlidesFrom(AnimDirection.right).With(
                [.. Enumerable.Range(0, 3).Select(i => Icon("hud_life", 48).Called($"Heart_{i}").Hidden())]),
        Group("moveLeft").Size(480, Metrics.ButtonHeight).Top(620).SlidesFrom(AnimDirection.left).With(
            LightButton("BtnEndGame", "end_game", "icon_close")),
        IconButton("ButtonPause", "icon_pause").Tinted(Glass).Outlined(GlassEdge).TopRight(40, 40).OnEscape(),
        Ribbon("SpeedupNote", "speed_up", "icon_fire", Palette.Pink),
        Ribbon("BonusTimes", "bonus_time", "icon_gift", Palette.Violet),
        Caption("Go", 160).Bold().Shadowed().CentreY(110).Hidden().Having(Flash()),
        Group("moveTop").SlidesFrom(AnimDirection.up).With(
            Panel("BlackMask", Palette.Shadow, radius: 0).Blocking().With(
                Caption("GetReady", 76).Bold().Shadowed().CentreY(406),
                Panel("Ring", Palette.Sunken, Box.Round).Size(340).CentreY(110).Outlined(Palette.Aqua, 10),
                Number("TextCounter", 200).CentreY(110).Having(CountPulse()))));

    private static Node WaitingPanel() => Group("WaitForInput").With(
        Group("moveLeft").Size(Metrics.ButtonHeight).TopLeft(40, 40).SlidesFrom(AnimDirection.left).With(
            IconButton("ButtonHome", "icon_home").Tinted(Glass).Outlined(GlassEdge).OnEscape()),
        Group("moveRight").Size(Metrics.ButtonHeight).TopRight(40, 40).SlidesFrom(AnimDirection.right).With(
            IconButton("HeartBtn", "icon_heart").Hidden()),
        Group("moveLeftInfo").Size(800, 340).Top(370).SlidesFrom(AnimDirection.left).With(
            Panel("bannerAdapter", Glass, radius: 48).Outlined(GlassEdge).With(
                Group("SongName").Height(80).FillWidth(40).Top(36).With(
                    Text("SongNameText", TypeSize.Title).Bold().Cuttable()),
                Group("SongStar").Size(340, 96).Top(128).With([.. Earned("Star", "star"), .. Earned("Crown", "crown")]),
                Text("BestScore", 36).Muted().FillWidth(40).Bottom(40))),
        Group("moveRightInfo").Size(520, Metrics.ButtonHeight).Top(738).SlidesFrom(AnimDirection.right).With(
            Group("Endless").With(
                EndlessFace("StateLocked", Palette.Muted, Icon("icon_lock", 48).Right(48).Tinted(Palette.Muted)),
                EndlessFace("StateOpen", Palette.Aqua, Switch(on: true)),
                EndlessFace("StateClose", Palette.Text, Switch(on: false)),
                RedDot("Reddot").TopRight(8, 0))),
        Group("moveDown").Height(272).Bottom(0).SlidesFrom(AnimDirection.down).With(
            Panel("skinParent", Palette.Night.WithAlpha(0.94f), radius: 0).Blocking().With(
                new UISkinListView1().Template("SkinScrollView"))));

    private static Animation Bounce(double peak) => new Animation(Jump).Scale("", (0, peak), (0.12, 1, Ease.OutQuad));

    private static Animator Flash() =>
        new(new Animation("Flash").Scale("", (0, 0.7), (0.18, 1, Ease.OutBack)).Alpha("", (0, 1), (0.35, 1), (0.6, 0)));

    private static Node PickupCounter(string name, string sprite) => Panel(name, Glass, Box.Round).Size(180, 68).Hidden().With(
        Icon(sprite, 52).Left(10),
        Number("Num", 34, "+").FillWidth(62, 14));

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

    private static IEnumerable<Node> Earned(string name, string sprite) =>
        from number in Enumerable.Range(1, StarProgress.Markers)
        select Picture($"{name}{number}", sprite + "_empty").Size(96).CentreX((number - 2) * 116).With(
            Picture("Fill", sprite));

    private static Node EndlessFace(string name, Color color, Node state) =>
        Panel(name, Glass, Box.Round).Outlined(GlassEdge).Pressable().With(
            Icon("icon_infinity", 56).Left(36).Tinted(color),
            Caption("endless_mode", 36).Bold().AlignLeft().FillWidth(110, 140).Tinted(color),
            state);

    private static Node Switch(bool on) =>
        Panel("Switch", on ? Palette.Aqua : Palette.Idle, Box.Round).Size(104, 60).Right(24).With(
            Disc("Knob", on ? Palette.Ink : Palette.Text, 46).CentreX(on ? 22 : -22));
}
