namespace Lanefall.Game.Progression;

/// <summary>The row of the star reward card in a song list.</summary>
public sealed class AchievementData
{
    /// <summary>The player's stars.</summary>
    public int starNum { get; init; }

    /// <summary>The stars that reach every reward.</summary>
    public int totalNum { get; init; }
}

/// <summary>The star reward card: the player's stars on a bar across four neighbouring rewards.</summary>
public sealed partial class UIAchievementItem : UIItemView
{
    private const int StepCount = 4;

    /// <summary>The part of the bar that leads up to the first step.</summary>
    private const float LeadIn = 0.25f;

    /// <summary>Where a number of stars lies on the bar, from 0 to 1, given what the first and last step need.</summary>
    public static float FillFor(int stars, int first, int last) => Math.Min(1, stars > first
        ? LeadIn + (1 - LeadIn) * (stars - first) / (last - first)
        : LeadIn * stars / Math.Max(1, first));

    protected override void OnUpdate()
    {
        if (Data is not AchievementData { starNum: var stars }) return;

        mStarNum.SetText($"{stars}");
        RewardData[] rows = RewardDataManager.Instance.GetShowRewards();
        if (rows.Length != StepCount) return;

        float Fill(int total) => FillFor(total, rows[0].NeedNum, rows[^1].NeedNum);
        foreach (var (step, row) in mSteps.Zip(rows))
        {
            step.Init(row);
            step.State = row.Rewarded == 1 ? RewardState.Taken : stars >= row.NeedNum ? RewardState.Ready : RewardState.Open;
            step.Node.AtFraction(Fill(row.NeedNum)).Active = true;
        }

        mProgress.Value = Fill(stars);
    }
}
