using System.Buffers;

namespace Lanefall.Engine.Scenes;

/// <summary>A borrowed copy of a list, to walk it while callbacks change it, without allocating.</summary>
internal readonly ref struct Snapshot<T>
{
    private readonly T[] rented;

    public Snapshot(List<T> list)
    {
        rented = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(rented);
        Items = rented.AsSpan(0, list.Count);
    }

    public ReadOnlySpan<T> Items { get; }

    public void Dispose() => ArrayPool<T>.Shared.Return(rented, clearArray: true);
}
