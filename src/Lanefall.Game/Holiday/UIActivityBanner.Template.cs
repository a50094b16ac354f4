/*
 * Builds the banner's nodes and stores them in the fields through which the class's other half
 * fills and animates them. The strip with the progress opens the event, with the claim button and
 * the gift beside it as separate tap targets.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Holiday;

public sealed partial class UIActivityBanner
{
    public const float Height = 128;

    /// <summary>
    /// btnClaim stays hidden until FreshData or the count-up finds enough items. It spans 140 to
    /// 384 from the right and so takes the place of numText, at 144 to 384.
    /// </summary>
    private Node btnEnter = null!, btnClaim = null!, btnGift = null!, itemTrans = null!, numText = null!;
    private Slider sliderBar = null!;
    private PopBubbleTip bubbleTip = null!;

    public static Node Template()
    {
        var banner = new UIActivityBanner();
        return Group("ActivityBanner").Height(Height).With(
            Picture("btnEnter", "holiday_strip", radius: Metrics.CardRadius).Pressable().Set<Image>(FitToCover)
                .Into(out banner.btnEnter).With(
                    Picture("Item", "holiday_item").Size(88).Left(24).Into(out banner.itemTrans),
                    Caption("holiday_title", 34).Bold().AlignLeft().FillWidth(132, 400).Top(16),
                    ProgressBar("SliderBar", Palette.Price).FillWidth(132, 400).Bottom(26).Into(out banner.sliderBar),
                    Text("NumText", 36).Bold().Width(240).Right(144).Into(out banner.numText)),
            PrimaryButton("btnClaim", "claim").Size(244, 96).Right(140).Hidden().Into(out banner.btnClaim),
            Picture("btnGift", "gift_1").Size(108).Right(20).Pressable().Into(out banner.btnGift).With(
                RankKit.RewardBubble("BubbleTip", Vector2.UnitX).Right(122).Into(out banner.bubbleTip)))
            .Having(banner);
    }

    /// <summary>
    /// Fills the strip without distorting the picture, whose overhang is cut off.
    /// </summary>
    private static void FitToCover(Image image) => image.Fit = ImageFit.Cover;
}
