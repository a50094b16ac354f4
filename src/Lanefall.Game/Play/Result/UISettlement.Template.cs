/*
 * Builds the result card as a node tree and ties it to the UISettlement that drives it. Template
 * makes the component, hangs it on the root and stores in its private fields the nodes that are to
 * change later. Slots and Slot build the star and crown rows, and Confetti sets up the paper
 * strips. Stars and crowns share one place, as do the open and the closed chest, so showing both
 * of a pair would draw one over the other.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

public sealed partial class UISettlement
{
    /// <summary>
    /// Into sets these while Template runs. They are null until then, so a card made with new alone
    /// has no nodes to work on.
    /// </summary>
    private Node mFace = null!, mSongName = null!, mBeatScore = null!, mNewBest = null!, mCoinNum = null!, mItemNum = null!;
    private Node mStars = null!, mCrowns = null!, mChestBoxOpen = null!, mChestBoxClose = null!;
    private Node mTryPlaySong = null!, mBtnAdTryOpen = null!;
    /// <summary>
    /// Ordered from left to right, index 0 being the left slot. Slots replaces the empty arrays.
    /// </summary>
    private Node[] mEarnedStars = [], mEarnedCrowns = [];
    private Particles mConfeti = null!;
    private UIMetals mMetals = null!;

    /// <summary>
    /// The try panel hangs from TrySlot, which has no height, so its CentreY offset counts from a
    /// single line, TryPanelIn + 60 below the top. It starts at TryPanelOut, and Clipped cuts off
    /// whatever lies outside the card group.
    /// </summary>
    public static Node Template()
    {
        // Has to exist before the tree, whose Into calls write to its fields. Having(card) runs
        // before the arguments of With are evaluated, so most fields are still null at the moment
        // it is attached.
        var card = new UISettlement();
        return Group("ResultCard").Having(card).With(
            Group("Card").FillHeight(0, Metrics.Gap).Clipped().With(
                HeroCard("Face").Into(out card.mFace).With(
                    Picture("Glow", "glow").Size(760, 440).Top(-30).Tinted(Color.White.WithAlpha(0.22f))
                        .Set<Image>(glow => glow.Fit = ImageFit.Stretch),
                    Group("Confeti").Size(640, 80).Top(220).Having(Confetti()).Into(out card.mConfeti),
                    Text("SongName", TypeSize.Name).Bold().Cuttable().FillWidth(Metrics.Margin).Top(30)
                        .Into(out card.mSongName),
                    Slots("Stars", "star", out card.mEarnedStars).Into(out card.mStars),
                    Slots("Crowns", "crown", out card.mEarnedCrowns).Into(out card.mCrowns),
                    Row("Score", spacing: 34).FillWidth(20).Height(160).Top(282).With(
                        Row("Before", align: 1).Sharing().With(
                            Panel("NewBest", Palette.Pink, Box.Round).Height(58).AsRow(padding: 22, hugs: true)
                                .Into(out card.mNewBest).With(
                                    Caption("new_best", TypeSize.Small).Bold().Hugging(210))),
                        Text("BeatScore", TypeSize.Score).Bold().Hugging(400).Into(out card.mBeatScore),
                        Row("After", align: 0).Sharing().With(
                            Medals("Metals", 88).Into(out card.mMetals))),
                    Row("Earnings", spacing: 20).Height(76).Bottom(30).With(
                        Chip("CoinNum", "coin").Into(out card.mCoinNum),
                        Chip("ItemNum", "holiday_item").Into(out card.mItemNum)),
                    Group("ChestBox").Size(170, 156).BottomRight(20, 14).With(
                        Icon("chest_open", 140).Called("ChestBoxOpen").Into(out card.mChestBoxOpen),
                        Group("ChestBoxClose").Pressable().Into(out card.mChestBoxClose).With(
                            Icon("chest_closed", 132).Top(-4),
                            Panel("RewardTag", Palette.Light, Box.Round).Height(46).Bottom(0)
                                .AsRow(padding: 16, hugs: true).With(
                                    Icon("icon_video", 34).Tinted(Palette.DeepViolet),
                                    Text("Text", TypeSize.Small).Bold().Tinted(Palette.DeepViolet).Hugging(100)
                                        .SetText($"+{ChestCoins}"))))),
                Group("TrySlot").FillWidth(10).Height(0).Top(TryPanelIn + 60).With(
                    Panel("TryPlaySong", Palette.Card).Height(100).CentreY(TryPanelOut).Outlined(Palette.Gold.WithAlpha(0.6f))
                        .Into(out card.mTryPlaySong).With(
                            Icon("icon_lock", 48).Left(30).Tinted(Palette.Gold),
                            Caption("try_unlock_hint", 28).Bold().AlignLeft().Wrapped(92).FillWidth(98, 370),
                            GoldButton("BtnAdTryOpen", "unlock", "icon_video").Size(340, 80).Right(12)
                                .Into(out card.mBtnAdTryOpen)))));
    }

    /// <summary>Three slots, the middle one larger, each with the mark that shows once it is earned.</summary>
    private static Node Slots(string name, string sprite, out Node[] earned)
    {
        // AllStars gives the length, but the three slots are written out by hand, so change both
        // together: with 4 the last entry would stay null, and with 2 the third slot would be out
        // of range.
        earned = new Node[GameOutcome.AllStars];
        return Group(name).Height(180).Top(114).With(
            Slot(sprite, 128, out earned[0]).At(-170, -20),
            Slot(sprite, 164, out earned[1]).At(0, 4),
            Slot(sprite, 128, out earned[2]).At(170, -20));
    }

    /// <summary>
    /// The dim Empty mark stays in place under Earned, so revealing a star only means making Earned
    /// active.
    /// </summary>
    private static Node Slot(string sprite, float size, out Node earned) => Group("Slot").Size(size).With(
        Picture("Empty", sprite).Tinted(Color.Hex(0x000000, 0.3f)),
        Picture("Earned", sprite).Hidden().Into(out earned));

    /// <summary>
    /// The capacity fits a burst of 50 and 30 more a second for about 1.3 seconds: 50 + 39 = 89,
    /// before the shortest-lived strips go at 1.4. Raise it along with Burst or Rate.
    /// </summary>
    private static Particles Confetti() => new(capacity: 90)
    {
        Sprite = Sprites.Get("paper_strip"),
        Colors = [Palette.Gold, Palette.Pink, Palette.Aqua, Palette.Text],
        Burst = 50,
        Rate = 30,
        Lifetime = (1.4, 2.4),
        Speed = (350, 1100),
        Direction = (5, 175),
        Size = (16, 26),
        Spin = (-400, 400),
        Gravity = new Vector2(0, -420),
        Drag = 2.2f,
    };
}
