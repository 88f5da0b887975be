/*
 * Departed members stay listed until DropDeparted, so that a step can first take their remains out
 * of the solver. Changes only raise flags, and the work waits for the step.
 */
using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>
/// The components of one kind that a step visits: the live ones, and those that have yet to clear up.
/// </summary>
internal sealed class Roster<T> where T : Component
{
    private readonly List<T> _members = [];
    private readonly HashSet<T> _known = [];
    private bool _hasDepartures;
    private bool _isUnsorted;

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(_members);

    public void Enrol(T member)
    {
        if (_known.Add(member))
            _members.Add(member);
        _isUnsorted = true;
    }

    public void NoteDeparture() => _hasDepartures = true;

    public void NoteAncestryChange() => _isUnsorted = true;

    public void DropDeparted()
    {
        // Whoever was enabled again in the meantime is live and stays. Removal from _known lets a
        // dropped member enrol anew.
        if (_hasDepartures)
            _members.RemoveAll(member => !member.IsLive && _known.Remove(member));
        _hasDepartures = false;
    }

    public void SortParentsFirst()
    {
        if (!_isUnsorted)
            return;

        // Placing a parent moves its children, so parents take their results first. The sort is
        // stable within a generation.
        var sorted = _members.OrderBy(member => Generation(member.Transform)).ToArray();
        sorted.CopyTo(CollectionsMarshal.AsSpan(_members));
        _isUnsorted = false;
    }

    private static int Generation(Transform transform) => transform.Parent is { } parent ? Generation(parent) + 1 : 0;
}
