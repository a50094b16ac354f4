namespace Lanefall.Game.Library;

/// <summary>One section of the browse page: a title, the More button, and a strip of songs or a grid.</summary>
public sealed partial class SearchViewHolder : UIItemView
{
    protected override void OnInit() => Node["BtnMore"].OnTap(OnClickMore);

    protected override void OnUpdate()
    {
        if (Data is not SearchItem section)
            return;
        Node.Name = section.CachedType + "Section";
        Node["TitleText"].SetKey(section.TitleName);
        Node.FindPath("GenreView")?.Get<SearchGenreListView>().SetViewData(section.DataItems);
        if (Node.FindPath("ChildView") is not { } strip)
            return;

        Node["Notification"].Active = section.DataItems.Count == 0;
        Node["Notification"].SetKey(section.CachedType switch
        {
            SearchItem.Recent => "recent_hint",
            SearchItem.Favorite => "favorite_hint",
            _ => "no_songs",
        });
        strip.Get<RecyclingList>().Show(section.DataItems, SongChildViewHolder.Width, SongChildViewHolder.Template,
            (cell, song) => cell.Get<SongChildViewHolder>().Show((SongData)song, section.CachedType));
    }

    private void OnClickMore()
    {
        if (Data is not SearchItem section)
            return;
        SearchNewWnd.Opened?.ShowSearchPop(section);
        string kind = section.CachedType.ToLowerInvariant();
        AnalyticHelper.FireEvent("click_search_" + kind);
        AnalyticDataHelper.Track(EventName.click_more, ("type", kind));
    }
}
