/*
 * Drives paging, a sticky header and nested scrolling with simulated input, and checks where the
 * content comes to rest. Each test builds a node tree, mounts it on a freshly launched bare game,
 * then alternates input with frames or waits, because offsets settle only as time runs. Y grows
 * upwards, so the drag from Low to High moves the content on towards its end.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Tests.UiKit;

public class ListWidgetTests
{
    private static readonly Vector2 Left = new(200, 960), Right = new(900, 960), Low = new(540, 500), High = new(540, 1400);

    [Fact]
    public void APagerMovesOneCellForEachFlick() => Journey.Run(game =>
    {
        List<int> reported = [];
        Node pager =
            game.Mount(Pager("Pager")
                .Set<UIFlickSnap>(snap => (snap.MaxDataElements, snap.onFlickSnapCallback) = (3, reported.Add)));
        RecyclingList list = pager.Get<RecyclingList>();
        list.Show([0, 1, 2], Display.Width, () => Card("Page"), (_, _) => { });

        // The first and fourth drags push past an end and stay on pages 0 and 2. At the first page
        // that brings no report, while at the last one 2 is reported again, hence five reports for
        // six moves, the wheel's included.
        foreach ((bool forwards, int page) in new[] { (false, 0), (true, 1), (true, 2), (true, 2), (false, 1) })
        {
            game.Drag(Display.Centre, forwards ? Left : Right);
            game.Wait(0.5);
            Assert.Equal(page * Display.Width, list.Offset, 0.5);
        }

        game.Wheel(Display.Centre, notches: 1);
        Assert.Equal([1, 2, 2, 1, 0], reported);
    });

    [Fact]
    public void AStickyHeaderStaysOnTopOfTheRowsThatPassUnderIt() => Journey.Run(game =>
    {
        RecyclingList list = game.Mount(RecycledList("List", header: Group("Header").AsColumn(spacing: 0, hugs: true).With(
            Card("Hero").Height(300),
            StickyHeader("Sticky", 120, IconButton("Tab", "icon_home"))))).Get<RecyclingList>();
        list.Source =
            new HolderRows([.. Enumerable.Range(0, 40).Select(i => i % 2 == 0 ? (object)i : $"{i}")], RowOf<int>, RowOf<string>);

        // The strip starts below the 300 high hero on a display 1920 high, so its top is 1620 +
        // offset, capped at 1920: 1720 at offset 100, and 1920 at 2000 where it sticks.
        foreach ((float offset, float top) in new[] { (100f, 1720f), (2000, 1920), (0, 1620) })
        {
            list.ScrollTo(offset);
            game.Step();
            Assert.Equal(top, game.Find("Strip").WorldRect.Max.Y, 0.01);
            Assert.All(list.VisibleCells, row => Assert.Equal(row.Index % 2 == 0 ? "Int32" : "String", row.Cell.Name));
            game.Tap("Sticky/Tab");
        }

        static Node RowOf<T>() => Card(typeof(T).Name).Pressable().Having(new Holder<T>());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneDragTakesThePageToItsEndAndGoesOnInTheListWithin(bool bySwitcher) => Journey.Run(game =>
    {
        Node rows = Group("Rows").Height(5000);
        Node inner =
            bySwitcher
                ? Scroller("Inner", rows.Having(new ScrollerSwitcher()))
                : Group("Inner").With(rows).Having(new ScrollRectEx());
        ScrollView page = game.Mount(Scroller("Page", Group("Content").Height(2220).With(inner.FillHeight(top: 300))))
            .Get<ScrollView>();

        // The page can scroll 2220 - 1920 = 300. The drag covers 1400 - 500 = 900, so the inner
        // list gets the other 600.
        game.Drag(Low, High, seconds: 1);
        Assert.Equal(300, page.Offset, 20.0);
        Assert.Equal(600, inner.Get<ScrollView>().Offset, 60.0);
    });

    private sealed class Holder<T> : BaseViewHolder
    {
        public override bool CanPresentModelType(object row) => row is T;
    }
}
