using System.Collections;
using System.Runtime.InteropServices;

namespace Brenvik;

/// <summary>Buildings as a page is read: from the top row down, and each row from the left.</summary>
public sealed class MapOrderedList<T> : IReadOnlyList<T>
    where T : Building
{
    private static readonly Comparer<T> MapOrder = Comparer<T>.Create(BuildSystemV2SO.CompareBuildingsByPosition);

    private readonly List<T> buildings = [];

    public int Count => buildings.Count;

    /// <summary>For the tick's loops, during which nothing is built or sold.</summary>
    public ReadOnlySpan<T> InOrder => CollectionsMarshal.AsSpan(buildings);

    public T this[int index] => buildings[index];

    public IEnumerator<T> GetEnumerator() => buildings.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Takes in a building if it is of this list's kind.</summary>
    internal void Offer(Building building)
    {
        if (building is T own)
            buildings.Insert(~buildings.BinarySearch(own, MapOrder), own);
    }

    internal void Remove(Building building)
    {
        if (building is T own)
            buildings.Remove(own);
    }

    internal void Clear() => buildings.Clear();
}
