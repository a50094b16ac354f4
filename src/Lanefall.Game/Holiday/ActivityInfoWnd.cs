/*
 * Explains the holiday event in three steps, as a popup over the event window. The template builds
 * the node tree and fills a Parts component on its root, which OnOpen reads back to wire the
 * controls. A tap on the dimmed backdrop, the close button or the confirm button ends it alike.
 * The stored flag is not touched by opening: ActivityWnd tests it and sets it to 1 just before its
 * automatic opening.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Holiday;

/// <summary>Explains the event. It opens by itself on the first visit.</summary>
[WindowPrefab(nameof(ActivityInfoWnd))]
public sealed class ActivityInfoWnd : Window<ActivityInfoWnd>
{
    /// <summary>1 once the window has opened by itself.</summary>
    public static int IsFirstOpen
    {
        get => Prefs.GetInt("is_info_first_open", 0);
        set => Prefs.SetInt("is_info_first_open", value);
    }

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Popup;

    public override bool CanBeActiveWindow => false;

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.HideResources | WindowStyle.Background;
        var parts = Root.Get<Parts>();
        parts.btnClose.OnClick(Close);
        parts.BackImage.OnTap(Close);
        parts.btnSure.OnTap(Close);
        // Counts automatic openings too, whereas ActivityWnd tracks click_event_info only for its
        // help button.
        AnalyticDataHelper.Track("enter_event_info", ActivityWnd.Theme);
    }

    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public Node BackImage = null!, btnClose = null!, btnSure = null!;
    }

    [Template(nameof(ActivityInfoWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            Dim("BackImage").Tinted(Palette.Dim.WithAlpha(0.3f)).Into(out parts.BackImage),
            Dialog("Content").Size(920, 1060).With(
                Title("holiday_title").FillWidth(130).Top(36),
                CloseButton("btnClose").Into(out parts.btnClose),
                Column("Steps").Fill(new Insets(40, 156, 40, 190)).With(
                    Step("holiday_item", "holiday_info_collect"),
                    Step("gift_3", "holiday_info_gifts"),
                    Step("trophy", "holiday_info_ranking")),
                PrimaryButton("btnSure", "ok").Bottom(48).Into(out parts.btnSure)))
            .Having(parts);
    }

    /// <summary>
    /// The caption's left inset clears the icon: 34 + 150 = 184, so 216 leaves a gap of 32.
    /// </summary>
    private static Node Step(string picture, string key) => Panel("Step", Palette.Sunken).Sharing().With(
        Icon(picture, 150).Left(34),
        Caption(key, 36).AlignLeft().FillWidth(216, 30).Wrapped(200));
}
