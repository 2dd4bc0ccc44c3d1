using System.Collections;

namespace Hollowreach.Engine.Core;

/// <summary>
/// A read-only view of a list that a <c>foreach</c> walks with the list's own struct enumerator, so walking a node's
/// children or components every frame allocates nothing (an interface-typed list would box its enumerator).
/// </summary>
public readonly struct ReadOnlyListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
