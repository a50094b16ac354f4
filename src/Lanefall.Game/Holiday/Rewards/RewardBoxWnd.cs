using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Holiday;

/// <summary>Hands over one reward of the track, paid already: coins or gems, or something to wear now or later.</summary>
[WindowPrefab(nameof(RewardBoxWnd))]
public sealed class RewardBoxWnd : RewardWindow<RewardBoxWnd>
{
    private Parts mParts = null!;
    private RewardData? rewardData;
    private RewardLedger.Aloft? aloft;

    /// <summary>Runs when the player has chosen, also while coins or gems are still flying.</summary>
    public Action? OnCloseAction { get; set; }

    /// <param name="data">A claimed reward.</param>
    /// <param name="paid">Its coins or gems, which fly to the wallet when the player takes them.</param>
    public void SetData(RewardData data, RewardLedger.Aloft? paid)
    {
        var wearable = data.ProfileItem() is not null;
        (rewardData, aloft) = (data, paid);
        mParts.ItemInfo.SetData(data);
        mParts.IbtnSure.Active = !wearable;
        mParts.IbtnCancle.Active = mParts.IbtnUse.Active = wearable;
        if (data.ItemType == TrackRewards.Coins) Root.With(Wallet(ResourceOption.Coin, above: mParts.root));
        else if (data.ItemType == TrackRewards.Gems) Root.With(Wallet(ResourceOption.Gem, above: mParts.root));
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal | WindowStyle.HideResources;
        mParts = Root.Get<Parts>();
        foreach (var take in new[] { mParts.IbtnSure, mParts.IbtnCancle })
        {
            take.OnTap(() =>
            {
                TellOpener(OnClickedOk, take);
                Choose(GetRewardBox, "click_reward_later");
            });
        }

        mParts.IbtnUse.OnTap(() => Choose(Use, "click_reward_use"));
        SoundManager.Instance.Play(SoundManager.Sound.success);
    }

    /// <summary>Whatever way out was taken, the counters show what was paid.</summary>
    protected override void OnClose() => aloft?.Land();

    private void Choose(Action<RewardData> action, string eventName)
    {
        if (rewardData is not { } reward || !TryBeginClaim()) return;

        action(reward);
        AnalyticDataHelper.Track(eventName, ActivityWnd.Theme, ("type", reward.ItemType));
        OnCloseAction?.Invoke();
    }

    private void GetRewardBox(RewardData reward)
    {
        mParts.IbtnSure.Greyed = true;
        if (aloft is not null)
            aloft.Fly(mParts.ItemInfo.Node, landed: CloseIfOpen);
        else
            Close();
    }

    private void Use(RewardData reward)
    {
        Close();
        reward.ProfileItem()?.Wear();
    }

    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public UIRewardView ItemInfo = null!;
        public Node root = null!, IbtnSure = null!, IbtnCancle = null!, IbtnUse = null!;
    }

    [Template(nameof(RewardBoxWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            Dim(),
            Dialog("root").Size(880, 800).Into(out parts.root).With(
                Rays(620).CentreY(45),
                Title("holiday_gift_title").Top(56),
                UIRewardView.Template("ItemInfo").Top(220).Into(out parts.ItemInfo),
                Glints().Size(520, 340).Top(180),
                PrimaryButton("IbtnSure", "claim").Bottom(56).OnEscape().Into(out parts.IbtnSure),
                SecondaryButton("IbtnCancle", "later").Width(380).BottomLeft(48, 56).OnEscape().SizedWith(nameof(RewardBoxWnd))
                    .Into(out parts.IbtnCancle),
                PrimaryButton("IbtnUse", "use").Width(380).BottomRight(48, 56).SizedWith(nameof(RewardBoxWnd))
                    .Into(out parts.IbtnUse),
                PaperBurst().Top(340)))
            .Having(parts);
    }
}
