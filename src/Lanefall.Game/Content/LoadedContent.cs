namespace Lanefall.Game.Content;

/// <summary>
/// One kind of content in memory, kept for the life of the process, and the callers who still wait for some of it.
/// </summary>
internal sealed class LoadedContent<T> where T : class
{
    /// <summary>Fetches one item and hands it, or null, to <paramref name="done"/>.</summary>
    public delegate void Fetch(Action<T?> done, Action<float> onProgress);

    private readonly Dictionary<string, T> loaded = [];
    private readonly Dictionary<string, Waiters> loading = [];

    public T? this[string file] => loaded.GetValueOrDefault(file);

    public void Add(string file, T item) => loaded[file] = item;

    /// <summary>
    /// Answers at once with what is held. Otherwise one fetch serves all who ask meanwhile, in the order of asking.
    /// </summary>
    /// <param name="refresh">Whether to fetch again what is held already.</param>
    public void Load(string file, Action<T?>? onload, Action<float>? onProgress, Fetch fetch, bool refresh = false)
    {
        if (!refresh && this[file] is { } held)
        {
            onload?.Invoke(held);
            onProgress?.Invoke(1);
            return;
        }

        bool isFirst = loading.TryAdd(file, new Waiters());
        Waiters waiters = loading[file];
        waiters.OnLoad += onload;
        waiters.OnProgress += onProgress;
        if (isFirst)
            fetch(Deliver, progress => waiters.OnProgress?.Invoke(waiters.Progress = progress));
        else
            onProgress?.Invoke(waiters.Progress);

        void Deliver(T? item)
        {
            loading.Remove(file);
            if (item is not null)
                Add(file, item);
            foreach (Action<T?> waiter in Delegate.EnumerateInvocationList(waiters.OnLoad))
                Log.Guard(item, waiter);
        }
    }

    private sealed class Waiters
    {
        public Action<T?>? OnLoad;
        public Action<float>? OnProgress;
        public float Progress;
    }
}
