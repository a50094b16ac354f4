/*
 * Lets the player pick a ranking and reports the pick to whoever opened the window. The template
 * builds a Parts component along with the nodes, and OnOpen fetches it from the root, wires the
 * taps and marks the score ranking. A tap on a choice arrives in OnSelect as the number of a
 * RankType, goes to OnSelectCallback and closes the window.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Leaderboard;

/// <summary>The pop-up that chooses between the ranking by score and the one by medals.</summary>
[WindowPrefab(nameof(SortItemWnd))]
public sealed class SortItemWnd : Window<SortItemWnd>
{
    /// <summary>
    /// Set in OnOpen, so SetSelect can only be used once the window has opened.
    /// </summary>
    private Parts mParts = null!;

    /// <summary>
    /// May stay null: a choice then just closes the window.
    /// </summary>
    public Action<RankType>? OnSelectCallback { get; set; }

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    public override bool CanBeActiveWindow => false;

    /// <summary>
    /// Each choice gets the selected number, not a yes or no, and compares it with its own.
    /// </summary>
    public void SetSelect(RankType type)
    {
        foreach (var choice in mParts.SortItems) choice.SetState((int)type);
    }

    /// <summary>
    /// Ends by marking Score, so a caller that wants another ranking marked has to call SetSelect
    /// after this has run.
    /// </summary>
    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal;
        mParts = Root.Get<Parts>();
        mParts.IbtnCancle.OnTap(Close);
        foreach (var choice in mParts.SortItems) choice.onSelectAction = OnSelect;
        SetSelect(RankType.Score);
        AnalyticDataHelper.Track(EventName.enter_sort_item);
    }

    /// <summary>
    /// The callback runs before Close, while the window is still open.
    /// </summary>
    private void OnSelect(int type)
    {
        OnSelectCallback?.Invoke((RankType)type);
        Close();
    }

    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        /// <summary>
        /// The length must match the Choice calls in Template, as OnOpen and SetSelect go through
        /// every slot.
        /// </summary>
        public readonly UIRankSortType[] SortItems = new UIRankSortType[2];
        public Node IbtnCancle = null!;
    }

    [Template(nameof(SortItemWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            Dim(),
            Dialog("root").Size(920, 560).With(
                Title("rank_sort_title").FillWidth(130).Top(36),
                CloseButton("IbtnCancle").Into(out parts.IbtnCancle),
                Column("ItemList").Fill(new Insets(40, 156, 40, 40)).With(
                    Choice(RankType.Score, "trophy", "profile_performance_totalscore").Into(out parts.SortItems[0]),
                    Choice(RankType.Metal, "medal_gold", "rank_sort_medals").Into(out parts.SortItems[1]))))
            .Having(parts);
    }

    /// <summary>
    /// The tick and both buttons sit in the same place at the right edge. They are handed to the
    /// UIRankSortType together with the number of the ranking, 0 for Score and 1 for Metal.
    /// </summary>
    private static Node Choice(RankType type, string icon, string key) =>
        Panel($"SortItem_{(int)type}", Palette.Sunken).Height(168).With(
            Icon(icon, 104).Left(30),
            Caption(key, 40).Bold().AlignLeft().FillWidth(158, 320),
            RewardKit.Tick("BtnItemGet", 84).Right(30).Into(out Node chosen),
            PrimaryButton("BtnItemSelect", "rank_sort_select").Width(270).Right(30).Into(out Node select),
            SecondaryButton("BtnItemWait", "coming_soon").Width(270).Right(30).Into(out Node wait))
            .Having(new UIRankSortType((int)type, chosen, select, wait));
}
