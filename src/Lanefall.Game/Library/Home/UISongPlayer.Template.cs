/*
 * Builds the card of the daily song in two shapes: the full card in the home header, and a lower
 * one for DailyFreeSong rows in UIMainList. Both go through the private Template, which creates
 * the component, attaches it to the hero node and stores each control in a field with Into. The
 * shape's own changes are applied at the end, and the behaviour in the other half of the class
 * relies on these fields being filled.
 */
using static Lanefall.Game.Library.SongParts;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

public sealed partial class UISongPlayer
{
    /// <summary>
    /// Two components of one cover node: mCover plays the song, mCoverImage loads the picture.
    /// </summary>
    private SongPreview mCover = null!;
    private SongCover mCoverImage = null!;
    private Node mSongName = null!, mSongAuthor = null!, mTimerFreshText = null!, mFacts = null!, mHardLevel = null!;
    private Node mSpectrum = null!, mFevorite = null!, mBtnFevorite = null!, mBtnEnter = null!;

    public static Node Template() => Template(_ => { });

    /// <summary>The card as a row of a list, which is too low for its last line.</summary>
    public static Node RowTemplate() => Template(card =>
    {
        // Hides the badges and the spectrum together, as both are children of this row. The cover
        // shrinks around its centre: 30 + 230 / 2 and 44 + 202 / 2 are both 145.
        card.mFacts.Hidden();
        card.mCover.Node.Size(202).Left(44);
    });

    private static Node Template(Action<UISongPlayer> place)
    {
        var card = new UISongPlayer();
        Node hero = HeroCard(nameof(UISongPlayer)).Having(card).With(
            SongPreview.Template(230).Left(30).Into(out card.mCover).Into(out card.mCoverImage),
            Group("Info").FillWidth(294, 0).With(
                Caption("song_of_the_day", TypeSize.Small).Bold().Tinted(Palette.Gold).AlignLeft().FillWidth(0, 110).Top(26),
                Text("SongName", 52).Bold().AlignLeft().Cuttable().FillWidth(0, 96).Top(54).Into(out card.mSongName),
                Text("SongAuthor", 30).AlignLeft().Cuttable().FillWidth(0, 264).Top(122).Into(out card.mSongAuthor),
                Text("TimerFreshText", 28).Tinted(Palette.Text.WithAlpha(0.8f)).AlignLeft().FillWidth(0, 258).Top(162)
                    .Into(out card.mTimerFreshText),
                Row("Facts", spacing: 22, align: 0).FillWidth(0, 270).Height(50).Bottom(28).Into(out card.mFacts).With(
                    DifficultyBadges().Set(OnDarkPills).Into(out card.mHardLevel),
                    UISpectrum.Bars("Spectrum", count: 10).Sharing().Into(out card.mSpectrum))),
            FavoriteButton(Palette.Night.WithAlpha(0.35f), out card.mFevorite).TopRight(6, 6).Into(out card.mBtnFevorite),
            LightButton("BtnEnter", "play").Size(226, 96).BottomRight(28, 30).Into(out card.mBtnEnter));
        // Must come after the tree is built, since the fields that a shape changes are null until
        // Into has run.
        place(card);
        return hero;
    }

    // A badge's own tint would drown in the violet.
    private static void OnDarkPills(Node badges)
    {
        foreach (Node badge in badges.Children)
            badge.Tinted(Palette.Sunken);
    }
}
