using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Holiday;

public sealed partial class UIActivityBanner
{
    public const float Height = 128;

    public static Node Template() => Group("ActivityBanner").Height(Height).With(
        Picture("btnEnter", "holiday_strip", radius: Metrics.CardRadius).Pressable().Set<Image>(FitToCover).With(
            Picture("Item", "holiday_item").Size(88).Left(24),
            Caption("holiday_title", 34).Bold().AlignLeft().FillWidth(132, 400).Top(16),
            ProgressBar("SliderBar", Palette.Price).FillWidth(132, 400).Bottom(26),
            Text("NumText", 36).Bold().Width(240).Right(144)),
        PrimaryButton("btnClaim", "claim").Size(244, 96).Right(140).Hidden(),
        Picture("btnGift", "gift_1").Size(108).Right(20).Pressable().With(
            RankKit.Bubble("BubbleTip", Vector2.UnitX, Picture("RewardImage").Size(70)).Right(122)))
        .Having(new UIActivityBanner());

    private static void FitToCover(Image image) => image.Fit = ImageFit.Cover;
}
