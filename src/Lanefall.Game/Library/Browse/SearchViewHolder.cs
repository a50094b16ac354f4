namespace Lanefall.Game.Library;

/// <summary>One section of the browse page: a title, the More button, and a strip of songs or a grid.</summary>
public sealed partial class SearchViewHolder : UIItemView
{
    private Node mTitleText = null!, mBtnMore = null!;

    /// <summary>A strip's list and its word for an empty strip, or else a grid.</summary>
    private RecyclingList? mChildView;
    private Node? mNotification;
    private SearchGenreListView? mGenreView;

    protected override void OnInit() => mBtnMore.OnTap(OnClickMore);

    protected override void OnUpdate()
    {
        if (Data is not SearchItem section)
            return;
        Node.Name = section.CachedType + "Section";
        mTitleText.SetKey(section.TitleName);
        mGenreView?.SetViewData(section.DataItems);
        if (mChildView is not { } strip || mNotification is not { } notification)
            return;

        notification.Active = section.DataItems.Count == 0;
        notification.SetKey(section.CachedType switch
        {
            SearchItem.Recent => "recent_hint",
            SearchItem.Favorite => "favorite_hint",
            _ => "no_songs",
        });
        strip.Show(section.DataItems, SongChildViewHolder.Width, SongChildViewHolder.Template,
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
