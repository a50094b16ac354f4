/*
 * Builds the node tree of a song card and stores its controls in the fields of the UISongItem that
 * will drive them. Template and LowTemplate differ only in measures: both call Cell, which makes
 * the component, builds the tree around it and then runs their callback to set the offsets. The
 * rest of the class fills, shows and hides these nodes, and it picks some of them by their place
 * among their siblings, so the order of children here is part of the behaviour.
 */
using static Lanefall.Game.Library.SongParts;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

public sealed partial class UISongItem
{
    /// <summary>
    /// The play button and the offers share these, so they take the same place at the right edge.
    /// ButtonRoom follows from them: 226 + 28 + 12 = 266.
    /// </summary>
    private const float ButtonWidth = 226, ButtonHeight = 96, ButtonMargin = 28;

    /// <summary>What a text leaves free at the card's right edge.</summary>
    private const float HeartRoom = 100, ButtonRoom = ButtonWidth + ButtonMargin + 12;

    /// <summary>
    /// Both fields come from the one node that SongPreview.Template returns: one is bound to the
    /// song for its preview, the other shows its picture.
    /// </summary>
    private SongPreview mCover = null!;
    private SongCover mCoverImage = null!;
    /// <summary>
    /// Groups whose children are alternatives: OnUpdate shows one child of each by index.
    /// </summary>
    private Node mBackground = null!, mStateShows = null!, mTag = null!, mHardLevel = null!;
    private Node mSongName = null!, mSongAuthor = null!, mFacts = null!;
    private Node mUnlockInfo = null!, mLockInfo = null!, mFevorite = null!, mStarUnlock = null!;
    /// <summary>
    /// The favourite button holds the mark mFevorite, which has its own visibility: the button
    /// depends on the lock, the mark on the song.
    /// </summary>
    private Node mBtnFevorite = null!, mBtnEnter = null!, mBtnCostEnter = null!, mBtnAdEnter = null!;
    private UIStarList mStarList = null!;
    private UICrownList mCrownList = null!;

    public static Node Template() => Cell(gap: Metrics.Gap, coverSize: 182, inset: 22, card =>
    {
        card.mSongName.Top(26);
        card.mSongAuthor.Top(86);
        card.mFacts.Bottom(28);
        card.mBtnEnter.Bottom(30);
    });

    /// <summary>The compact card of the result window.</summary>
    public static Node LowTemplate() => Cell(gap: 16, coverSize: 147, inset: 18, card =>
    {
        card.mSongName.Top(10);
        card.mSongAuthor.Top(66);
        card.mFacts.Bottom(16);
        card.mBtnEnter.Bottom(16);
        // The heart stands above the play button at the same edge, and the compact card leaves
        // less height between the two.
        card.mBtnFevorite.Height(70);
    });

    private static Node Cell(float gap, float coverSize, float inset, Action<UISongItem> place)
    {
        var card = new UISongItem();
        // The order of children must match the numbers in SongData. Card types 0 to 3 select
        // Plain, LastPlayed, Special and Holiday in both Background and StateShows, which is why
        // StateShows has empty groups for the first two. Tag is indexed by HotTag - 1, so a HotTag
        // of 2 shows Vip. A new variant needs its place in each group that uses the number.
        Node cell = Group("SongItem").Having(card).With(
            Group("Card").FillHeight(0, gap).With(
                Group("Background").Into(out card.mBackground).With(
                    Card("Plain"),
                    RaisedCard("LastPlayed").Outlined(Palette.Aqua.WithAlpha(0.55f), 3),
                    Panel("Special", new Gradient(Color.Hex(0x3A2780), Palette.Card).Sideways)
                        .Outlined(Palette.Violet.WithAlpha(0.45f)),
                    Panel("Holiday", new Gradient(Color.Hex(0x17434F), Palette.Card).Sideways)
                        .Outlined(Palette.Green.WithAlpha(0.3f))),
                Group("StateShows").Into(out card.mStateShows).With(
                    Group("Plain"),
                    Group("LastPlayed"),
                    Ornaments("Special", "sparkle", Color.Hex(0xC9B3FF)),
                    Ornaments("Holiday", "snow_crystal", Palette.Text)),
                SongPreview.Template(coverSize).Left(inset).Into(out card.mCover).Into(out card.mCoverImage),
                Group("Tag").Height(40).TopLeft(inset - 10, inset - 10).AsRow(hugs: true).Into(out card.mTag).With(
                    Tag("New", "new", Palette.Green),
                    Tag("Vip", "tag_vip", Palette.Gold),
                    Tag("Hot", "tag_hot", Palette.Pink)),
                Group("Info").FillWidth(inset + coverSize + 32, 0).With(
                    Text("SongName", TypeSize.Name).Bold().AlignLeft().Cuttable().Into(out card.mSongName),
                    Text("SongAuthor").Muted().AlignLeft().Cuttable().FillWidth(0, ButtonRoom).Into(out card.mSongAuthor),
                    Row("Facts", spacing: 22, align: 0).Height(50).Into(out card.mFacts).With(
                        Group("UnlockInfo").AsRow(hugs: true).Into(out card.mUnlockInfo).With(
                            StarRow("StarList", 44).Into(out card.mStarList),
                            CrownRow("CrownList", 44).Into(out card.mCrownList)),
                        DifficultyBadges().Into(out card.mHardLevel),
                        Icon("icon_lock", 42).Called("LockInfo").Tinted(Palette.Muted).Into(out card.mLockInfo))),
                FavoriteButton(Palette.Idle, out card.mFevorite).TopRight(4, 2).Into(out card.mBtnFevorite),
                PrimaryButton("BtnEnter", "play").Size(ButtonWidth, ButtonHeight).Right(ButtonMargin).Into(out card.mBtnEnter),
                Column("Offers", spacing: 12, align: 0.5f).Width(ButtonWidth).Right(ButtonMargin).With(
                    GoldButton("BtnCostEnter", null, "coin").Size(ButtonWidth, ButtonHeight - 6).Into(out card.mBtnCostEnter),
                    LightButton("BtnAdEnter", "free", "icon_video").Size(ButtonWidth, ButtonHeight - 6)
                        .Set<StackLayout>(row => (row.Padding, row.Spacing) = (new Insets(14, 0), 8))
                        .Into(out card.mBtnAdEnter),
                    Chip("StarUnlock", "star").Into(out card.mStarUnlock))));
        // The fields are assigned while the tree above is being built, so the callback has to come
        // after it; any earlier it would meet null controls.
        place(card);
        return cell;
    }

    /// <summary>
    /// The name only labels the node. Which tag is seen depends on its position in the Tag group.
    /// </summary>
    private static Node Tag(string name, string key, Color color) =>
        Panel(name, color, Box.Round).AsRow(padding: 14, hugs: true).With(
            Caption(key, TypeSize.Small).Bold().Tinted(Palette.Night).Hugging(150));

    /// <summary>
    /// The larger sprite starts 290 from the right, past the 266 that ButtonRoom keeps for the
    /// buttons.
    /// </summary>
    private static Node Ornaments(string name, string sprite, Color color) => Group(name).With(
        Icon(sprite, 56).BottomRight(290, 24).Tinted(color.WithAlpha(0.3f)),
        Icon(sprite, 32).BottomRight(356, 60).Tinted(color.WithAlpha(0.2f)));
}
