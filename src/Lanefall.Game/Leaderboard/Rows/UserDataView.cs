namespace Lanefall.Game.Leaderboard;

/// <summary>The player's own card under a ranking. It follows the profile, and leads to it.</summary>
public sealed class UserDataView : Component
{
    public void SetData(RankType type, Standing standing)
    {
        ShowPage();
        Node.ShowStanding(standing);
        Node.ShowUser(PlayerData.Instance.CurrentUser);
        SetShowType(type);
    }

    public void SetShowType(RankType type) => Node.ShowValues(type);

    public void ShowPage() => Node.Active = true;

    public void HidePage() => Node.Active = false;

    protected override void OnCreate()
    {
        Node["HeadImage"].Pressable().OnTap(() => ProfileWnd.OpenFrom("rank_self"));
        Node.Listen(GameMessageType.UI_HEAD_CHANGED_UPDATE, _ => Node.ShowUser(PlayerData.Instance.CurrentUser));
    }
}
