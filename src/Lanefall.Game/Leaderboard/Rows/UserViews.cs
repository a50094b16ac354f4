/*
 * Builds and fills the shared look of a player in a ranking: banner, place, avatar and frame,
 * region, name and one kind of value. Build comes first, since it creates the nodes and stores
 * them in the fields that the Show methods write to. After that ShowStanding, ShowUser and
 * ShowValues each touch their own nodes, so they can be called in whichever order and again for
 * another player. ShowUser fills the score, medals and item count together, and ShowValues decides
 * which of them is seen.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Leaderboard;

/// <summary>The views that a row and the player's own card have in common, kept as they are built, and filled.</summary>
internal sealed class UserViews
{
    /// <summary>More characters than fit into any name's box. What a service sends beyond them is never laid out.</summary>
    private const int LongestName = 64;

    /// <summary>
    /// Indexed by place minus one: place 1 takes the first colour, place 3 the last. The length
    /// also sets how many places get a podium disc.
    /// </summary>
    private static readonly Color[] PodiumColors = [Palette.Gold, Color.Hex(0xD9DEF0), Color.Hex(0xF0A066)];

    /// <summary>Keeps numbers legible on the busy end of a banner.</summary>
    private static readonly Color Plate = Palette.Night.WithAlpha(0.72f);

    /// <summary>Gold, silver and bronze.</summary>
    private readonly Node[] metalText = new Node[3];

    /// <summary>
    /// Null until Build has run, which assigns them through its Into calls and out arguments.
    /// </summary>
    private Node podium = null!, rankNum = null!, headImage = null!, frameImage = null!, bannerImage = null!;
    private Node nameText = null!, metalRoot = null!, scoreRoot = null!, scoreNumText = null!, tileRoot = null!;
    private Node tileNumText = null!;
    private RegionFlag countryImage = null!;

    /// <summary>The avatar, which leads to the profile.</summary>
    public Node HeadImage => headImage;

    public Node NameText => nameText;

    /// <summary>The count of event items, shown on the event's ranking alone.</summary>
    public Node TileRoot => tileRoot;

    /// <summary>
    /// The three value panels share the right edge and would lie over one another, so ShowValues
    /// has to pick one after building. The name's box leaves 340 free on the right for them.
    /// </summary>
    public Node Build(string name) => Group(name).With(
        Picture("BannerImage", radius: RankKit.RowRadius).FillHeight(RankKit.RowGap / 2, RankKit.RowGap / 2)
            .Set<Image>(image => image.Fit = ImageFit.Cover).Into(out bannerImage),
        Panel("Shade", Palette.Night.WithAlpha(0.34f), RankKit.RowRadius).FillHeight(RankKit.RowGap / 2, RankKit.RowGap / 2),
        Disc("Podium", Palette.Gold, 76).Left(28).Into(out podium),
        Text("RankNum", 40).Bold().Width(112).Wrapped(110).Left(10).Into(out rankNum),
        Picture("HeadImage").Size(122).Left(128).Into(out headImage).With(
            Picture("FrameImage").Into(out frameImage)),
        RegionFlag.Badge("CountryImage").BottomLeft(210, 18).Into(out countryImage),
        Text("NameText", 38).Bold().AlignLeft().Cuttable().FillWidth(290, 340).Into(out nameText),
        Panel("Metals", Plate, radius: 26).Height(122).AsRow(spacing: 0, padding: 8, hugs: true).Right(16)
            .Into(out metalRoot).With(
                Medal("Metal_0", "medal_gold", out metalText[0]),
                Medal("Metal_1", "medal_silver", out metalText[1]),
                Medal("Metal_2", "medal_bronze", out metalText[2])),
        Amount("Score", "trophy", widest: 200, right: 24, out scoreNumText).Into(out scoreRoot),
        Amount("Tiles", "holiday_item", widest: 110, right: 124, out tileNumText).Into(out tileRoot));

    /// <summary>
    /// Tints are set on every call, for listed and unlisted places alike, so nothing of an earlier
    /// standing stays behind when the views are filled again.
    /// </summary>
    public void ShowStanding(Standing standing)
    {
        // Place 0 means not listed and must fail this test, or the colour lookup below would use
        // index -1.
        var onPodium = standing.Place >= 1 && standing.Place <= PodiumColors.Length;
        podium.Active = onPodium;
        if (onPodium) podium.Tinted(PodiumColors[standing.Place - 1]);
        // The smaller size is for the wider texts: four digits from place 1000 on, and the
        // two-line estimate such as "TOP" over "10%" that comes with place 0. Place 999 still gets
        // 40.
        rankNum.SetText(standing.Text).Tinted(onPodium ? Palette.Night : Palette.Text)
            .Set<Label>(label => label.FontSize = standing.Place is 0 or > 999 ? 30 : 40);
    }

    public void ShowUser(UserData user)
    {
        headImage.SetSprite(SpriteManager.GetSprite(user.UserHead, Wardrobe.DefaultHead));
        frameImage.SetSprite(SpriteManager.GetSprite(user.UserFrame, Wardrobe.DefaultFrame));
        bannerImage.SetSprite(SpriteManager.GetSprite(user.UserBanner, Wardrobe.DefaultBanner));
        countryImage.Show(user.Region);
        // Counting runes instead of chars keeps the cut from splitting a surrogate pair, such as
        // an emoji, into halves. Line breaks turn into spaces after the cut, so the name stays on
        // one line.
        nameText.SetText(string.Concat(user.UserName.EnumerateRunes().Take(LongestName)).ReplaceLineEndings(" "));
        scoreNumText.SetText($"{user.TotalScore}");
        metalText[0].SetText($"{user.GoldMetal}");
        metalText[1].SetText($"{user.SilverMetal}");
        metalText[2].SetText($"{user.BronzeMetal}");
        tileNumText.SetText($"{user.GetItemNum}");
    }

    /// <summary>
    /// The comparisons exclude each other, so at most one panel is active, and a switch of ranking
    /// needs no new data because ShowUser has filled all three.
    /// </summary>
    public void ShowValues(RankType type)
    {
        scoreRoot.Active = type == RankType.Score;
        metalRoot.Active = type == RankType.Metal;
        tileRoot.Active = type == RankType.Items;
    }

    private static Node Medal(string name, string sprite, out Node count) => Group(name).Size(96, 110).With(
        Icon(sprite, 62).Top(0),
        Text("NumText").Bold().Cuttable().Bottom(0).Into(out count));

    /// <summary>
    /// Returns the whole panel and hands out the number inside it: Build keeps the panel to show or
    /// hide it and the number to set its text. The panel hugs its content, and the number grows no
    /// wider than the given limit.
    /// </summary>
    private static Node Amount(string name, string icon, float widest, float right, out Node count) =>
        Panel(name, Plate, Box.Round).Height(76).AsRow(spacing: 10, padding: 20, hugs: true).Right(right).With(
            Icon(icon, 48),
            Text("NumText", 36).Bold().Cuttable().Hugging(widest).Into(out count));
}
