/*
 * Lets the player choose, unlock and wear an avatar, frame or banner, and edit the name. A tab
 * change or a selection message ends in Select, which marks the row and has RefreshData show the
 * one button that matches the item's offer. A tap on that button goes to Accept, which wears the
 * item, takes payment, shows an advertisement or leads to the event. Wearing sends
 * UI_HEAD_CHANGED_UPDATE, and the window hears its own message and redraws the preview and the
 * buttons. The tab index and the selected item are the state that all of these steps share.
 */
namespace Lanefall.Game.Profile;

/// <summary>The player's name, looks and statistics, with the three tabs of things to wear.</summary>
[WindowPrefab(nameof(ProfileWnd))]
public sealed partial class ProfileWnd : Window<ProfileWnd>, IAdRewarded
{
    public const int LongestName = 16;

    private Parts mParts = null!;
    /// <summary>
    /// Pairs each offer with its button. ItemOffer.None has no entry, so an item with that offer
    /// shows no button.
    /// </summary>
    private (ItemOffer Offer, Node Button)[] mButtons = [];

    /// <summary>By tab.</summary>
    private ItemList[] mLists = [];

    /// <summary>
    /// Index into mLists. ShownItems switches on the same number, so the order of avatars, frames
    /// and banners must agree in both.
    /// </summary>
    private int tab;
    private ProfileItemData? selectedObject;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Popup;

    private TextField NameField => mParts.NameField;

    private ItemList ShownList => mLists[tab];

    private ProfileItemData[] ShownItems => tab switch
    {
        0 => AvatarDataManager.Instance.GetAllItem(),
        1 => FrameDataManager.Instance.GetAllItem(),
        _ => BannerDataManager.Instance.GetAllItem(),
    };

    /// <summary>Opens the profile over the active window, which its back button then returns to.</summary>
    /// <param name="activePage">What analytics are told the player came from.</param>
    public static void OpenFrom(string activePage)
    {
        var page = WindowManager.ActiveWindow;
        AnalyticHelper.FireEvent(Event_Type.click_click_profile, ("active_page", activePage));

        // The profile and the event lead to each other. Stacking either twice would leave a way back to a closed window.
        if (Exist && page is ActivityWnd holiday) holiday.GotoPrevWindow();
        else GlobalFunc.OpenWnd<ProfileWnd>(() => Instance.PrevWindow.Add(page));
    }

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        // An advertisement that earned no reward leaves the item locked and the selection as it
        // was.
        if (rewarded) UnlockSelected();
    }

    protected override void OnOpen()
    {
        var player = PlayerData.Instance;
        WinStyle |= WindowStyle.HideResources | WindowStyle.Background;
        mParts = Root.Get<Parts>();
        mButtons =
        [
            (ItemOffer.Use, mParts.ButtonUse),
            (ItemOffer.InUse, mParts.ButtonUsed),
            (ItemOffer.Advertisement, mParts.ButtonAd),
            (ItemOffer.Coins, mParts.ButtonCost),
            (ItemOffer.Event, mParts.ButtonEvent),
        ];
        // The lists must be in place before OnUpdateHeadUsed below, because it ends in
        // RefreshData, which reads ShownList.
        mLists = [mParts.AvatarList, mParts.FrameList, mParts.BannerList];
        mParts.BtnBack.OnTap(GotoPrevWindow);
        foreach (var (offer, button) in mButtons) button.OnTap(() => Accept(offer));
        mParts.TabFilter.onToggleChange = OnToggleChanged;
        NameField.ValueChanged += _ => FitNameField();
        NameField.EditEnded += OnNameEdited;

        mParts.Metals.SetNum(player.GoldMetal, player.SilverMetal, player.BronzeMetal);
        mParts.Region.Show(player.Region);
        mParts.PropertyList.InitData(player.GetStates());
        OnUpdateHeadUsed();

        // A message whose data is not a ProfileItemData gives null here, which clears the
        // selection.
        Listen(GameMessageType.UI_SELECT_OBJECT_UPDATA, message => Select(message.Data as ProfileItemData));
        Listen(GameMessageType.UI_HEAD_CHANGED_UPDATE, _ => OnUpdateHeadUsed());
        AnalyticHelper.SetPage("profilewnd", report: true);
        AnalyticDataHelper.Track("enter_profile", ("starcount", PlayerDataManager.Stars));
    }

    protected override void OnShow()
    {
        AnalyticHelper.SetPage("leaderboard");
        if (WndObject is not null) RefreshData();
    }

    private void OnToggleChanged(int index)
    {
        // ShownList is looked up through tab, so the old list has to be hidden before tab changes.
        // After the change the same property means the new list.
        ShownList.Hide();
        tab = index;
        ShownList.Show();
        ShownList.InitData(ShownItems);
        // An empty tab gives null, which leaves it without a selection or a button.
        Select(ShownItems.FirstOrDefault());
        AnalyticDataHelper.Track("click_profile_tab", ("type", tab));
    }

    private void Select(ProfileItemData? item)
    {
        selectedObject = item;
        // Rewrites the mark on each row of the shown tab, so the row selected before loses its
        // mark without being remembered.
        foreach (var row in ShownItems) row.Selected = row == item ? 1 : 0;
        RefreshData();
    }

    private void RefreshData()
    {
        ShownList.DataUpdate();
        // With nothing selected the right side is null, which equals no offer, so all the buttons
        // are hidden.
        foreach (var (offer, button) in mButtons) button.Active = offer == selectedObject?.Offer();
        mParts.ButtonCost.SetText($"{selectedObject?.UnlockNum}");
    }

    private void OnUpdateHeadUsed()
    {
        var player = PlayerData.Instance;
        mParts.Head.SetSprite(SpriteManager.GetSprite(player.UserHead, Wardrobe.DefaultHead));
        mParts.Frame.SetSprite(SpriteManager.GetSprite(player.UserFrame, Wardrobe.DefaultFrame));
        mParts.BannerImage.SetSprite(SpriteManager.GetSprite(player.UserBanner, Wardrobe.DefaultBanner));
        NameField.Text = player.UserName;
        RefreshData();
    }

    /// <summary>A blank name is not taken: the old one comes back.</summary>
    private static void OnNameEdited(string name)
    {
        if (!string.IsNullOrWhiteSpace(name)) PlayerData.Instance.UserName = name;
        // Sent for a blank name too: the handler writes the stored name back into the field, and
        // that is what undoes the edit.
        GlobalFunc.SendMessage(GameMessageType.UI_HEAD_CHANGED_UPDATE, PlayerData.Instance.UserName);
    }

    private void FitNameField()
    {
        const float Padding = 150, Narrowest = 320, Widest = 700;
        // The field follows its text within limits: a measured 200 gives 350, while 100 gives 250,
        // raised to 320, and 600 gives 750, cut to 700.
        NameField.Node.Width = Math.Clamp(mParts.NameText.MeasureWidth(NameField.Text) + Padding, Narrowest, Widest);
    }

    private void Accept(ItemOffer offer)
    {
        switch (offer)
        {
            case ItemOffer.Use:
                UseSelected();
                break;
            case ItemOffer.Coins:
                // The coin button shows only while an item with the Coins offer is selected, hence
                // the "!". Payment comes first, and a refusal unlocks nothing.
                if (GlobalFunc.PayCost(ECostType.Coin, selectedObject!.UnlockNum)) UnlockSelected();
                else HintBoxWnd.Show(LanguageManager.GetString("toast_no_enough_coins"));
                break;
            case ItemOffer.Advertisement:
                GlobalFunc.ShowRewardAd(AdType.ProfileUnlock, this);
                break;
            // This guarded case must stay above the plain Event case. When the event window
            // already exists the player goes back instead of opening it again.
            case ItemOffer.Event when ActivityWnd.Exist:
                GotoPrevWindow();
                break;
            case ItemOffer.Event:
                ActivityWnd.OpenFrom(this, "profile_event");
                break;
        }
    }

    private void UnlockSelected()
    {
        // Unlocking comes before wearing, since UseSelected does not check ownership itself.
        if (selectedObject is { } item) RewardLedger.Unlock(() => item.IsUnLocked = 1);
        UseSelected();
    }

    private void UseSelected()
    {
        if (selectedObject is not { } item) return;

        // Wear returns early for an item already worn, but the tracking below is still sent.
        item.Wear();
        AnalyticDataHelper.Track("edit_profile", ("id", item.ID), ("type", tab + 1));
    }
}
