/*
 * Fills the player's card from a standing and the current profile, as RankWnd.SetSelfRank asks,
 * and redraws the profile when it changes.
 */
namespace Lanefall.Game.Leaderboard;

/// <summary>The player's own card under a ranking. It follows the profile, and leads to it.</summary>
public sealed class UserDataView : Component
{
    private readonly UserViews views;

    internal UserDataView(UserViews views) => this.views = views;

    public void SetData(RankType type, Standing standing)
    {
        ShowPage();
        views.ShowStanding(standing);
        views.ShowUser(PlayerData.Instance.CurrentUser);
        SetShowType(type);
    }

    /// <summary>
    /// RankWnd calls this on a change of sorting, before the new ranking's standing arrives through
    /// SetData.
    /// </summary>
    public void SetShowType(RankType type) => views.ShowValues(type);

    public void ShowPage() => Node.Active = true;

    public void HidePage() => Node.Active = false;

    protected override void OnCreate()
    {
        views.HeadImage.Pressable().OnTap(() => ProfileWnd.OpenFrom("rank_self"));
        // The standing stays as last set.
        Node.Listen(GameMessageType.UI_HEAD_CHANGED_UPDATE, _ => views.ShowUser(PlayerData.Instance.CurrentUser));
    }
}
