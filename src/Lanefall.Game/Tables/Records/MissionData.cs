using static Lanefall.Game.Core.GameDataManager;

namespace Lanefall.Game.Tables;

/// <summary>A mission. The first row of a stage is that stage's main mission.</summary>
public sealed class MissionData : ITableItem
{
    public int ID;
    public int Stage;
    public int Type;

    /// <summary>What the watched counter must reach.</summary>
    public int Count;

    /// <summary>The coins that claiming it pays.</summary>
    public int RewardNum;

    public int RewardType;

    /// <summary>The stored key of the watched counter, and the text key of the title, whose "{0}" is the count.</summary>
    public string KeyTitle = "";

    public string Todo = "";

    /// <summary>Above 0 once the reward has been claimed.</summary>
    public int IsFinish
    {
        get => GetIntPerLevelPrefs(PrefsType.missionFinishState, ID);
        set => SetIntPerLevelPrefs(PrefsType.missionFinishState, ID, value);
    }

    public int Key() => ID;
}

public sealed class MissionDataManager : TableManager<MissionData, MissionDataManager>
{
    public override string TableName() => "Tables/MissionData";

    /// <summary>
    /// A new list of the stage's missions. Past the last stage it holds only the table's last row, and the callback is
    /// told that every stage is done.
    /// </summary>
    public List<MissionData> GetMissionByStage(int stage, Action<bool>? onCallback = null)
    {
        List<MissionData> missions = [.. GetAllItem().Where(mission => mission.Stage == stage)];
        if (missions.Count > 0)
            return missions;

        onCallback?.Invoke(true);
        return [.. GetAllItem().TakeLast(1)];
    }

    /// <summary>Marks every mission as not claimed.</summary>
    public void Reset()
    {
        foreach (MissionData mission in GetAllItem())
            mission.IsFinish = 0;
    }
}
