using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Profile;

public sealed partial class ProfileWnd
{
    [Template(nameof(ProfileWnd))]
    private static Node Template() => Screen(
        PageHeader("profile_title", "BtnBack"),
        Group("Banner").FillWidth(Metrics.Margin).Height(260).Top(Metrics.TopBar).With(
            Picture("BannerImage", radius: Metrics.CardRadius).Set<Image>(image => image.Fit = ImageFit.Cover),
            Picture("Head").Size(204).Left(30).With(
                Picture("Frame")),
            RegionFlag.Badge("Region").BottomLeft(176, 28),
            InputField("NameField", icon: "icon_edit").Size(320, 96).TopLeft(270, 36)
                .Set<TextField>(name => name.MaxLength = LongestName),
            MedalCounts("Metals", height: 72).BottomLeft(270, 36)),
        Card("Property").FillWidth(Metrics.Margin).Height(270).Top(454).With(
            Grid("PropertyList", columns: 3, rowHeight: 112, spacing: 10).Fill(new Insets(16, 18)).Having(new PropertyList())),
        Tabs("TabFilter",
                Tab("Avatars", "profile_avatars", isOn: true), Tab("Frames", "profile_frames"), Tab("Banners", "profile_banners"))
            .FillWidth(Metrics.Margin).Top(752).Having(new UITabFilter()),
        Items("AvatarList", new ProfileList(), columns: 4, spacing: 16),
        Items("FrameList", new ProfileList(), columns: 4, spacing: 16).Hidden(),
        Items("BannerList", new BannerList(), columns: 1, spacing: 0).Hidden(),
        Group("Buttons").Size(560, Metrics.ButtonHeight).Bottom(Metrics.Margin).With(
            PrimaryButton("ButtonUse", "use").FillWidth(),
            SecondaryButton("ButtonUsed", "in_use", "icon_check").FillWidth(),
            PrimaryButton("ButtonAd", "unlock", "icon_video").FillWidth(),
            GoldButton("ButtonCost", null, "coin").FillWidth(),
            LightButton("ButtonEvent", "profile_event", "holiday_item").FillWidth()));

    private static Node Items(string name, ItemList list, int columns, float spacing) =>
        RecycledList(name, spacing: spacing, columns: columns)
            .Fill(new Insets(Metrics.Margin, 860, Metrics.Margin, 172)).Having(list);
}
