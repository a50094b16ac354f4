/*
 * Lays out one page of gifts along a progress bar and slides it in or out. SetDatas gives each
 * gift its row and routes its callback to CheckAllClaimed. That runs after each choice in a reward
 * window and calls onClickRewardAll once no gift is left unclaimed.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Holiday;

/// <summary>One page of the reward track: three gifts along a bar. The event window has two, which take turns.</summary>
public sealed class UIActivitySlider : Component
{
    private const float SlideDistance = 1000, SlideSeconds = 1;
    private const float BarStart = 200, BarLength = 690, BarY = 108;

    /// <summary>Runs once, when the page's last reward has been claimed.</summary>
    public Action? onClickRewardAll;

    private readonly UIActivityRewardItem[] rewardItems = new UIActivityRewardItem[ActivityDataManager.PageSize];
    private Slider processBar = null!;
    private Node hasNumText = null!;

    public static Node Template(string name)
    {
        var page = new UIActivitySlider();
        return Group(name)
            .With(
                ProgressBar("ProcessBar", Palette.Price).Width(BarLength).BottomLeft(BarStart, BarY - 12)
                    .Into(out page.processBar),
                Picture("Item", "holiday_item").Size(120).BottomLeft(46, BarY),
                Text("HasNumText", TypeSize.Name).Bold().Cuttable().Width(170).BottomLeft(20, 34).Into(out page.hasNumText))
            .With([
                .. Enumerable.Range(0, ActivityDataManager.PageSize).Select(slot => Gift(slot).Into(out page.rewardItems[slot])),
            ])
            .Having(page);
    }

    public void SetDatas(RewardData[] rows)
    {
        var hasNum = PlayerData.Instance.GetItemNum;
        // Gifts and rows are paired by position, so the rows must come in track order, one for
        // each gift.
        foreach (var (item, row) in rewardItems.Zip(rows))
        {
            item.SetData(row, hasNum);
            item.OnClickCallback = CheckAllClaimed;
        }

        // The bar moves in steps, one per gift reached. With needs of 10, 20 and 30, 25 items give
        // index 1, so reached is 2 and the bar stands at 2/3; with none reached, -1 + 1 gives 0.
        var reached = Array.FindLastIndex(rows, row => hasNum >= row.NeedNum) + 1;
        processBar.Value = (float)reached / rewardItems.Length;
        hasNumText.SetText($"{hasNum}");
    }

    public void MoveIn() => Slide(SlideDistance, 0);

    public void MoveOut() => Slide(0, -SlideDistance).Then(() => Node.Active = false);

    /// <summary>
    /// Centres each gift where the bar ends once it is reached: slot 0 at 200 + 690 / 3 = 430, slot
    /// 2 at 890, the bar's end.
    /// </summary>
    private static Node Gift(int slot) => UIActivityRewardItem.Template($"Reward_{slot}")
        .BottomLeft(BarStart + BarLength * (slot + 1) / ActivityDataManager.PageSize - UIActivityRewardItem.Width / 2, 24);

    private Tween Slide(float from, float to)
    {
        // A slide still running would go on moving the node, and MoveBy counts from the position
        // set next.
        Node.KillTweens();
        (Node.Active, Node.AnchoredPosition) = (true, new Vector2(from, 0));
        return Node.MoveBy(new Vector2(to - from, 0), SlideSeconds).Eased(Ease.InOutQuad);
    }

    private void CheckAllClaimed()
    {
        if (!rewardItems.All(item => item.IsClaimed)) return;

        var callback = onClickRewardAll;
        // Cleared before the call, so that it runs once and a callback set during the call is
        // kept.
        onClickRewardAll = null;
        callback?.Invoke();
    }
}
