using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>
/// The bounds of every live collider, sorted by their left edge, for probes and triggers. Levels are wide and things
/// move little between two looks, so one flat array that is kept sorted beats a tree.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly List<Entry> _entries = [];
    private long? _seenMoves;

    /// <summary>Room for one probe's hits. No game code runs while it is in use.</summary>
    public List<Hit> Scratch { get; } = [];

    public void Add(Collider collider)
    {
        if (!collider.IsIndexed)
            _entries.Add(new Entry { Collider = collider });
        collider.IsIndexed = true;
        NoteChange();
    }

    public void NoteChange() => _seenMoves = null;

    public ReadOnlySpan<Entry> Refresh()
    {
        if (_seenMoves != Transform.Moves)
            Rebuild(everything: _seenMoves is null);
        _seenMoves = Transform.Moves;
        return CollectionsMarshal.AsSpan(_entries);
    }

    private void Rebuild(bool everything)
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        var count = 0;
        for (var i = 0; i < entries.Length; i++)
        {
            ref var entry = ref entries[i];
            if (everything && !entry.Collider.IsLive)
            {
                entry.Collider.IsIndexed = false;
                continue;
            }

            if (everything)
                entry.Classify();
            if (everything || entry.Version != entry.Transform.Version)
                (entry.Bounds, entry.Version) = (entry.Collider.Bounds, entry.Transform.Version);

            var place = count++;
            while (place > 0 && entries[place - 1].Bounds.Min.X > entry.Bounds.Min.X)
                place--;
            if (place == i)
                continue;

            var moved = entry;
            entries[place..(count - 1)].CopyTo(entries[(place + 1)..]);
            entries[place] = moved;
        }

        CollectionsMarshal.SetCount(_entries, count);
    }

    internal struct Entry
    {
        public Collider Collider;
        public Transform Transform;
        public Rect Bounds;
        public int Version;
        public int Layer;
        public LayerMask Meets;
        public bool IsTrigger;

        public void Classify()
        {
            (Transform, Layer, IsTrigger) = (Collider.Transform, Collider.SceneObject.Layer, Collider.IsTrigger);
            Meets = Simulation.Current.LayersMeeting(Layer);
        }
    }
}
