using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Leaderboard;

/// <summary>The parts that the leaderboard window and the event's ranking are both built from.</summary>
public static class RankKit
{
    public const float RowHeight = 165;

    internal const float RowGap = 12, RowRadius = 34;

    /// <summary>A <see cref="RankUserList"/>.</summary>
    public static Node UserList(string name, string emptyKey = "rank_empty") => Group(name).With(
        RecycledList("List").Into(out RecyclingList list),
        Notice("Empty", "icon_trophy", emptyKey).Hidden().Into(out var empty)).Having(new RankUserList(list, empty));

    /// <summary>A <see cref="UserDataView"/>.</summary>
    public static Node OwnCard(string name)
    {
        var views = new UserViews();
        return views.Build(name).Height(RowHeight).Hidden().With(
            Panel("Rim", Color.Clear, RowRadius).FillHeight(RowGap / 2, RowGap / 2).Outlined(Palette.Aqua, 5))
            .Having(new UserDataView(views));
    }

    /// <summary>A <see cref="RankNetError"/>.</summary>
    public static Node NetError(string name) => Group(name).Hidden().With(
        Notice("Notice", "icon_offline", "rank_net_error", out var glyph, out var text).CentreY(60),
        PrimaryButton("ButtonFresh", "retry").CentreY(-170).Into(out var retry)).Having(new RankNetError(glyph, text, retry));

    /// <summary>A <see cref="PopBubbleTip"/>, which grows out of the side that <paramref name="towards"/> points to.</summary>
    public static Node Bubble(string name, Vector2 towards, params ReadOnlySpan<Node> contents) =>
        Bubble(name, towards, new PopBubbleTip(), contents);

    /// <summary>The same, holding the picture of a reward, which is given as it pops.</summary>
    public static Node RewardBubble(string name, Vector2 towards)
    {
        var picture = Picture("RewardImage").Size(PopBubbleTip.PictureHeight);
        return Bubble(name, towards, new PopBubbleTip(picture), [picture]);
    }

    private static Node Bubble(string name, Vector2 towards, PopBubbleTip tip, ReadOnlySpan<Node> contents)
    {
        var pivot = (towards + Vector2.One) / 2;
        return Panel(name, Palette.Text, radius: 28).Height(100).AsRow(spacing: 10, padding: 18, hugs: true).Hidden()
            .With(Panel("Tail", Palette.Text, radius: 4).Size(26).Floating()
                .Set(tail => tail.SetAnchors(pivot, pivot)).Set(tail => tail.Rotation = 45))
            .With(contents)
            .Set(bubble => bubble.Pivot = pivot)
            .Having(tip);
    }
}
