using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>Something painted in turn with others of its kind, lowest key first.</summary>
internal interface IOrdered
{
    long SortKey { get; }
}

/// <summary>The enabled things of one kind, put in painting order on demand without allocating.</summary>
internal sealed class DrawOrder<T> where T : class, IOrdered
{
    private readonly List<T> _items = [];
    private readonly List<long> _keys = [];

    public void Add(T item) => _items.Add(item);

    public void Remove(T item) => _items.Remove(item);

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(_items);

    public void Sort()
    {
        _keys.Clear();
        var isSorted = true;
        foreach (var item in _items)
        {
            var key = item.SortKey;
            isSorted &= _keys.Count == 0 || _keys[^1] <= key;
            _keys.Add(key);
        }

        if (!isSorted)
            CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_items));
    }
}
