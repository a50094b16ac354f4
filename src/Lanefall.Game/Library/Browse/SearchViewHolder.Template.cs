using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

public sealed partial class SearchViewHolder
{
    private const float HeadHeight = 100;

    public static Node StripTemplate() => Section(
        RecycledList("ChildView", Axis.Horizontal, Metrics.Gap, new Insets(Metrics.Margin, 0)).FillHeight(HeadHeight),
        Card("Notification").Fill(new Insets(Metrics.Margin, HeadHeight, Metrics.Margin, Metrics.Gap)).Hidden().With(
            Notice("Notice", "icon_music", "no_songs").Height(300).Top(48)));

    public static Node GenreTemplate() => GridSection(columns: 2, rowHeight: 142);

    public static Node DifficultyTemplate() => GridSection(columns: 3, rowHeight: 300);

    public static Node StarsTemplate() => GridSection(columns: 2, rowHeight: 150);

    private static Node GridSection(int columns, float rowHeight) =>
        Section(SearchGenreListView.Template("GenreView", columns, rowHeight).Top(HeadHeight));

    private static Node Section(params ReadOnlySpan<Node> body) => Group("Section").Having(new SearchViewHolder()).With(
        Text("TitleText", TypeSize.Name).Bold().AlignLeft().FillWidth(Metrics.Margin + 8, 320).Top(18),
        Group("BtnMore").Height(HeadHeight).TopRight(20, 0).Pressable().AsRow(spacing: 4, padding: 20, hugs: true).With(
            Caption("more").Bold().Tinted(Palette.Aqua).Hugging(220),
            Icon("icon_back", 36).Tinted(Palette.Aqua).Set(arrow => arrow.Rotation = 180))).With(body);
}
