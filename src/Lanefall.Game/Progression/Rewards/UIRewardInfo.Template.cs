using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public partial class UIRewardInfo
{
    private Node mReady = null!, mPrize = null!, mNum = null!, mTaken = null!;

    /// <summary>The picture of the prize.</summary>
    protected Node mIcon = null!;

    /// <summary>A cell with this behaviour. Its size is the caller's.</summary>
    /// <param name="headroom">Kept free at the top, for a label.</param>
    public Node Frame(string name, float iconSize, float headroom = 0) => Panel(name, Palette.Sunken, radius: 36).With(
        Panel("Ready", Palette.Hero, radius: 36).Outlined(Palette.Gold, 6).Hidden().Into(out mReady).With(
            Group("Light").Fill(new Insets(6, 6)).Clipped(30).With(
                Rays(iconSize * 2.6f).CentreY(26 - headroom / 2)),
            Glints().FillWidth(24).FillHeight(top: headroom + 24, bottom: 100)),
        Group("Prize").FillHeight(top: headroom).Into(out mPrize).With(
            Icon("icon_diamond_144", iconSize).CentreY(26).Into(out mIcon),
            Text("Num", TypeSize.Name).Bold().Rich().Bottom(14).Into(out mNum)).Hidden(),
        Tick("Taken", 88).CentreY(26 - headroom / 2).Hidden().Into(out mTaken)).Having(this);
}
