/*
 * Gathers the solver's callbacks during a step and passes them on to listeners when Report runs.
 * OnBegin and OnEnd keep a count of solid contacts for each pair of colliders, OnPreSolve adds a
 * contact once a one-way collider stops letting it through, and OnPostSolve fills in the impulses
 * of the points that Count recorded. Report tells stays first, then beginnings and ends touch by
 * touch. Touch records are reused, so one has to leave the watched list before it goes back to the
 * table.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Engine.Physics;

/// <summary>
/// Turns the solver's contacts between shapes into collisions between colliders, and holds them back until the step is
/// over. A touch that ends and begins again before then, as when a shape is mirrored, is no news.
/// </summary>
internal sealed class CollisionTracker
{
    private readonly PairTable<Touch> _touches = new();
    private readonly List<Touch> _changed = [];
    private readonly List<Touch> _watched = [];
    private readonly List<Impact> _impacts = [];
    private readonly OneWayPassages _passing = new();

    public CollisionTracker(ContactManager contacts)
    {
        contacts.BeginContact = OnBegin;
        contacts.EndContact = OnEnd;
        contacts.PreSolve = OnPreSolve;
        contacts.PostSolve = OnPostSolve;
    }

    /// <summary>
    /// Stays come before beginnings, so a touch that begins in this step is first told as staying
    /// in the next report.
    /// </summary>
    public void Report()
    {
        foreach (var touch in _watched)
        {
            if (touch.Contacts > 0)
                touch.TellBoth<ICollisionStayListener>(static (listener, other) => listener.OnCollisionStayed(other));
        }

        // Hardest first: a knife that brushes a sleeve on its way into a chest sticks, and hurts, only once.
        foreach (var impact in _impacts)
            impact.Touch.Impulse += impact.Impulse;
        // The sums must be complete before sorting: points of 3 and 2 make 5, which goes ahead of
        // a touch of 4.
        _changed.Sort(static (a, b) => b.Impulse.CompareTo(a.Impulse));

        foreach (var touch in _changed)
        {
            (touch.IsChanged, touch.Impulse) = (false, 0);
            if (touch.IsNew)
                ReportBeginning(touch);
            // A touch that began and ended since the last report is told as both. One that fell to
            // 0 contacts and rose again is neither new nor empty, so nothing is said.
            if (touch.Contacts == 0)
                ReportEnd(touch);
        }

        _changed.Clear();
        _impacts.Clear();
    }

    private static (Collider A, Collider B) Sides(Contact contact) =>
        ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);

    private bool OnBegin(Contact contact)
    {
        if (!_passing.LetsThrough(contact))
            Count(contact);
        // True keeps the contact even while it is let through, so OnPreSolve can decide on it
        // again.
        return true;
    }

    private void Count(Contact contact)
    {
        var (a, b) = Sides(contact);
        contact.GetWorldManifold(out var solverNormal, out var points);
        var aToB = solverNormal.ToEngine();
        if (_touches.Find(a, b) is not { } touch)
        {
            touch = _touches.Add(a, b);
            var ofA = contact.FixtureA.Body.LinearVelocity.ToEngine();
            var ofB = contact.FixtureB.Body.LinearVelocity.ToEngine();
            (touch.IsNew, touch.Velocities) = (true, touch.First == a ? (ofA, ofB) : (ofB, ofA));
            NoteChange(touch);
        }

        touch.Contacts++;
        // IsNew holds until the next report, so every contact begun before then adds its points;
        // later ones only raise the count.
        for (var i = 0; touch.IsNew && i < contact.Manifold.PointCount; i++)
            _impacts.Add(new Impact(touch, contact, i, points[i].ToEngine(), touch.First == a ? aToB : -aToB));
    }

    private void OnEnd(Contact contact)
    {
        var (a, b) = Sides(contact);
        // A contact that was being let through is not in the count, so removing it must not lower
        // the count.
        if (!_passing.Remove(contact) && _touches.Find(a, b) is { } touch && --touch.Contacts == 0)
            NoteChange(touch);
    }

    private void OnPreSolve(Contact contact, ref Manifold previous)
    {
        if (!_passing.Contains(contact))
            return;

        // LetsThrough also takes a contact that has turned solid out of the passages, so it is
        // counted only once.
        if (_passing.LetsThrough(contact))
            contact.Enabled = false;
        else
            Count(contact);
    }

    // A contact's impulses are still zero when it begins.
    private void OnPostSolve(Contact contact, ContactVelocityConstraint solved)
    {
        foreach (ref var impact in CollectionsMarshal.AsSpan(_impacts))
        {
            if (impact.Contact == contact && impact.Index < solved.pointCount)
                impact.Impulse = solved.points[impact.Index].normalImpulse;
        }
    }

    private void NoteChange(Touch touch)
    {
        if (!touch.IsChanged)
            _changed.Add(touch);
        touch.IsChanged = true;
    }

    private void ReportBeginning(Touch touch)
    {
        // What an earlier listener has switched off, a bottle that just broke for instance, hits nothing more.
        (touch.IsNew, touch.IsReported) = (false, touch.IsInWorld);
        // Without a reported beginning the touch is not watched, and its end stays silent too.
        if (!touch.IsReported)
            return;

        if (touch.HasListener<ICollisionStayListener>())
            _watched.Add(touch);
        Tell(touch, touch.First, touch.Second, 1);
        Tell(touch, touch.Second, touch.First, -1);
    }

    private void Tell(Touch touch, Collider own, Collider other, float side)
    {
        if (!Listeners.Any<ICollisionListener>(own))
            return;

        var points = new List<ContactPoint>(2);
        foreach (ref var impact in CollectionsMarshal.AsSpan(_impacts))
        {
            // With FirstToSecond (0, 1), the first collider gets the normal (0, -1) and the second
            // (0, 1), each pointing away from the other.
            if (impact.Touch == touch)
                points.Add(new ContactPoint(impact.Position, impact.FirstToSecond * -side, impact.Impulse));
        }

        var (first, second) = touch.Velocities;
        var collision = side > 0
            ? new Collision(own, other, first, second, points)
            : new Collision(own, other, second, first, points);
        Listeners.Tell<ICollisionListener, Collision>(
            own, collision, static (listener, it) => listener.OnCollision(it));
    }

    private void ReportEnd(Touch touch)
    {
        if (touch.IsReported && !touch.IsGone)
            touch.TellBoth<ICollisionEndListener>(static (listener, other) => listener.OnCollisionEnded(other));
        _watched.Remove(touch);
        // Comes last, because it clears both colliders and frees the record for another pair.
        _touches.Remove(touch);
    }

    private sealed class Touch : Pair
    {
        public int Contacts { get; set; }

        public bool IsNew { get; set; }

        public bool IsChanged { get; set; }

        public float Impulse { get; set; }

        public (Vector2 First, Vector2 Second) Velocities { get; set; }
    }

    private record struct Impact(Touch Touch, Contact Contact, int Index, Vector2 Position, Vector2 FirstToSecond)
    {
        public float Impulse { get; set; }
    }
}
