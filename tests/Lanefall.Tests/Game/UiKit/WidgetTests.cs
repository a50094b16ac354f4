/*
 * Checks small widgets and helpers one at a time: crown rows, tabs, switches, countdowns, the node
 * pool, boards and the view root. Apart from the view root test, which only calls a calculation,
 * they attach a tree to a bare game and read the visible nodes, texts or callbacks afterwards.
 * Callbacks are gathered in lists or strings, so both their number and their order are checked.
 * Steps within a test build on each other, so they cannot be reordered freely.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Tests.UiKit;

public class WidgetTests
{
    [Fact]
    public void CrownsBeyondThreeAreCounted() => Journey.Run(game =>
    {
        Node row = game.Mount(CrownRow("Crowns"));
        (int, int, int, string)[] cases = [(4, 1, 1, "×4"), (3, 3, 3, ""), (12, 1, 1, "×12"), (0, 3, 0, "")];
        // Up to three crowns, three slots stay and as many are lit as there are crowns. From four
        // on, one lit crown stands beside the count. The same row takes the cases in turn, so it
        // must also restore the slots and clear the count on the way from 4 to 3.
        foreach ((int crowns, int slots, int lit, string count) in cases)
        {
            row.Get<UICrownList>().SetNum(crowns);
            // The row's own name, Crowns, starts with Crown too, so one is taken off.
            Assert.Equal((slots, lit, count), (Shown("Crown") - 1, Shown("Lit"), string.Concat(game.Texts("Crowns"))));
        }

        int Shown(string prefix) =>
            row.Tree().Count(node => node.ActiveInScene && node.Name.StartsWith(prefix, StringComparison.Ordinal));
    });

    [Fact]
    public void ATabFilterStartsSilentlyAndClicksOnceForEachChange() => Journey.Run(game =>
    {
        List<int> reported = [];
        game.Mount(Tabs("Tabs", Tab("A", "all", isOn: true), Tab("B", "easy"))
            .Having(new UITabFilter { onToggleChange = reported.Add }));
        Assert.Equal(0, game.Listen(0.2));
        Assert.Equal(1, game.Clicks(() => game.Tap("Tabs/B")));
        // The 0 was reported on mounting, when tab A was already on, and it made no sound. The tap
        // on B added the 1.
        Assert.Equal([0, 1], reported);
    });

    [Fact]
    public void ASwitchAnnouncesTapsButNotWhatItsRowSets() => Journey.Run(game =>
    {
        (Node on, Node off, Node toggle) = (Group("StateOn"), Group("StateOff"), Switch("Switch", isOn: false));
        string heard = "";
        toggle.Get<UISwitcher>().OnEvents += () => heard += "on ";
        toggle.Get<UISwitcher>().OffEvents += () => heard += "off ";
        UISettingItem item = new(SettingItemType.Music, new(on), new(off)) { clickAction = kind => heard += $"{kind} " };
        game.Mount(Group("Row").With(on, off, toggle).Having(item));

        game.Tap("Switch");
        game.Wait(0.3);
        Assert.True(toggle["Knob"].LocalPosition.X > 0);
        // State 1 is the off side: the off node is active and the knob stands left of centre.
        // Setting it raises the switch's event but not clickAction, so the text holds Music once,
        // from the tap.
        item.State = 1;
        game.Wait(0.3);
        Assert.Equal(("off Music on ", false, true), (heard, on.Active, off.Active));
        Assert.True(toggle["Knob"].LocalPosition.X < 0);
    });

    [Fact]
    public void ACountdownShowsDaysAndHoursUntilItEnds() => Journey.Run(game =>
    {
        UITimeView view = new("left") { DeadLine = Clock.UtcNow + new TimeSpan(2, 0, 0, 5) };
        // Mount would launch and attach in one go. Here the dictionary has to be set between the
        // two, so that the view finds its texts.
        game.LaunchBare();
        LanguageManager.UseDictionary(new() { ["left"] = "{0}d {1}h", ["event_ended"] = "over" });
        Text("Left").Having(view).SetParent(UIRoot.Instance.MainCanvas.Node);
        game.Wait(0.1);
        Assert.Equal("2d 0h", game.Text("Left"));
        // Only 5 s lie beyond the two full days, so once they have passed, whole units are counted
        // down to 1 day and 23 hours.
        game.Wait(5);
        Assert.Equal("1d 23h", game.Text("Left"));
        view.DeadLine = Clock.UtcNow;
        game.Wait(0.1);
        Assert.Equal("over", game.Text("Left"));
    });

    [Fact]
    public void APoolReusesItsOwnNodesAndDestroysStrangers() => Journey.Run(game =>
    {
        Node parent = game.Mount(Group("Parent"));
        Func<Node> template = () => new Node("Copy").Having(new ObjectRecycle());
        Node first = template.Spawn(parent);
        // The first spawn hands out one copy and leaves two spares. The pool is found by the
        // delegate, so the same template variable has to be passed throughout.
        Assert.Equal((2, 1), (ObjectPool.CountPooled(template), ObjectPool.CountSpawned(template)));

        Node stranger = template().SetParent(parent);
        game.Wait(0.6);
        Assert.Equal((true, false), (stranger.IsDestroyed, first.Active));

        // After 0.6 s the first copy is back beside the two spares. With those destroyed, the next
        // spawn must give the first copy again, and the one after that must make a new node.
        ObjectPool.GetPooled(template)[..2].ForEach(copy => copy.Destroy());
        Assert.Same(first, template.Spawn(parent));
        Assert.NotSame(first, template.Spawn(parent));
    });

    [Fact]
    public void BoardsSwitchAndGoBack() => Journey.Run(game =>
    {
        Dictionary<WndName, BoardAnim> boards = new[] { WndName.pause, WndName.shop, WndName.gift }.ToDictionary(
            name => name, name =>
                Group($"{name}").SlidesFrom(AnimDirection.up).Add(new BoardAnim { dontHideOther = name == WndName.gift }));
        BoardHelperBack switcher = new(boards);
        game.Mount(Group("Boards").With([.. boards.Values.Select(board => board.Node)]).Having(switcher));
        foreach (WndName name in boards.Keys)
            switcher.SwitchBoard(name);
        // The shop hid the pause board, but gift has dontHideOther set and leaves the shop in
        // sight. The names follow the order of the dictionary, not that of opening.
        Assert.Equal("shop gift", Shown());

        switcher.BackBoard();
        Assert.Equal([WndName.shop, WndName.pause], switcher.OpenBoards);
        Assert.Equal("shop", Shown());

        switcher.SwitchBoard(WndName.pause, delay: 0.1f);
        // The switch to pause is still waiting out its 0.1 s, so the request for gift is turned
        // down with a log line. As pause was already in the stack, going to it drops the shop
        // above it.
        Assert.Contains("delaySwitch = True, toBoard = gift", game.Logged(() => switcher.SwitchBoard(WndName.gift)));
        Assert.Equal("pause", Shown());
        Assert.Equal([WndName.pause], switcher.OpenBoards);

        string Shown()
        {
            // Gives the slides, and a delayed switch, time to finish before the boards are read.
            game.Wait(1);
            return string.Join(' ', boards.Keys.Where(name => boards[name].Node.Active));
        }
    });

    /// <summary>
    /// The constrained cases agree with a reference of 1080 by 1920. On a 1080 by 1440 screen, Fit
    /// keeps the full height of 1920, while Fill keeps the width and gives 1440. FitWidth on a 2400
    /// high screen likewise gives 2400, and Flexible gives 2048 there.
    /// </summary>
    [Theory]
    [InlineData(ViewRoot.Scaling.ConstrainedOnMobiles, ViewRoot.Constraint.FitWidth, 2400, 2400)]
    [InlineData(ViewRoot.Scaling.Constrained, ViewRoot.Constraint.Fit, 1440, 1920)]
    [InlineData(ViewRoot.Scaling.Constrained, ViewRoot.Constraint.Fill, 1440, 1440)]
    [InlineData(ViewRoot.Scaling.Flexible, ViewRoot.Constraint.Fit, 2400, 2048)]
    public void AViewRootFitsTheReferenceResolution(
        ViewRoot.Scaling style, ViewRoot.Constraint rule, int screenHeight, int expected) =>
        Assert.Equal(
            expected, new ViewRoot { scalingStyle = style, constraint = rule }.ActiveHeight(new Vector2(1080, screenHeight)));
}
