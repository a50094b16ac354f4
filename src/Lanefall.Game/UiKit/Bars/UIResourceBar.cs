/*
 * Ties four counters to the functions that read their balances, and keeps the avatar up to date.
 * An UpdateResource message is stored in Data, whose setter calls OnUpdate, and that makes each
 * counter read its balance again; the numbers do not come from the message. The avatar follows a
 * message of its own.
 */
namespace Lanefall.Game.UiKit;

/// <summary>The top bar: the player's avatar, which leads to the profile, and the four balances.</summary>
public sealed partial class UIResourceBar : UIItem
{
    private readonly Parts mParts;
    private readonly UIResourceItem[] resources;

    public UIResourceBar(Node parent) : base(parent)
    {
        mParts = SelfObject.Get<Parts>();
        // Each counter reads its balance as it is constructed, so the bar shows numbers before any
        // message arrives.
        resources =
        [
            new(mParts.StarRoot, ResourceOption.Star, () => PlayerDataManager.Stars, OnAddGemClick),
            new(mParts.CrownRoot, ResourceOption.Crown, () => PlayerDataManager.Crowns),
            new(mParts.CoinRoot, ResourceOption.Coin, () => RewardLedger.ShownCoins, OnAddResCoinClick),
            new(mParts.GemRoot, ResourceOption.Gem, () => RewardLedger.ShownGems),
        ];
        mParts.HeadItem.OnClick(OnClickBtnProfile);
        mParts.DebugButton.OnClick(new HiddenDoor().Knock);
        // Paired with the Unsubscribe in OnClose, without which a closed bar would go on receiving
        // messages.
        Messages.Subscribe(EMessageType.UpdateResource, OnUpdateResource);
        SelfObject.Listen(GameMessageType.UI_HEAD_CHANGED_UPDATE, _ => OnUpdateHeadState());
        // Sets the first pictures, as the listener above acts only on later changes.
        OnUpdateHeadState();
    }

    public override string PrefabName => nameof(UIResourceBar);

    /// <summary>
    /// Gives null for an option that has no counter in the bar.
    /// </summary>
    public UIResourceItem? GetResourceItem(ResourceOption option) => Array.Find(resources, item => item.Style == option);

    public void ShowProfile() => mParts.HeadItem.Active = true;

    public void HideProfile() => mParts.HeadItem.Active = false;

    protected override void OnUpdate()
    {
        foreach (var item in resources) item.Update();
    }

    protected override void OnClose() => Messages.Unsubscribe(EMessageType.UpdateResource, OnUpdateResource);

    private static void OnAddGemClick() => GameLog.Debug("OnAddGemClick  ");

    private static void OnAddResCoinClick()
    {
        GameLog.Debug("OnAddResCoinClick  ");
        AnalyticHelper.FireEvent(Event_Type.click_open_addcoin, ("page_id", AnalyticHelper.PageId));
        GlobalFunc.ShowFreeDiamondBox();
    }

    private static void OnClickBtnProfile()
    {
        // Without an active window, or on the settlement page, the tap does nothing and makes no
        // sound.
        if (WindowManager.ActiveWindow is not { } page || page is SettlementNewWnd) return;

        SoundManager.Instance.Play(SoundManager.Sound.click);
        ProfileWnd.OpenFrom(page.PrefabName);
    }

    private void OnUpdateResource(Message message)
    {
        GameLog.Warn("OnUpdateResource Data");
        // The assignment itself triggers the refresh, through the setter in UIItem.
        Data = message.Data;
    }

    private void OnUpdateHeadState()
    {
        mParts.HeadItem.SetSprite(SpriteManager.GetSprite(PlayerData.Instance.UserHead, "head_01"));
        mParts.HeadFrame.SetSprite(SpriteManager.GetSprite(PlayerData.Instance.UserFrame, "frame_01"));
    }
}
