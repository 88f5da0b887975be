/*
 * Turns the collider pairs that touch in this step into enter, stay and exit calls. Report has
 * Find sweep the sorted index and mark each touching pair, then sends exits while dropping pairs
 * no longer found, and last sends enters and stays. An Overlap sits in the table for lookup and in
 * the list for order, and carries a pair's state from step to step.
 */
namespace Engine.Physics;

/// <summary>
/// Finds what overlaps each trigger and compares that with the step before. The solver's own sensors would not do:
/// they see only awake dynamic bodies, and they add mass.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly PairTable<Overlap> _table = new();
    private readonly List<Overlap> _overlaps = [];

    public void Report(ColliderIndex index)
    {
        Find(index.Refresh());

        // Exits go first: something that steps from one door to the next has left the one before it enters the other.
        var kept = 0;
        for (var i = 0; i < _overlaps.Count; i++)
        {
            var overlap = _overlaps[i];
            // A changed activation sum ends the old contact even if the pair still touches:
            // entered at 2 + 3 = 5 and now at 6, it exits here and enters again below, in the same
            // step.
            if (overlap.IsReported && (!overlap.IsFound || overlap.Activations != overlap.CurrentActivations))
                Exit(overlap);

            if (overlap.IsFound)
                _overlaps[kept++] = overlap;
            else
                _table.Remove(overlap);
        }

        _overlaps.RemoveRange(kept, _overlaps.Count - kept);
        foreach (var overlap in _overlaps)
        {
            // Cleared before the world check, or a pair skipped there would still count as found
            // in the next step.
            overlap.IsFound = false;
            if (!overlap.IsInWorld)
                continue;

            if (overlap.IsReported)
                Stay(overlap);
            else
                Enter(overlap);
        }
    }

    private static void Enter(Overlap overlap)
    {
        (overlap.IsReported, overlap.Activations) = (true, overlap.CurrentActivations);
        // Asked only on entry, so a stay listener added later is not told until the pair enters
        // again.
        overlap.HasStayListener = overlap.HasListener<ITriggerStayListener>();
        overlap.TellBoth<ITriggerListener>(static (listener, other) => listener.OnTriggerEntered(other));
        overlap.First.RaiseTriggerEntered(overlap.Second);
        overlap.Second.RaiseTriggerEntered(overlap.First);
    }

    private static void Stay(Overlap overlap)
    {
        if (overlap.HasStayListener)
            overlap.TellBoth<ITriggerStayListener>(static (listener, other) => listener.OnTriggerStayed(other));
        overlap.First.RaiseTriggerStayed(overlap.Second);
        overlap.Second.RaiseTriggerStayed(overlap.First);
    }

    private static void Exit(Overlap overlap)
    {
        overlap.IsReported = false;
        if (overlap.IsGone)
            return;

        overlap.TellBoth<ITriggerListener>(static (listener, other) => listener.OnTriggerExited(other));
        overlap.First.RaiseTriggerExited(overlap.Second);
        overlap.Second.RaiseTriggerExited(overlap.First);
    }

    private void Find(ReadOnlySpan<ColliderIndex.Entry> entries)
    {
        for (var i = 0; i < entries.Length; i++)
        {
            ref readonly var a = ref entries[i];
            // Entries are sorted by left edge, so the first beyond a's right edge ends the search:
            // if a spans 0 to 2, one starting at 2 is still tested and one at 2.5 stops the loop.
            for (var j = i + 1; j < entries.Length && entries[j].Bounds.Min.X <= a.Bounds.Max.X; j++)
            {
                ref readonly var b = ref entries[j];
                if ((a.IsTrigger || b.IsTrigger) && a.Meets.Contains(b.Layer) && a.Bounds.Overlaps(b.Bounds))
                    Examine(a.Collider, b.Collider);
            }
        }
    }

    private void Examine(Collider a, Collider b)
    {
        // Colliders without a body count as one thing when they share an object.
        var areOneThing = a.Body is null ? a.SceneObject == b.SceneObject : a.Body == b.Body;
        if (areOneThing || !a.IsInWorld || !b.IsInWorld || !a.Meets(b) || !Geometry.Overlap(a.WorldShape, b.WorldShape))
            return;

        if (_table.Find(a, b) is not { } overlap)
            _overlaps.Add(overlap = _table.Add(a, b));
        overlap.IsFound = true;
    }

    private sealed class Overlap : Pair
    {
        public bool IsFound { get; set; }

        public bool HasStayListener { get; set; }

        public int Activations { get; set; }

        public int CurrentActivations => First.Activations + Second.Activations;
    }
}
