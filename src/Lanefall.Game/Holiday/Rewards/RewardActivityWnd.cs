using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Holiday;

/// <summary>The prizes for a place in the event's final ranking, to wear now or later.</summary>
[WindowPrefab(nameof(RewardActivityWnd))]
public sealed class RewardActivityWnd : RewardWindow<RewardActivityWnd>
{
    private Parts mParts = null!;
    private int levelRankIndex;

    /// <summary>1 from the moment the prizes are taken; until then -1.</summary>
    public static int ActivityGetRewarded
    {
        get => Prefs.GetInt("activity_get_love_reward", -1);
        set => Prefs.SetInt("activity_get_love_reward", value);
    }

    /// <summary>Runs when the player has chosen.</summary>
    public Action? OnCloseAction { get; set; }

    /// <summary>Opens the window, unless the place wins nothing or its prizes have been taken.</summary>
    public static bool OfferOnce(int place)
    {
        if (ActivityGetRewarded >= 0 || RankTier.Of(place) is not { } tier) return false;

        GlobalFunc.OpenWnd<RewardActivityWnd>(() => Instance.SetRank(tier, place));
        return true;
    }

    public void SetRank(int levelRank, int selfRank)
    {
        levelRankIndex = levelRank;
        for (var tier = 0; tier < RankTier.Count; tier++) mParts.Rewards[tier].Active = tier == levelRank;
        mParts.SubTitle.SetText($"{LanguageManager.GetString("ranknum_title")} {selfRank}");
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal | WindowStyle.HideResources;
        mParts = Root.Get<Parts>();
        mParts.IbtnCancle.OnClick(() => Leave(OnClickedCancle, mParts.IbtnCancle));
        mParts.IbtnSure.OnClick(() =>
        {
            Leave(OnClickedOk, mParts.IbtnSure);
            foreach (var prize in RankTier.Prizes(levelRankIndex)) prize.Wear();
        });
    }

    /// <summary>Either button takes the prizes; until one is pressed they stay on offer.</summary>
    private void Leave(Action<Node>? callback, Node pressed)
    {
        if (!TryBeginClaim()) return;

        RewardLedger.Claim(() => ActivityGetRewarded = 1, () =>
        {
            foreach (var prize in RankTier.Prizes(levelRankIndex)) prize.IsUnLocked = 1;
        });
        TellOpener(callback, pressed);
        OnCloseAction?.Invoke();
        Close();
    }

    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        /// <summary>The prizes of each bracket, of which one shows.</summary>
        public readonly Node[] Rewards = new Node[RankTier.Count];

        public Node SubTitle = null!, IbtnCancle = null!, IbtnSure = null!;
    }

    [Template(nameof(RewardActivityWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            Dim(),
            Dialog("root").Size(880, 920).With(
                Rays(600).CentreY(10),
                Group("ItemTitle").Height(140).Top(50).With(
                    Title("holiday_prize_title").Top(0),
                    Text("SubTitle", 40).Bold().Tinted(Palette.Gold).FillWidth(Metrics.Margin).Top(80).Into(out parts.SubTitle)))
                .With([.. Enumerable.Range(0, RankTier.Count).Select(tier => Prizes(tier).Into(out parts.Rewards[tier]))])
                .With(
                    SecondaryButton("IbtnCancle", "later").Width(380).BottomLeft(48, 56).OnEscape()
                        .SizedWith(nameof(RewardActivityWnd)).Into(out parts.IbtnCancle),
                    PrimaryButton("IbtnSure", "use").Width(380).BottomRight(48, 56).SizedWith(nameof(RewardActivityWnd))
                        .Into(out parts.IbtnSure),
                    PaperBurst().Top(400)))
            .Having(parts);
    }

    private static Node Prizes(int tier) => Column($"Reward_{tier}", spacing: 30, align: 0.5f).FillHeight(210, 190).Hidden()
        .With(Row("Portrait", spacing: 40).Height(260).With(
            [.. RankTier.Prizes(tier).Where(prize => prize is not BannerData).Select(prize => Icon(prize.ImageName, 260))]))
        .With([
            .. RankTier.Prizes(tier).OfType<BannerData>().Select(prize => Picture("Banner", prize.ImageName).Size(700, 140)),
        ]);
}
