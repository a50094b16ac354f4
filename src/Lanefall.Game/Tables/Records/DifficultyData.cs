namespace Lanefall.Game.Tables;

/// <summary>A difficulty's section of the browse page.</summary>
public sealed class DifficultyData : ITableItem
{
    public int ID;

    /// <summary>A <see cref="SONGDIFFICULTY"/> value.</summary>
    public int Difficulty;

    /// <summary>The text key of the section's title.</summary>
    public string DifficultyName = "";

    /// <summary>The sprite of the section's background.</summary>
    public string DifficultyCover = "";

    public int Key() => ID;
}

public sealed class DifficultyDataManager : TableManager<DifficultyData, DifficultyDataManager>
{
    public override string TableName() => "Tables/DifficultyData";
}
