namespace Lanefall.Game.Leaderboard;

/// <summary>A row of a ranking. The player's own follows the profile, and leads to it.</summary>
public sealed class UserViewHolder : BaseViewHolder
{
    private UserInfo? Info => data as UserInfo;

    private UserData? OwnRecord => Info?.data is { } user && user.UserId == PlayerData.Instance.UserId ? user : null;

    private Node Gift => Node["Tiles/GiftImage"];

    public override bool CanPresentModelType(object row) => row is UserInfo;

    public override float GetHeight() => RankKit.RowHeight;

    public override void UpdateViews(object row)
    {
        base.UpdateViews(row);
        var (type, place, user) = (UserInfo)row;
        Node.ShowStanding(Standing.At(place));
        Node.ShowUser(user);
        Node.ShowValues(type);
        Node["NameText"].Tinted(OwnRecord is null ? Palette.Text : Palette.Aqua);

        var tier = RankTier.Of(place);
        Gift.Active = tier is not null;
        if (tier is not null) Gift.SetSprite($"gift_rank_{tier + 1}");
        HidePopBubble();
    }

    public void HidePopBubble()
    {
        foreach (var bubble in Gift.AllBelow<PopBubbleTip>()) bubble.Hide();
    }

    protected override void OnCreate()
    {
        Node["HeadImage"].OnClick(OnClickHead);
        Gift.OnClick(() => Gift[$"PopBubble_{RankTier.Of(Info!.rankNum) + 1}"].Get<PopBubbleTip>().Show());
        Node.Listen(GameMessageType.UI_HEAD_CHANGED_UPDATE, _ => OnProfileChanged());
    }

    private void OnClickHead()
    {
        if (OwnRecord is not null) ProfileWnd.OpenFrom("rank_inner");
    }

    private void OnProfileChanged()
    {
        if (OwnRecord is not { } own) return;

        var player = PlayerData.Instance;
        (own.UserHead, own.UserFrame) = (player.UserHead, player.UserFrame);
        (own.UserBanner, own.UserName) = (player.UserBanner, player.UserName);
        Node.ShowUser(own);
    }
}
