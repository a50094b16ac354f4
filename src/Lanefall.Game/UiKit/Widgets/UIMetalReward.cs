namespace Lanefall.Game.UiKit;

/// <summary>
/// Progress towards the three medals. Each has a step, whose animation plays when it is reached, and a tip that names its
/// score.
/// </summary>
public sealed class UIMetalReward(Slider? slider, Animator[] anims, Node[] steps, Node[] scoreTips) : Component
{
    private static readonly float[] Percents = [0.4f, 0.7f, 0.99f];

    /// <param name="metal">How many of the medals can be reached.</param>
    public void SetValue(float progress, int metal)
    {
        slider?.Value = progress;
        for (var i = 0; i < Math.Min(metal, Percents.Length); i++)
        {
            if (progress >= Percents[i] && !anims[i].IsPlaying) anims[i].Play();
        }
    }

    /// <summary>Shows the tips from this one to the last.</summary>
    public void ShowScore(int first) => new UIObjectList(scoreTips.AsSpan(Math.Min(first, scoreTips.Length))).Show();

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void OnCreate() => new UIObjectList([.. steps, .. scoreTips]).Hide();
}
