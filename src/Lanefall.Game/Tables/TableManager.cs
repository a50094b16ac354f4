namespace Lanefall.Game.Tables;

/// <summary>A table's record. Its public fields are the table's columns.</summary>
public interface ITableItem
{
    /// <summary>What the record is found by. With 0 it is not indexed.</summary>
    int Key();
}

public interface ITableManager
{
    /// <summary>The array of the table's records.</summary>
    object TableData { get; }

    /// <summary>The table's path without ".txt", such as "Tables/ThemeData".</summary>
    string TableName();
}

/// <summary>
/// Owns one table for the life of the process: parsed on first use, kept in file order and indexed by key. A missing
/// table is an empty one; a cell that does not parse or a repeated key throws.
/// </summary>
public abstract class TableManager<T, U> : Singleton<U>, ITableManager
    where T : class, ITableItem, new()
    where U : TableManager<T, U>, new()
{
    private Dictionary<int, T> mKeyItemMap = [];
    private T[] mItemArray = [];

    protected TableManager() => Load(TableName(), namesKey: true);

    public object TableData => mItemArray;

    public abstract string TableName();

    public T? GetItem(int key) => mKeyItemMap.GetValueOrDefault(key);

    public bool ContainsItem(int key) => mKeyItemMap.ContainsKey(key);

    /// <summary>The records in file order: the manager's own array, not a copy.</summary>
    public T[] GetAllItem() => mItemArray;

    public T? GetFirstItem() => mItemArray.FirstOrDefault();

    public int GetAllCount() => mItemArray.Length;

    public void Reload() => Reload(TableName());

    /// <summary>Parses a table anew and indexes it from scratch.</summary>
    public void Reload(string fileName) => Load(fileName, namesKey: false);

    // Only the first load names the repeated key, as the tables' tools expect of it.
    private void Load(string fileName, bool namesKey)
    {
        T[] items = TableLoader.Load<T>(fileName) ?? [];
        Dictionary<int, T> index = new(items.Length);
        foreach ((int position, T item) in items.Index())
        {
            if (item.Key() == 0 || index.TryAdd(item.Key(), item))
                continue;
            string key = namesKey ? $" -- key {item.Key()}" : "";
            throw new ArgumentException($"Table {fileName} has same key in line {position}{key}");
        }

        (mItemArray, mKeyItemMap) = (items, index);
    }
}

internal static class TableLoader
{
    /// <summary>Parses a table, and logs when there is none.</summary>
    public static T[]? Load<T>(string name) where T : new()
    {
        T[]? items = TableParser.Parse<T>(name);
        if (items is null)
            Log.Error($"Table paser err: {name} is null.");
        return items;
    }
}
