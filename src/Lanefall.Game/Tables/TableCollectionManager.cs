/*
 * Reads one table while the singleton is constructed and groups its rows into runs, which the
 * getters hand out as the live lists, not copies.
 */
namespace Lanefall.Game.Tables;

/// <summary>Owns a table in which each run of neighbouring records with one key forms a collection.</summary>
public abstract class TableCollectionManager<T, U> : Singleton<U>, ITableManager
    where T : ITableItem, new()
    where U : TableCollectionManager<T, U>, new()
{
    private readonly List<List<T>> mItemCollection = [];
    private readonly Dictionary<int, List<T>> mKeyCollectionMap = [];

    protected TableCollectionManager()
    {
        // The override of TableName() runs before the derived constructor's body, so it cannot
        // rely on anything that body sets.
        T[] items = TableLoader.Load<T>(TableName()) ?? [];
        TableData = items;
        foreach (T item in items)
        {
            // Only the last run is compared: keys 5, 5, 7, 5 give three collections, and the map
            // then finds the later run for 5.
            if (mItemCollection is [.., var run] && run[0].Key() == item.Key())
                run.Add(item);
            else
                mItemCollection.Add(mKeyCollectionMap[item.Key()] = [item]);
        }
    }

    public object TableData { get; }

    public abstract string TableName();

    public List<T>? GetCollection(int key) => mKeyCollectionMap.GetValueOrDefault(key);

    public List<List<T>> GetAllCollection() => mItemCollection;
}
