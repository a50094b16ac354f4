using static Lanefall.Game.Library.SongParts;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

public sealed partial class UISongPlayer
{
    public static Node Template() => HeroCard(nameof(UISongPlayer)).Having(new UISongPlayer()).With(
        PreviewCover(230).Left(30),
        Group("Info").FillWidth(294, 0).With(
            Caption("song_of_the_day", TypeSize.Small).Bold().Tinted(Palette.Gold).AlignLeft().FillWidth(0, 110).Top(26),
            Text("SongName", 52).Bold().AlignLeft().Cuttable().FillWidth(0, 96).Top(54),
            Text("SongAuthor", 30).AlignLeft().Cuttable().FillWidth(0, 264).Top(122),
            Text("TimerFreshText", 28).Tinted(Palette.Text.WithAlpha(0.8f)).AlignLeft().FillWidth(0, 258).Top(162),
            Row("Facts", spacing: 22, align: 0).FillWidth(0, 270).Height(50).Bottom(28).With(
                DifficultyBadges().Set(OnDarkPills),
                UISpectrum.Bars("Spectrum", count: 10).Sharing())),
        FavoriteButton(Palette.Night.WithAlpha(0.35f)).TopRight(6, 6),
        LightButton("BtnEnter", "play").Size(226, 96).BottomRight(28, 30));

    /// <summary>The card as a row of a list, which is too low for its last line.</summary>
    public static Node RowTemplate() => Template().Set(card =>
    {
        card.Named("Facts").Hidden();
        card.Named("Cover").Size(202).Left(44);
    });

    // A badge's own tint would drown in the violet.
    private static void OnDarkPills(Node badges)
    {
        foreach (Node badge in badges.Children)
            badge.Tinted(Palette.Sunken);
    }
}
