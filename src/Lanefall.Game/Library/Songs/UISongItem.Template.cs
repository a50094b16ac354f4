using static Lanefall.Game.Library.SongParts;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

public sealed partial class UISongItem
{
    private const float ButtonWidth = 226, ButtonHeight = 96, ButtonMargin = 28;

    /// <summary>What a text leaves free at the card's right edge.</summary>
    private const float HeartRoom = 100, ButtonRoom = ButtonWidth + ButtonMargin + 12;

    public static Node Template() => Cell(gap: Metrics.Gap, coverSize: 182, inset: 22).Set(cell =>
    {
        cell.Named("SongName").Top(26);
        cell.Named("SongAuthor").Top(86);
        cell.Named("Facts").Bottom(28);
        cell.Named("BtnEnter").Bottom(30);
    });

    /// <summary>The compact card of the result window.</summary>
    public static Node LowTemplate() => Cell(gap: 16, coverSize: 147, inset: 18).Set(cell =>
    {
        cell.Named("SongName").Top(10);
        cell.Named("SongAuthor").Top(66);
        cell.Named("Facts").Bottom(16);
        cell.Named("BtnEnter").Bottom(16);
        cell.Named("BtnFevorite").Height(70);
    });

    private static Node Cell(float gap, float coverSize, float inset) => Group("SongItem").Having(new UISongItem()).With(
        Group("Card").FillHeight(0, gap).With(
            Group("Background").With(
                Card("Plain"),
                RaisedCard("LastPlayed").Outlined(Palette.Aqua.WithAlpha(0.55f), 3),
                Panel("Special", new Gradient(Color.Hex(0x3A2780), Palette.Card).Sideways)
                    .Outlined(Palette.Violet.WithAlpha(0.45f)),
                Panel("Holiday", new Gradient(Color.Hex(0x17434F), Palette.Card).Sideways)
                    .Outlined(Palette.Green.WithAlpha(0.3f))),
            Group("StateShows").With(
                Group("Plain"),
                Group("LastPlayed"),
                Ornaments("Special", "sparkle", Color.Hex(0xC9B3FF)),
                Ornaments("Holiday", "snow_crystal", Palette.Text)),
            PreviewCover(coverSize).Left(inset),
            Group("Tag").Height(40).TopLeft(inset - 10, inset - 10).AsRow(hugs: true).With(
                Tag("New", "new", Palette.Green),
                Tag("Vip", "tag_vip", Palette.Gold),
                Tag("Hot", "tag_hot", Palette.Pink)),
            Group("Info").FillWidth(inset + coverSize + 32, 0).With(
                Text("SongName", TypeSize.Name).Bold().AlignLeft().Cuttable(),
                Text("SongAuthor").Muted().AlignLeft().Cuttable().FillWidth(0, ButtonRoom),
                Row("Facts", spacing: 22, align: 0).Height(50).With(
                    Group("UnlockInfo").AsRow(hugs: true).With(
                        StarRow("StarList", 44),
                        CrownRow("CrownList", 44)),
                    DifficultyBadges(),
                    Icon("icon_lock", 42).Called("LockInfo").Tinted(Palette.Muted))),
            FavoriteButton(Palette.Idle).TopRight(4, 2),
            PrimaryButton("BtnEnter", "play").Size(ButtonWidth, ButtonHeight).Right(ButtonMargin),
            Column("Offers", spacing: 12, align: 0.5f).Width(ButtonWidth).Right(ButtonMargin).With(
                GoldButton("BtnCostEnter", null, "coin").Size(ButtonWidth, ButtonHeight - 6),
                LightButton("BtnAdEnter", "free", "icon_video").Size(ButtonWidth, ButtonHeight - 6)
                    .Set<StackLayout>(row => (row.Padding, row.Spacing) = (new Insets(14, 0), 8)),
                Chip("StarUnlock", "star"))));

    private static Node Tag(string name, string key, Color color) =>
        Panel(name, color, Box.Round).AsRow(padding: 14, hugs: true).With(
            Caption(key, TypeSize.Small).Bold().Tinted(Palette.Night).Hugging(150));

    private static Node Ornaments(string name, string sprite, Color color) => Group(name).With(
        Icon(sprite, 56).BottomRight(290, 24).Tinted(color.WithAlpha(0.3f)),
        Icon(sprite, 32).BottomRight(356, 60).Tinted(color.WithAlpha(0.2f)));
}
