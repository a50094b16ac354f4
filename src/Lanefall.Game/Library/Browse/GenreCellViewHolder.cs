/*
 * Shows one genre, difficulty or star group as a tappable cell and opens its songs. TemplateFor
 * picks the layout by the item's type, and SetData must then bring an item of that same type, as
 * SearchGenreListView does. OnUpdate fills the cell, and a tap builds a SearchItem that
 * SearchNewWnd shows as a page.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

/// <summary>The cell of a genre, a difficulty or a star group. A tap opens the page of its songs.</summary>
public sealed class GenreCellViewHolder : UIItemView
{
    private const float Radius = 32;

    /// <summary>A star group's count of songs and its stars; the posters show their name on their own.</summary>
    private Node? mNameText;
    /// <summary>
    /// Null in the poster layouts, which is why OnUpdate uses null-conditional calls.
    /// </summary>
    private UIStarList? mShowStars;

    /// <summary>
    /// The cell object is made before the nodes, so that the star layout can store its parts in it
    /// while they are being built. Anything that is neither a genre nor a difficulty gets the star
    /// layout.
    /// </summary>
    public static Node TemplateFor(object item)
    {
        var cell = new GenreCellViewHolder();
        return (item switch
        {
            GenreData genre => Poster(genre.Genre).With(
                Text("NameText", 40).Bold().AlignLeft().FillWidth(32, 130)),
            DifficultyData difficulty => Poster(difficulty.DifficultyName).With(
                Text("NameText", 40).Bold().FillWidth(16).Bottom(22)),
            _ => Card($"Stars{(item as UnlockedData)?.star}").With(
                StarRow("ShowStars", 56).Top(20).Into(out cell.mShowStars),
                Text("NameText").Bold().FillWidth(20).Bottom(18).Into(out cell.mNameText)),
        }).Pressable().Having(cell);
    }

    protected override void OnInit() => Node.OnTap(OnClickBackgroud);

    protected override void OnUpdate()
    {
        switch (Data)
        {
            case GenreData genre:
                Node.SetKey(genre.GenreName).SetSprite(SpriteManager.GetSprite(genre.GenreCover));
                break;
            case DifficultyData difficulty:
                Node.SetKey(difficulty.DifficultyName).SetSprite(SpriteManager.GetSprite(difficulty.DifficultyCover));
                break;
            case UnlockedData group:
                string count = LanguageManager.GetCount("Songs", group.songDatas.Length);
                mNameText?.SetText(LanguageManager.ValidateText(count));
                mShowStars?.SetStarNum(group.star);
                break;
        }
    }

    private static Node Poster(string name) => Picture(name, radius: Radius).Set<Image>(image => image.Fit = ImageFit.Cover);

    /// <summary>
    /// The page's CachedType is the genre's or difficulty's name or "unlocked", none of the section
    /// kinds that SearchPopView treats specially, so it falls through to the song list there.
    /// </summary>
    private void OnClickBackgroud()
    {
        SongDataManager catalogue = SongDataManager.Instance;
        switch (Data)
        {
            case GenreData genre:
                string genreName = genre.GenreName.ToLowerInvariant();
                // A null result becomes an empty page, for which SearchPopView shows its notice
                // that there are no songs.
                Open(new(genre.Genre, genre.GenreName, catalogue.GetItemByGenre(genre.Genre) ?? []), genreName);
                AnalyticDataHelper.Track(EventName.click_genre, ("genre", genreName));
                break;
            case DifficultyData { DifficultyName: var name } difficulty:
                Open(new(name, name, catalogue.GetItemByDifficulty((SONGDIFFICULTY)difficulty.Difficulty) ?? []), name);
                AnalyticDataHelper.Track(EventName.click_difficulty, ("difficulty", name.ToLowerInvariant()));
                break;
            case UnlockedData group:
                // The star count is used twice: TitleValues fills the page title's "{0}", and the
                // same text with the number put in becomes the reported name.
                Open(new("unlocked", "get_0_star", group.songDatas) { TitleValues = [group.star] },
                    LanguageManager.GetString("get_0_star", ["{0}"], [$"{group.star}"]));
                break;
        }
    }

    /// <summary>
    /// The event is sent even when no search window is open to show the page.
    /// </summary>
    private static void Open(SearchItem page, string reportedName)
    {
        SearchNewWnd.Opened?.ShowSearchPop(page);
        AnalyticHelper.FireEvent("search_click_" + reportedName);
    }
}
