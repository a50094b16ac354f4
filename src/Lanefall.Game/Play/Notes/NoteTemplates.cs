using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

/// <summary>
/// The tiles. Each kind has its own mark: a bar to tap, a ring on a line to hold, a bauble and a gold trim for an event item,
/// a prize in a ring for a bonus.
/// </summary>
public static class NoteTemplates
{
    /// <summary>The states of a tile's animator.</summary>
    public const string Fresh = "Fresh", Missed = "Missed", Completed = "Completed";

    private static readonly Vector2 BodySize = new(Field.LaneWidth + 2 * TileLook.Halo, Field.RowHeight + 2 * TileLook.Halo);

    public static Node Tap(TileLook look, bool isActivity) => Tile(isActivity ? "simple_buffer_holiday" : "simple_buffer")
        .With(
            Face()
                .With(Body(look.Tap))
                .With(isActivity ? [Trim(look), Bauble()] : [Panel("Bar", look.Mark.WithAlpha(0.92f), Box.Round).Size(150, 14)]),
            MissOverlay())
        .With(DebugText(out NumberLabel? ticks))
        .Having(new Animator(FreshState(), MissedState()))
        .Having(new NoteSimple { isActivity = isActivity, Ticks = ticks });

    public static Node Long(TileLook look, bool isActivity) => Tile(isActivity ? "multi_buffer_holiday" : "multi_buffer")
        .With(
            Face()
                .With(Body(look.Long).Sliced())
                .With(isActivity ? [Trim(look).Sliced()] : [])
                .With(
                    Panel("Line", look.Mark.WithAlpha(0.6f), radius: 0).Width(10)
                        .FillHeight(top: 90, bottom: isActivity ? 350 : 318),
                    (isActivity ? Bauble() : Picture("Ring", "tile_ring").Size(104).Tinted(look.Mark)).OnCentrePoint()),
            new Node("Hold").FillWidth().Bottom(0).Hidden().Into(out Node hold).With(
                Picture("Fill", "tile_hold").Fill(new Insets(9, 8)).Sliced(new Insets(0, 190, 0, 30)),
                Icon("sparkle", 120).Called("Head").Top(10).Turning(seconds: 1.5f).Into(out Node head)),
            Number("Score", 84, prefix: "+").Top(40).Into(out NumberLabel score),
            MissOverlay())
        .With(DebugText(out NumberLabel? ticks))
        .Having(new Animator(
            FreshState().Alpha("Score", (0, 0)),
            MissedState(),
            new Animation(Completed).Alpha("Face", (0, 1), (0.1, 0.25)).Alpha("Score", (0, 1), (0.5, 0.1, Ease.InQuad))))
        .Having(new NoteMulti(hold, head, score) { isActivity = isActivity, Ticks = ticks });

    public static Node Bonus(BonusType type) => Tile("bonus").With(
            Body(["tile_bonus"]),
            Picture("Prize", "bonus_badge").Size(200).Into(out Node prize).With(
                Icon(type == BonusType.Diamond ? "coin" : "holiday_item", 130)))
        .Having(new NoteBonus(type, prize));

    public static Node Start(TileLook look) => Tile("StartNote").Having(new NoteStart())
        .Set<HitBox>(box => box.Size = Grading.HitBoxSize(speed: 0))
        .With(
            Body(look.Tap),
            Icon("icon_play", 84).CentreY(90).Tinted(look.Ink).Having(Pulse()),
            Caption("tile_start", 58).Bold().Tinted(look.Ink).FillWidth(StartTextMargin).CentreY(-10));

    public const float StartAgainHeight = 420;

    /// <summary>How far the start tile's word keeps from the lane's edges, the tile's own edge and glow included.</summary>
    public const float StartTextMargin = 40;

    /// <summary>
    /// It lies on the judgement line, in the lane of the tile that play goes on from. Its origin is its middle.
    /// </summary>
    public static Node StartAgain() => new Node("StartAgain") { Layer = Field.MainGameLayer }
        .Size(Field.LaneWidth, StartAgainHeight)
        .Having(new HitBox { Size = Grading.HitBoxSize(speed: 0) })
        .Having(new Entrance(fromScale: 0.7f))
        .With(Panel("Plate", Palette.Night.WithAlpha(0.86f), radius: 32).Size(232, 290).Outlined(Color.White, 4).With(
            Disc("Disc", Color.White, 124).Top(42).Having(Pulse()).With(
                Icon("icon_play", 64).Tinted(Palette.Night)),
            Caption("tile_again", 40).Bold().FillWidth(14).Bottom(38)));

    public static Node Red() => new Node("NoteDie").Size(Field.LaneWidth, Field.RowHeight).PivotAt(0, 0).Having(new NoteDie())
        .Having(new Animator(new Animation("Blink").Alpha("", (0, 1), (0.15, 0.4), (0.3, 1), (0.45, 0.4), (0.6, 1), (1, 0)))
        {
            DefaultState = "Blink",
        })
        .With(
            Body(["tile_red"]).Sliced(),
            Icon("icon_close", 120).OnCentrePoint());

    /// <summary>What a tile shows of itself, which moves down the lane whole.</summary>
    private static Node Face() => new Node("Face") { DrawnAsOne = true }.Fill();

    private static Node Tile(string name) =>
        new Node(name) { Layer = Field.MainGameLayer }.Size(Field.LaneWidth, Field.RowHeight).PivotAt(0, 0)
            .Having(new HitBox { Size = new Vector2(Field.LaneWidth, Field.RowHeight), Offset = Field.TileCentre });

    /// <param name="stages">One sprite, or one for each colour stage.</param>
    private static Node Body(string[] stages)
    {
        Node body = Picture("Body", stages[0]).Fill(-TileLook.Halo);
        if (stages.Length == 1)
            return body;
        Sprite[] sprites = Array.ConvertAll(stages, Sprites.Get);
        foreach (Sprite sprite in sprites)
            sprite.Prepare(BodySize);
        return body.Having(new ThemeSpriteChange(sprites));
    }

    private static Node Sliced(this Node picture, Insets? border = null) =>
        picture.Set<Image>(image => (image.Fit, image.Border) = (ImageFit.Sliced, border ?? new Insets(0, TileLook.EndHeight)));

    /// <summary>Centres a mark on the first row, however high its tile is.</summary>
    private static Node OnCentrePoint(this Node mark) => mark.Bottom(Field.TileCentre.Y - mark.Height / 2);

    private static Node Trim(TileLook look) => Picture("Trim", look.Trim).Fill(-TileLook.Halo);

    private static Node Bauble() => Picture("Bauble", "item_badge").Size(150).With(Icon("holiday_item", 104));

    private static Node MissOverlay() => Body(["tile_red"]).Called("Miss").Sliced();

    /// <param name="ticks">The tick of the tile's time, which test builds show on it.</param>
    private static Node[] DebugText(out NumberLabel? ticks)
    {
        ticks = null;
        return GSetting.IsTest ? [Number("Ticks", 48).Bottom(60).Into(out ticks)] : [];
    }

    private static Animation FreshState() => new Animation(Fresh).Alpha("Face", (0, 1)).Alpha("Miss", (0, 0));

    private static Animation MissedState()
    {
        Keyframe[] blinks = [(0, 1), (0.2, 0.1), (0.2, 1), (0.4, 0.1), (0.4, 1), (0.6, 0.1)];
        return new Animation(Missed).Alpha("Face", [.. blinks, (0.6, 1)]).Alpha("Miss", [.. blinks, (0.6, 0)]);
    }

    private static Animator Pulse() =>
        new(new Animation("Pulse") { Loops = true }.Scale("", (0, 1), (0.5, 1.12), (1, 1))) { DefaultState = "Pulse" };
}
