namespace Lanefall.Game.Tables;

/// <summary>A genre's section of the browse page.</summary>
public sealed class GenreData : ITableItem
{
    public int ID;

    /// <summary>The genre as the song table spells it.</summary>
    public string Genre = "";

    /// <summary>The text key of the section's title.</summary>
    public string GenreName = "";

    /// <summary>The sprite of the section's background.</summary>
    public string GenreCover = "";

    public int Key() => ID;
}

public sealed class GenreDataManager : TableManager<GenreData, GenreDataManager>
{
    public override string TableName() => "Tables/GenreData";
}
