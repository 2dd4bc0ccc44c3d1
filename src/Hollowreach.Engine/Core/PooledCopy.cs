using System.Buffers;

namespace Hollowreach.Engine.Core;

/// <summary>
/// A copy of a list to walk while the walk may change the list, in an array borrowed from the shared pool and given
/// back on dispose: a snapshot every frame then allocates nothing, and nested walks each get their own copy.
/// </summary>
public readonly struct PooledCopy<T> : IDisposable
{
    private readonly T[] items;
    private readonly int count;

    public PooledCopy(List<T> list)
    {
        count = list.Count;
        items = ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(items);
    }

    public ReadOnlySpan<T> Items => items.AsSpan(0, count);

    public void Dispose() => ArrayPool<T>.Shared.Return(items, clearArray: true);
}
