/*
 * Shows the widget kit on a test window of its own, and then the common dialogs, without going
 * through the home screen. WidgetsWnd is built from its Template, and OnOpen then fills the
 * widgets with sample values by finding them by name or type. The scene scrolls and shoots that
 * window first and leaves it open behind the dialogs that follow.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Dev.Gallery;

public static class WidgetScenes
{
    [GalleryScene]
    public static void WidgetsAndDialogs(Sitting sitting)
    {
        Driver game = sitting.Game;
        // WidgetsWnd has its template in this assembly, not in the game's, so it must be
        // registered before the window is opened.
        Templates.RegisterAll(typeof(WidgetScenes).Assembly);
        game.LaunchBare();
        game.Open<WidgetsWnd>();
        // The hero card is 260 high and the sticky header 124, with no spacing, so 420 scrolls
        // past both (384) and the header is pictured while it sticks.
        game.Find("Rows").Get<RecyclingList>().ScrollTo(420);
        Shoot("Widgets");

        WidgetsWnd.MessageBox(MessageBoxWnd.Style.OK_CANCLE, "tip_latency");
        Shoot(nameof(MessageBoxWnd));
        WidgetsWnd.MessageBox("toast_no_enough_coins");
        Shoot("MessageBoxWnd.Ok");
        WidgetsWnd.MessageBox("progress_not_saved_read_only");
        Shoot("MessageBoxWnd.NotSaved");
        WidgetsWnd.MessageBox(MessageBoxWnd.StyleExt.Toast, LanguageManager.GetString("coming_soon"));
        Shoot("MessageBoxWnd.Toast");
        MessageBoxWnd.Instance.Close();

        RewardBoxWndBack.Instance.Show("tip_endless");
        Shoot(nameof(RewardBoxWndBack));
        RewardBoxWndBack.Instance.Close();

        game.Open<ExitWnd>();
        Shoot(nameof(ExitWnd));
        game.Open<BuyItemWnd>();
        Shoot(nameof(BuyItemWnd));

        BuyItemWnd.Instance.Close();
        // The waiting window is added to the canvas straight from its template, over a backdrop,
        // and only then is its Instance used.
        UIRoot.Instance.MainCanvas.Node.With(Backdrop(), WaitingWnd.Template());
        WaitingWnd.Instance!.Show();
        Shoot(nameof(WaitingWnd));

        // Waits before each picture, so that a window which has just opened has time to settle.
        void Shoot(string name)
        {
            game.Wait(0.9);
            sitting.Shot(name);
        }
    }

    [WindowPrefab(nameof(WidgetsWnd))]
    private sealed class WidgetsWnd : Window<WidgetsWnd>
    {
        protected override void OnOpen()
        {
            WinStyle |= WindowStyle.Background;
            // Only the "Stars" shelf is searched, since the rows of the list hold star lists too.
            // The index is the number of stars, 0 to 3, in the order of the template.
            foreach ((int index, UIStarList stars) in Root["Page/Stars"].AllBelow<UIStarList>().Index())
                stars.SetStarNum(index);
            // Gives 0, 1, 4 and 12 for the indexes 0 to 3, as the shelf names say: the last is 9 +
            // 3 / 3 * 3 = 12, and the division drops to 0 below 3.
            foreach ((int index, UICrownList crowns) in Root.AllBelow<UICrownList>().Index())
                crowns.SetNum(index * index + index / 3 * 3);
            foreach ((int index, UIMetals medals) in Root.AllBelow<UIMetals>().Index())
                medals.SetNum(index + 1);
            Root.Named<UIMetalNums>("Counts").SetNum(3, 12, 107);
            // Cells are reused for other rows as the list scrolls, so the callback sets the stars
            // from the row each time: row 6 gets 6 % 4 = 2.
            Root.Named<RecyclingList>("Rows")
                .Show([.. Enumerable.Range(0, 20)], 150, Line, (cell, row) =>
                    cell.Named<UIStarList>("Stars").SetStarNum(row % 4));
        }

        /// <summary>
        /// The names and the order matter here: OnOpen looks up "Page/Stars", "Counts" and "Rows",
        /// and numbers the stars, crowns and medals by position. Adding or moving one of these
        /// shifts the values of those after it.
        /// </summary>
        [Template(nameof(WidgetsWnd))]
        private static Node Template() => Screen(
            Column("Page").Fill(new Insets(Metrics.Margin, Metrics.Margin)).With(
                Shelf("Stars", StarRow("None"), StarRow("One"), StarRow("Two"), StarRow("Three")),
                Shelf("Crowns", CrownRow("None"), CrownRow("One"), CrownRow("Four"), CrownRow("Twelve")),
                Shelf("Medals", Medals("Bronze"), Medals("Silver"), Medals("Gold"), MedalCounts("Counts")),
                Shelf("Controls", Switch("On"), Switch("Off", isOn: false), LoadingRing("Ring", 88),
                    Marquee("Marquee", Caption("tip_keys")).Width(380)),
                Panel("Gradient", Color.White).Height(140)
                    .Having(new UIGradientEx([Palette.Violet, Palette.Pink, Palette.Gold], angle: 60)),
                RecycledList("Rows", spacing: 20, header: Group("Header").AsColumn(spacing: 0, hugs: true).With(
                    HeroCard("Hero").Height(260),
                    StickyHeader("Sticky", 124,
                        Tabs("Tabs", Tab("All", "all", isOn: true), Tab("Easy", "easy"), Tab("Hard", "hard"))))).Sharing()));

        private static Node Shelf(string name, params ReadOnlySpan<Node> widgets) =>
            Card(name).Height(140).AsRow(spacing: 44).With(widgets);

        /// <summary>
        /// One cell of the list, without data of its own. The name "Stars" must match the lookup in
        /// the row callback.
        /// </summary>
        private static Node Line() => Card("Row").With(Cover("Cover", 110).Left(20), StarRow("Stars").Left(160));
    }
}
