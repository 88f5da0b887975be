namespace Engine.Physics;

/// <summary>Two colliders that have to do with each other. The first is the older.</summary>
internal abstract class Pair
{
    public Collider First { get; set; } = null!;

    public Collider Second { get; set; } = null!;

    /// <summary>Whether the game has been told that the two met.</summary>
    public bool IsReported { get; set; }

    /// <summary>Scenes end with everything in them touching, and nobody is left to hear that stop.</summary>
    public bool IsGone => First.IsGone && Second.IsGone;

    public bool IsInWorld => First.IsInWorld && Second.IsInWorld;

    public bool HasListener<T>() where T : class => Listeners.Any<T>(First) || Listeners.Any<T>(Second);

    public void TellBoth<T>(Action<T, Collider> tell)
    {
        Listeners.Tell(First, Second, tell);
        Listeners.Tell(Second, First, tell);
    }
}

/// <summary>Finds the record of two colliders in either order, and reuses the records that are given back.</summary>
internal sealed class PairTable<T> where T : Pair, new()
{
    private readonly Dictionary<long, T> _pairs = [];
    private readonly Stack<T> _spare = [];

    public T? Find(Collider a, Collider b) => _pairs.GetValueOrDefault(Key(a, b));

    public T Add(Collider a, Collider b)
    {
        var pair = _spare.TryPop(out var spare) ? spare : new T();
        (pair.First, pair.Second) = a.Serial < b.Serial ? (a, b) : (b, a);
        pair.IsReported = false;
        _pairs.Add(Key(a, b), pair);
        return pair;
    }

    public void Remove(T pair)
    {
        _pairs.Remove(Key(pair.First, pair.Second));
        pair.First = pair.Second = null!;
        _spare.Push(pair);
    }

    // A long hashes to the XOR of its halves, which neighbouring serials would share; the odd factor spreads them.
    private static long Key(Collider a, Collider b) =>
        Math.Min(a.Serial, b.Serial) * 0x1_9E37_79B1L + Math.Max(a.Serial, b.Serial);
}
