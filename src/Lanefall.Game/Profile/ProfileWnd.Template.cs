/*
 * Builds the node tree of the profile window: a banner with head, frame, region, name and medals,
 * a card of properties, three tabs with a list for each, and a row of buttons at the bottom. The
 * controls are gathered in a Parts component on the root. The lists start out empty and get their
 * rows through ItemList.InitData. The tree only sets the first state, in which the avatars' tab is
 * on and the other two lists are hidden.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Profile;

public sealed partial class ProfileWnd
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        /// <summary>
        /// Frame is a child of Head, so it moves and hides along with it.
        /// </summary>
        public Node BtnBack = null!, BannerImage = null!, Head = null!, Frame = null!;
        public RegionFlag Region = null!;
        public TextField NameField = null!;
        public Label NameText = null!;
        public UIMetalNums Metals = null!;
        public PropertyList PropertyList = null!;
        public UITabFilter TabFilter = null!;
        /// <summary>
        /// Held as the base type, which has all that is needed to fill, refresh, show and hide a
        /// list, whatever its cells are.
        /// </summary>
        public ItemList AvatarList = null!, FrameList = null!, BannerList = null!;
        /// <summary>
        /// These five lie on top of one another in the same group, and the template hides none, so
        /// only one should be active at a time.
        /// </summary>
        public Node ButtonUse = null!, ButtonUsed = null!, ButtonAd = null!, ButtonCost = null!, ButtonEvent = null!;
    }

    [Template(nameof(ProfileWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        // Heights below the banner are fixed numbers that depend on each other: the card ends at
        // 454 + 270 = 724, the tabs begin at 752 and the lists at 860. A taller card means moving
        // all that follows.
        return Screen(
            PageHeader("profile_title", out parts.BtnBack, "BtnBack"),
            Group("Banner").FillWidth(Metrics.Margin).Height(260).Top(Metrics.TopBar).With(
                Picture("BannerImage", radius: Metrics.CardRadius).Set<Image>(image => image.Fit = ImageFit.Cover)
                    .Into(out parts.BannerImage),
                Picture("Head").Size(204).Left(30).Into(out parts.Head).With(
                    Picture("Frame").Into(out parts.Frame)),
                RegionFlag.Badge("Region").BottomLeft(176, 28).Into(out parts.Region),
                InputField("NameField", out parts.NameText, icon: "icon_edit").Size(320, 96).TopLeft(270, 36)
                    .Set<TextField>(name => name.MaxLength = LongestName).Into(out parts.NameField),
                MedalCounts("Metals", height: 72).BottomLeft(270, 36).Into(out parts.Metals)),
            Card("Property").FillWidth(Metrics.Margin).Height(270).Top(454).With(
                Grid("PropertyList", columns: 3, rowHeight: 112, spacing: 10).Fill(new Insets(16, 18)).Having(new PropertyList())
                    .Into(out parts.PropertyList)),
            Tabs("TabFilter",
                    Tab("Avatars", "profile_avatars", isOn: true),
                    Tab("Frames", "profile_frames"),
                    Tab("Banners", "profile_banners"))
                .FillWidth(Metrics.Margin).Top(752).Having(new UITabFilter()).Into(out parts.TabFilter),
            Items("AvatarList", parts.AvatarList = new ProfileList(), columns: 4, spacing: 16),
            Items("FrameList", parts.FrameList = new ProfileList(), columns: 4, spacing: 16).Hidden(),
            Items("BannerList", parts.BannerList = new BannerList(), columns: 1, spacing: 0).Hidden(),
            Group("Buttons").Size(560, Metrics.ButtonHeight).Bottom(Metrics.Margin).With(
                PrimaryButton("ButtonUse", "use").FillWidth().Into(out parts.ButtonUse),
                SecondaryButton("ButtonUsed", "in_use", "icon_check").FillWidth().Into(out parts.ButtonUsed),
                PrimaryButton("ButtonAd", "unlock", "icon_video").FillWidth().Into(out parts.ButtonAd),
                GoldButton("ButtonCost", null, "coin").FillWidth().Into(out parts.ButtonCost),
                LightButton("ButtonEvent", "profile_event", "holiday_item").FillWidth().Into(out parts.ButtonEvent)))
            .Having(parts);
    }

    /// <summary>
    /// All three lists fill the same area, so only one may show at a time. The ItemList goes on the
    /// same node as the recycling list, because InitData and DataUpdate look for that on their own
    /// node. The inset of 172 keeps the cells clear of the buttons.
    /// </summary>
    private static Node Items(string name, ItemList list, int columns, float spacing) =>
        RecycledList(name, spacing: spacing, columns: columns)
            .Fill(new Insets(Metrics.Margin, 860, Metrics.Margin, 172)).Having(list);
}
