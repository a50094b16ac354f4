using static Lanefall.Game.Core.GameDataManager;

namespace Lanefall.Game.Tables;

/// <summary>A look of the play field.</summary>
public sealed class ThemeData : ITableItem
{
    /// <summary>The theme in use until the player picks another.</summary>
    public const int DefaultId = 1009;

    public int ID;

    /// <summary>The name of the theme's template, and the text key of its title.</summary>
    public string Name = "";

    /// <summary>The sprite of its picture. The small one has "_s" appended.</summary>
    public string ImageName = "";

    public int UnLockType;
    public int UnlockNum;

    /// <summary>The colour stage that the field starts with.</summary>
    public int ColorIndex;

    /// <summary>1 means owned, despite the name, and every theme is. Writing stores the flag all the same.</summary>
    public int IsLocked
    {
        get => 1;
        set => SetIntPerLevelPrefs(PrefsType.themeUnlocked, ID, value);
    }

    public int Key() => ID;
}

public sealed class ThemeDataManager : TableManager<ThemeData, ThemeDataManager>
{
    public override string TableName() => "Tables/ThemeData";

    /// <summary>The picker's order: the theme in use, when the table has it, and then the others in table order.</summary>
    public ThemeData[] GetSortItems(int usedId) => [.. GetAllItem().OrderBy(theme => theme.ID != usedId)];

    /// <summary>The first theme that the player does not own.</summary>
    public ThemeData? GetRecommandData() => GetAllItem().FirstOrDefault(theme => theme.IsLocked == 0);
}
