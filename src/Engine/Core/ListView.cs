/*
 * Wraps a list without copying it, so later changes to the list show through; ToArray takes a
 * snapshot.
 */
using System.Collections;

namespace Starbloom.Engine;

/// <summary>A read-only view of a list that <c>foreach</c> walks without allocating.</summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public static implicit operator ListView<T>(List<T> list) => new(list);

    public bool Contains(T item) => list.Contains(item);

    public T[] ToArray() => list.ToArray();

    /// <summary>
    /// Returns the list's struct enumerator, which foreach uses directly; going through the
    /// interfaces below boxes it.
    /// </summary>
    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
