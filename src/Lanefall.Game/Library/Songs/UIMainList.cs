namespace Lanefall.Game.Library;

/// <summary>The vertical list of songs and the other cards between them. A row's class picks its cell and its height.</summary>
public sealed partial class UIMainList : Component, IListSource
{
    /// <summary>The row that divides the favourites from the other songs.</summary>
    public const string FavoriteDivider = "ShowFavorite";

    private const string SearchTitle = "ShowSearchTitle";

    private List<object>? _data;
    private int jumpIndex;

    public IReadOnlyList<object> Rows => _data ?? [];

    int IListSource.Count => _data?.Count ?? 0;

    private RecyclingList Scroller => Node.Get<RecyclingList>();

    /// <summary>Shows a copy of the rows, from the top.</summary>
    public void InitData(IEnumerable<object> rows)
    {
        (_data, jumpIndex) = ([.. rows], 0);
        FreshView();
    }

    /// <summary>Adds a row, which shows with the next <see cref="FreshView"/>.</summary>
    public void InsertData(object row, int index) => _data?.Insert(index, row);

    public void FreshView()
    {
        if (_data is not null)
            Scroller.Source = this;
    }

    /// <summary>Brings a row other than the first to the top, as soon as the list is active and has been laid out.</summary>
    public void JumpToDataIndex(int dataIndex)
    {
        if (dataIndex > 0 && IsRunning)
            StartRoutine(DelayedJump(dataIndex));
        else
            jumpIndex = dataIndex;
    }

    float IListSource.SizeOf(int index) => CellFor(Rows[index]).Height;

    Func<Node> IListSource.TemplateOf(int index) => CellFor(Rows[index]).Template;

    void IListSource.Bind(Node cell, int index)
    {
        object row = Rows[index];
        if (cell.TryGet<UIItemView>() is { } view)
            view.SetData(row is DailyFreeSong daily ? daily.songData : row);
        else if (row is not FavoriteDivider)
            GameLog.Error(" cell view is null outer " + index);
    }

    protected override void OnEnable()
    {
        if (jumpIndex > 0)
            StartRoutine(DelayedJump(jumpIndex));
    }

    /// <summary>A height includes the gap under the card.</summary>
    private static (Func<Node> Template, float Height) CellFor(object row) => row switch
    {
        SongDataLow => (UISongItem.LowTemplate, 199),
        SongData => (UISongItem.Template, 250),
        DailyFreeSong => (UISongPlayer.RowTemplate, 250),
        FavoriteDivider => (Divider, 244),
        ResultData => (UISettlement.Template, 580),
        AchievementData => (UIAchievementItem.Template, 193),
        MissionData => (UIMissionItemView.Template, 200),
        SongTitle => (UISongTitle.Template, 122),
        SearchTitle => (Blank, 130),
        _ => (Blank, 122),
    };

    private IEnumerator<Wait> DelayedJump(int dataIndex)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Scroller.JumpTo(dataIndex);
    }
}
