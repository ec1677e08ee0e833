using System.Collections;

namespace Zorvan.LocalServices.Records;

/// <summary>The latest things that a service was asked to do, oldest first, for a driver of the game to look at.</summary>
public sealed class History<T> : IReadOnlyList<T>
{
    private const int Limit = 2000;

    private readonly List<T> _items = [];

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public void Clear() => _items.Clear();

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(T item)
    {
        if (_items.Count == Limit)
        {
            _items.RemoveRange(0, Limit / 2);
        }

        _items.Add(item);
    }
}
