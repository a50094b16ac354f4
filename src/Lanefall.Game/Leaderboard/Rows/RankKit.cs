using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Leaderboard;

/// <summary>The parts that the leaderboard window and the event's ranking are both built from.</summary>
public static class RankKit
{
    public const float RowHeight = 165;

    private const float RowGap = 12, RowRadius = 34;

    /// <summary>Keeps numbers legible on the busy end of a banner.</summary>
    private static readonly Color Plate = Palette.Night.WithAlpha(0.72f);

    /// <summary>A <see cref="RankUserList"/>.</summary>
    public static Node UserList(string name, string emptyKey = "rank_empty") => Group(name).With(
        RecycledList("List"),
        Notice("Empty", "icon_trophy", emptyKey).Hidden()).Having(new RankUserList());

    /// <summary>A <see cref="UserDataView"/>.</summary>
    public static Node OwnCard(string name) => Player(name).Height(RowHeight).Hidden().With(
        Panel("Rim", Color.Clear, RowRadius).FillHeight(RowGap / 2, RowGap / 2).Outlined(Palette.Aqua, 5))
        .Having(new UserDataView());

    public static Node NetError(string name) => Group(name).Hidden().With(
        Notice("Notice", "icon_offline", "rank_net_error").CentreY(60),
        PrimaryButton("ButtonFresh", "retry").CentreY(-170));

    /// <summary>Shows a <see cref="NetError"/>, which blames the connection unless the answer could not be read.</summary>
    public static void ShowFailure(Node netError, bool unreadable)
    {
        netError["Notice/Text"].SetKey(unreadable ? "rank_unreadable" : "rank_net_error");
        netError["Notice/Disc/Icon"].SetSprite(Sprites.Get(unreadable ? "icon_warning" : "icon_offline"));
        netError.Active = true;
    }

    /// <summary>A <see cref="PopBubbleTip"/>, which grows out of the side that <paramref name="towards"/> points to.</summary>
    public static Node Bubble(string name, Vector2 towards, params ReadOnlySpan<Node> contents)
    {
        var tip = (towards + Vector2.One) / 2;
        return Panel(name, Palette.Text, radius: 28).Height(100).AsRow(spacing: 10, padding: 18, hugs: true).Hidden()
            .With(Panel("Tail", Palette.Text, radius: 4).Size(26).Floating()
                .Set(tail => tail.SetAnchors(tip, tip)).Set(tail => tail.Rotation = 45))
            .With(contents)
            .Set(bubble => bubble.Pivot = tip)
            .Having(new PopBubbleTip());
    }

    internal static Node UserRow() => Player("UserRow").Set(row => row["Tiles"].With(
        Picture("GiftImage").Size(92).Right(-102).Floating().Pressable().With(
            [.. Enumerable.Range(0, RankTier.Count).Select(PrizeBubble)]))).Having(new UserViewHolder());

    private static Node Player(string name) => Group(name).With(
        Picture("BannerImage", radius: RowRadius).FillHeight(RowGap / 2, RowGap / 2)
            .Set<Image>(image => image.Fit = ImageFit.Cover),
        Panel("Shade", Palette.Night.WithAlpha(0.34f), RowRadius).FillHeight(RowGap / 2, RowGap / 2),
        Disc("Podium", Palette.Gold, 76).Left(28),
        Text("RankNum", 40).Bold().Width(112).Wrapped(110).Left(10),
        Picture("HeadImage").Size(122).Left(128).With(
            Picture("FrameImage")),
        RegionFlag.Badge("CountryImage").BottomLeft(210, 18),
        Text("NameText", 38).Bold().AlignLeft().Cuttable().FillWidth(290, 340),
        Panel("Metals", Plate, radius: 26).Height(122).AsRow(spacing: 0, padding: 8, hugs: true).Right(16).With(
            Medal("Metal_0", "medal_gold"),
            Medal("Metal_1", "medal_silver"),
            Medal("Metal_2", "medal_bronze")),
        Amount("Score", "trophy", widest: 200, right: 24),
        Amount("Tiles", "holiday_item", widest: 110, right: 124));

    private static Node Medal(string name, string sprite) => Group(name).Size(96, 110).With(
        Icon(sprite, 62).Top(0),
        Text("NumText").Bold().Cuttable().Bottom(0));

    private static Node Amount(string name, string icon, float widest, float right) =>
        Panel(name, Plate, Box.Round).Height(76).AsRow(spacing: 10, padding: 20, hugs: true).Right(right).With(
            Icon(icon, 48),
            Text("NumText", 36).Bold().Cuttable().Hugging(widest));

    private static Node PrizeBubble(int tier) =>
        Bubble($"PopBubble_{tier + 1}", Vector2.UnitX, [.. RankTier.Prizes(tier).Select(Prize)]).Right(112);

    /// <summary>A banner is cropped, so that the bubble leaves the player's name in view.</summary>
    private static Node Prize(ProfileItemData prize) => Picture("Prize", prize.ImageName, radius: prize is BannerData ? 14 : 0)
        .Size(prize is BannerData ? 110 : 70, 70).Set<Image>(image => image.Fit = ImageFit.Cover);
}
