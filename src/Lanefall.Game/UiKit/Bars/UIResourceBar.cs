namespace Lanefall.Game.UiKit;

/// <summary>The top bar: the player's avatar, which leads to the profile, and the four balances.</summary>
public sealed partial class UIResourceBar : UIItem
{
    private readonly UIResourceItem[] resources;

    public UIResourceBar(Node parent) : base(parent)
    {
        resources =
        [
            new(SelfObject.Named("StarRoot"), ResourceOption.Star, () => PlayerDataManager.Stars, OnAddGemClick),
            new(SelfObject.Named("CrownRoot"), ResourceOption.Crown, () => PlayerDataManager.Crowns),
            new(SelfObject.Named("CoinRoot"), ResourceOption.Coin, () => RewardLedger.ShownCoins, OnAddResCoinClick),
            new(SelfObject.Named("GemRoot"), ResourceOption.Gem, () => RewardLedger.ShownGems),
        ];
        SelfObject["HeadItem"].OnClick(OnClickBtnProfile);
        SelfObject["DebugButton"].OnClick(new HiddenDoor().Knock);
        Messages.Subscribe(EMessageType.UpdateResource, OnUpdateResource);
        SelfObject.Listen(GameMessageType.UI_HEAD_CHANGED_UPDATE, _ => OnUpdateHeadState());
        OnUpdateHeadState();
    }

    public override string PrefabName => nameof(UIResourceBar);

    public UIResourceItem? GetResourceItem(ResourceOption option) => Array.Find(resources, item => item.Style == option);

    public void ShowProfile() => SelfObject["HeadItem"].Active = true;

    public void HideProfile() => SelfObject["HeadItem"].Active = false;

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
        if (WindowManager.ActiveWindow is not { } page || page is SettlementNewWnd) return;

        SoundManager.Instance.Play(SoundManager.Sound.click);
        ProfileWnd.OpenFrom(page.PrefabName);
    }

    private void OnUpdateResource(Message message)
    {
        GameLog.Warn("OnUpdateResource Data");
        Data = message.Data;
    }

    private void OnUpdateHeadState()
    {
        SelfObject["HeadItem"].SetSprite(SpriteManager.GetSprite(PlayerData.Instance.UserHead, "head_01"));
        SelfObject["HeadItem/HeadFrame"].SetSprite(SpriteManager.GetSprite(PlayerData.Instance.UserFrame, "frame_01"));
    }
}
