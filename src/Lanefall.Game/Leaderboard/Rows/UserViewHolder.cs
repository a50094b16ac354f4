using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Leaderboard;

/// <summary>A row of a ranking. The player's own follows the profile, and leads to it.</summary>
public sealed class UserViewHolder : BaseViewHolder
{
    private readonly UserViews views = new();

    /// <summary>By the bracket of the place.</summary>
    private readonly PopBubbleTip[] popBubbles = new PopBubbleTip[RankTier.Count];

    private Node giftObject = null!;

    private UserInfo? Info => data as UserInfo;

    private UserData? OwnRecord => Info?.data is { } user && user.UserId == PlayerData.Instance.UserId ? user : null;

    /// <summary>A row, with the gift of a place that wins one beside its count of event items.</summary>
    public static Node Template()
    {
        var holder = new UserViewHolder();
        var row = holder.views.Build("UserRow");
        holder.views.TileRoot.With(
            Picture("GiftImage").Size(92).Right(-102).Floating().Pressable().Into(out holder.giftObject).With(
                [.. Enumerable.Range(0, RankTier.Count).Select(tier => PrizeBubble(tier).Into(out holder.popBubbles[tier]))]));
        return row.Having(holder);
    }

    public override bool CanPresentModelType(object row) => row is UserInfo;

    public override float GetHeight() => RankKit.RowHeight;

    public override void UpdateViews(object row)
    {
        base.UpdateViews(row);
        var (type, place, user) = (UserInfo)row;
        views.ShowStanding(Standing.At(place));
        views.ShowUser(user);
        views.ShowValues(type);
        views.NameText.Tinted(OwnRecord is null ? Palette.Text : Palette.Aqua);

        var tier = RankTier.Of(place);
        giftObject.Active = tier is not null;
        if (tier is not null) giftObject.SetSprite($"gift_rank_{tier + 1}");
        HidePopBubble();
    }

    public void HidePopBubble()
    {
        foreach (var bubble in popBubbles) bubble.Hide();
    }

    protected override void OnCreate()
    {
        views.HeadImage.OnClick(OnClickHead);
        giftObject.OnClick(() =>
        {
            // The gift shows only for a place that wins something.
            if (RankTier.Of(Info!.rankNum) is { } tier) popBubbles[tier].Show();
        });
        Node.Listen(GameMessageType.UI_HEAD_CHANGED_UPDATE, _ => OnProfileChanged());
    }

    private static Node PrizeBubble(int tier) =>
        RankKit.Bubble($"PopBubble_{tier + 1}", Vector2.UnitX, [.. RankTier.Prizes(tier).Select(Prize)]).Right(112);

    /// <summary>A banner is cropped, so that the bubble leaves the player's name in view.</summary>
    private static Node Prize(ProfileItemData prize) =>
        Picture("Prize", prize.ImageName, radius: prize is BannerData ? 14 : 0)
            .Size(prize is BannerData ? 110 : 70, 70).Set<Image>(image => image.Fit = ImageFit.Cover);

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
        views.ShowUser(own);
    }
}
