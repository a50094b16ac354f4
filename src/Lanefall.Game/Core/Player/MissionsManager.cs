namespace Lanefall.Game.Core;

/// <summary>The stored counters that missions are measured against, and what they mean for the current stage.</summary>
public sealed partial class MissionsManager : Singleton<MissionsManager>
{
    /// <summary>The stored value of the counter with that key.</summary>
    public static int GetCompleteState(string key) => GameDataManager.GetIntByKey(key);

    public static bool HasCompleteState(MissionData? mission) =>
        mission is not null && GetCompleteState(mission.KeyTitle) >= mission.Count;

    /// <summary>Whether a side mission of the current stage is complete and not yet claimed.</summary>
    public static bool HasMissionClaim() => SideMissions().Any(mission => mission.IsFinish <= 0 && HasCompleteState(mission));

    /// <summary>
    /// The side mission to advertise: the last that is still open, else the first. None when the stage has none.
    /// </summary>
    public static MissionData? GetNextMissionData()
    {
        MissionData[] missions = SideMissions();
        return missions.LastOrDefault(mission => mission.IsFinish <= 0 && !HasCompleteState(mission))
            ?? missions.FirstOrDefault();
    }

    /// <summary>Leads the player to where a mission is done. None needs that, so it only calls back.</summary>
    public static void TodoTask(Action? callback) => callback?.Invoke();

    /// <summary>Starts every counter again, for the next stage.</summary>
    public void Reset()
    {
        foreach (string key in CounterKeys)
            GameDataManager.DeleteKey(key);
    }

    // A stage's first row is its main mission.
    private static MissionData[] SideMissions() =>
        [.. MissionDataManager.Instance.GetMissionByStage(GameDataManager.currentMissionStage).Skip(1)];
}
