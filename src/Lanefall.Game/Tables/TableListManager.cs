namespace Lanefall.Game.Tables;

/// <summary>Keeps any number of tables of one record class, each parsed when it is first asked for.</summary>
public abstract class TableListManager<T, U> : Singleton<U>
    where T : new()
    where U : TableListManager<T, U>, new()
{
    private readonly Dictionary<string, T[]> mTables = [];

    public T[]? Load(string table) =>
        GetTable(table) ?? (TableLoader.Load<T>(table) is { } items ? mTables[table] = items : null);

    public T[]? GetTable(string table) => mTables.GetValueOrDefault(table);
}
