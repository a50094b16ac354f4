/*
 * Checks how themes react to the game's messages: stars add scenery, hits shake it and colour
 * changes move the sky on. Themes are created from templates, messages are sent through
 * GlobalFunc, and nodes are inspected after a short wait. The tests that go through all themes
 * destroy each one before creating the next, so that one theme at a time is listening. The colour
 * stage and the theme in use are shared state in ThemeManager.
 */
namespace Lanefall.Tests.Play;

public sealed class ThemeTests
{
    /// <summary>
    /// One look for each colour stage, in order, so the index is the stage.
    /// </summary>
    private static readonly Color[] Stages = [Palette.Pink, Palette.Green, Palette.Gold];

    [Fact]
    public void EveryThemeGainsSomethingWithEachOfThreeStarsAndKeepsIt() => Journey.Run(game =>
    {
        game.LaunchBare();
        Dictionary<int, Type> controllers = [];
        foreach (ThemeData row in ThemeDataManager.Instance.GetAllItem())
        {
            Node theme = Stage.Keep(Templates.Create(ThemeController.TemplatePrefix + row.Name));
            controllers[row.ID] = theme.Get<ThemeController>().GetType();
            // Collects the visible drawn nodes afresh on each call, so the sets from before and
            // after a message can be compared.
            HashSet<Node> Shown() => [.. theme.Tree().Where(node => node is { ActiveInScene: true, Graphic: not null })];
            // Counts of 4 and 0 come first to show that they add nothing to an untouched theme. 4
            // comes again at the end to show that nothing is lost once three stars are in.
            foreach (int stars in (int[])[4, 0, 1, 2, 3, 4])
            {
                HashSet<Node> before = Shown();
                GlobalFunc.SendMessage(GameMessageType.GAME_WIN_STAR, stars);
                game.Wait(0.2);
                // A proper superset means that something new has appeared and nothing from before
                // has gone.
                Assert.True(stars is >= 1 and <= 3 ? Shown().IsProperSupersetOf(before) : Shown().SetEquals(before),
                    $"{row.Name}, {stars}");
            }
            game.Wait(2);
            // After two more seconds the fades must be over, with each addition fully opaque.
            Assert.All(theme.Children.SelectMany(layer => layer.Children), addition => Assert.Equal(1, addition.Alpha));
            theme.Destroy();
        }

        // Each kind of theme has a place of its own, and the first theme of a new player is the pop one.
        Assert.Equal(typeof(ThemePop), controllers[ThemeData.DefaultId]);
        HashSet<Type> kinds = [typeof(ThemeEDM), typeof(ThemeNormal), typeof(ThemeRock), typeof(ThemePop)];
        // The set of kinds is the required minimum, so further controller types would not fail the
        // test.
        Assert.Superset(kinds, controllers.Values.ToHashSet());
    });

    [Fact]
    public void EveryThemesAdditionsShakeOnAHitAndComeToRestWhereTheyWere() => Journey.Run(game =>
    {
        game.LaunchBare();
        foreach (ThemeData row in ThemeDataManager.Instance.GetAllItem())
        {
            Node theme = Stage.Keep(Templates.Create(ThemeController.TemplatePrefix + row.Name));
            Node additions = Assert.Single(theme.Tree(), node => node.TryGet<ObjectShaker>() is not null);
            // A first star is won so that the additions are on show, and their resting place is
            // read only after half a second.
            GlobalFunc.SendMessage(GameMessageType.GAME_WIN_STAR, 1);
            game.Wait(0.5);
            Vector2 rest = additions.AnchoredPosition;
            GlobalFunc.SendMessage(GameMessageType.GAME_TOUCH, HitPrecision.PERFECT);
            game.Wait(0.05);
            // The lower limit proves that the node moved at all, and the upper one that the shake
            // stays small.
            Assert.InRange(Vector2.Distance(rest, additions.AnchoredPosition), 1, 10);
            Assert.True(additions.ActiveInScene, row.Name);
            game.Wait(0.5);
            // The comparison is exact, because a leftover offset would build up from hit to hit.
            Assert.Equal(rest, additions.AnchoredPosition);
            theme.Destroy();
        }
    });

    [Fact]
    public void EveryThemePictureTakesInItsScenery() => Journey.Run(game =>
    {
        game.LaunchBare();
        foreach (ThemeData row in ThemeDataManager.Instance.GetAllItem())
        {
            // Both the full picture and its thumbnail, which has the suffix _s, must exist and be
            // readable.
            foreach (string name in (string[])[row.ImageName, row.ImageName + "_s"])
            {
                using SkiaSharp.SKImage picture = Sprites.Get(name).Rasterise(new SkiaSharp.SKSizeI(64, 64));
                using SkiaSharp.SKBitmap pixels = SkiaSharp.SKBitmap.FromImage(picture);

                // Every foreground is dark, while an image that cannot be read is drawn nearly white.
                Assert.True(pixels.GetPixel(32, 62) is { Alpha: byte.MaxValue, Green: < 200 }, name);
            }
        }
    });

    [Fact]
    public void SkinCellsMarkThePreviewAndOnlyThumbnailsTheThemeInUse() => Journey.Run(game =>
    {
        game.LaunchBare();
        (ThemeManager.UsedThemeId, ThemeManager.SelectedSkinId) = (1011, 1010);
        // Reads a cell as its picture, its preview mark and its in-use mark.
        static (string, bool, bool) Face(Node cell) => (
            cell["Anchors/skinImage"].Get<Image>().Sprite!.Name, cell["Anchors/select"].Active, cell["Anchors/selectUse"].Active);

        // City is the selected skin and ocean the one in use, yet in this strip ocean carries no
        // mark.
        Node strip = Stage.Keep(new UISkinListView().Template("Strip").Size(Display.Width, 272));
        game.Step();
        Assert.Equal(
            [("theme_sunset", false, false), ("theme_city", true, false), ("theme_ocean", false, false)],
            strip.Get<RecyclingList>().VisibleCells.Take(3).Select(visible => Face(visible.Cell)));

        UISkinItem item = Stage.Keep(new UISkinItem1(_ => { }).Template()).Get<UISkinItem>();
        item.Data = ThemeDataManager.Instance.GetItem(1012);
        // The cell got its data while another theme was in use. The message is what makes it look
        // again and show the mark.
        ThemeManager.UsedThemeId = 1012;
        GlobalFunc.SendMessage(GameMessageType.UI_UNLOCK_THEME);
        Assert.Equal(("theme_volcano_s", false, true), Face(item.Node));
    });

    [Fact]
    public void OnlyThePopThemeAdvancesTheColourStageAndItCrossFadesItsSky() => Journey.Run(game =>
    {
        game.LaunchBare();
        // The test starts at the last stage, so that the next step has to wrap round from 2 to 0.
        ThemeManager.UsedThemeColor = 2;
        Node city = Stage.Keep(Templates.Create("Themes/theme_2"));
        GlobalFunc.SendMessage(GameMessageType.GAME_COLOR_CHANGE, 1);
        Assert.Equal(2, ThemeManager.UsedThemeColor);
        city.Destroy();

        Node sunset = Stage.Keep(Templates.Create("Themes/theme_1"));
        (string, float) Sky() => (sunset.Get<Image>().Sprite!.Name, MathF.Round(sunset.Get<ThemeSliderChange>().Ratio, 1));
        Assert.Equal(("sunset_twilight", 0), Sky());
        // The number in the message is not the new stage: 1 is sent, and the sky goes on from
        // stage 2 to stage 0.
        GlobalFunc.SendMessage(GameMessageType.GAME_COLOR_CHANGE, 1);
        // A sixth of a second is half of the cross-fade. Until it ends the old sprite stays in
        // place while the ratio rises, and then the new sprite takes over with the ratio back at
        // 0.
        game.Wait(1.0 / 6);
        Assert.Equal(("sunset_twilight", 0.5f), Sky());
        Assert.True(sunset["Ripple"].Active);
        game.Wait(0.9);
        Assert.Equal(("sunset_dusk", 0), Sky());
        Assert.False(sunset["Ripple"].Active);

        // With the sunset theme gone nobody advances the stage, so it stays at the 0 reached
        // before.
        sunset.Destroy();
        GlobalFunc.SendMessage(GameMessageType.GAME_COLOR_CHANGE, 2);
        Assert.Equal(0, ThemeManager.UsedThemeColor);
    });

    [Fact]
    public void ASwitcherTakesOnlyTheNewestStageThatItHasALookFor() => Journey.Run(game =>
    {
        game.Launch(null);
        Node delayed = Swatch(new ThemeColorChange(Stages) { delayTime = 0.5f });
        Node deaf = Swatch(new ThemeColorChange(Stages) { enableDelegate = false });
        // This switcher has no look for the third stage and must keep the second one.
        Node brief = Swatch(new ThemeColorChange(Stages[..2]));
        game.Wait(0.6);
        ThemeManager.NextTheme();
        game.Wait(0.3);
        ThemeManager.NextTheme();
        game.Wait(0.3);
        // The first change would have been due 0.5 s after its call, which is 0.1 s ago. The
        // second call replaced it, so the swatch goes straight from the first look to the third.
        Assert.Equal(Stages[0], delayed.Graphic!.Color);
        game.Wait(0.3);
        // The deaf swatch is still white, so it did not even take the look of the first stage.
        Assert.Equal([Stages[2], Color.White, Stages[1]], [delayed.Graphic.Color, deaf.Graphic!.Color, brief.Graphic!.Color]);

        delayed.Active = false;
        ThemeManager.NextTheme();
        // No time has passed, so an inactive switcher takes the new look without its delay. The
        // stage has wrapped round to 0.
        Assert.Equal(Stages[0], delayed.Graphic.Color);

        static Node Swatch(ThemeColorChange switcher) => Stage.Keep(new Node().Having(new Box()).Having(switcher));
    });
}
