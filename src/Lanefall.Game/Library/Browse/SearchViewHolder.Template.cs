/*
 * Builds the node trees for the browse page's sections. Section makes the holder and the head with
 * title and More button, and a body function adds either a strip of songs or a grid. Each body
 * stores only its own nodes in the holder, and OnUpdate tells the two layouts apart by which
 * fields are null.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

public sealed partial class SearchViewHolder
{
    /// <summary>
    /// Both bodies start at this offset, so they move along when the head changes its height.
    /// </summary>
    private const float HeadHeight = 100;

    /// <summary>
    /// The card for an empty strip covers the same area as the list and starts hidden; OnUpdate
    /// shows it when the section has no items.
    /// </summary>
    public static Node StripTemplate() => Section(section => [
        RecycledList("ChildView", Axis.Horizontal, Metrics.Gap, new Insets(Metrics.Margin, 0)).FillHeight(HeadHeight)
            .Into(out section.mChildView),
        Card("Notification").Fill(new Insets(Metrics.Margin, HeadHeight, Metrics.Margin, Metrics.Gap)).Hidden()
            .Into(out section.mNotification).With(
                Notice("Notice", "icon_music", "no_songs").Height(300).Top(48))]);

    public static Node GenreTemplate() => GridSection(columns: 2, rowHeight: 142);

    public static Node DifficultyTemplate() => GridSection(columns: 3, rowHeight: 300);

    public static Node StarsTemplate() => GridSection(columns: 2, rowHeight: 150);

    /// <summary>
    /// Leaves mChildView and mNotification null, which makes OnUpdate stop after filling the grid.
    /// </summary>
    private static Node GridSection(int columns, float rowHeight) => Section(section => [
        SearchGenreListView.Template("GenreView", columns, rowHeight).Top(HeadHeight).Into(out section.mGenreView)]);

    /// <summary>
    /// The body is a function because it needs the holder that is created here, to put its nodes
    /// into the holder's fields.
    /// </summary>
    private static Node Section(Func<SearchViewHolder, Node[]> body)
    {
        var section = new SearchViewHolder();
        return Group("Section").Having(section).With(
            Text("TitleText", TypeSize.Name).Bold().AlignLeft().FillWidth(Metrics.Margin + 8, 320).Top(18)
                .Into(out section.mTitleText),
            Group("BtnMore").Height(HeadHeight).TopRight(20, 0).Pressable().AsRow(spacing: 4, padding: 20, hugs: true)
                .Into(out section.mBtnMore).With(
                    Caption("more").Bold().Tinted(Palette.Aqua).Hugging(220),
                    Icon("icon_back", 36).Tinted(Palette.Aqua).Set(arrow => arrow.Rotation = 180))).With(body(section));
    }
}
