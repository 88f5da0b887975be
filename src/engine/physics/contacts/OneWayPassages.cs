using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine.Physics;

/// <summary>
/// The contacts that one-way colliders are letting through. Bodies that are hinged together are borne or let through as
/// one, or a ragdoll whose leap falls short would be left hanging in a trap door by its thighs.
/// </summary>
internal sealed class OneWayPassages
{
    /// <summary>What has sunk no deeper than this below the top is lifted onto it.</summary>
    private const float Ledge = 0.21f;

    /// <summary>Slower than this, a body is jostling on the top rather than rising through it.</summary>
    private const float RisingSpeed = 1;

    private readonly HashSet<Contact> _passing = [];

    public bool Contains(Contact contact) => _passing.Count > 0 && _passing.Contains(contact);

    public bool Remove(Contact contact) => _passing.Remove(contact);

    /// <summary>Decides, anew each time, whether a contact that is not yet solid goes on passing.</summary>
    public bool LetsThrough(Contact contact)
    {
        if (!TryGetSides(contact, out var platform, out var visitor))
            return false;

        var isRising = visitor.Body.LinearVelocity.Y - platform.Body.LinearVelocity.Y > RisingSpeed;
        var passes = isRising || IsDeep(platform, visitor) || HasPartBelow(platform, visitor.Body);
        _ = passes ? _passing.Add(contact) : _passing.Remove(contact);
        return passes;
    }

    private static bool TryGetSides(Contact contact, out Fixture platform, out Fixture visitor)
    {
        (platform, visitor) = ((Collider)contact.FixtureA.Tag).OneWay
            ? (contact.FixtureA, contact.FixtureB)
            : (contact.FixtureB, contact.FixtureA);
        return ((Collider)platform.Tag).OneWay;
    }

    private static bool IsDeep(Fixture platform, Fixture visitor) =>
        BoundsOf(visitor).LowerBound.Y < BoundsOf(platform).UpperBound.Y - Ledge;

    private static AABB BoundsOf(Fixture fixture)
    {
        fixture.Body.GetTransform(out var transform);
        fixture.Shape.ComputeAABB(out var bounds, ref transform, 0);
        return bounds;
    }

    // A hinge has the body it hangs on as its first, so following those leads to the root of a skeleton.
    private static SolverBody RootOf(SolverBody body, int hopsLeft = 8)
    {
        for (var edge = body.JointList; edge is not null && hopsLeft > 0; edge = edge.Next)
        {
            if (edge.Joint is RevoluteJoint hinge && hinge.BodyB == body)
                return RootOf(hinge.BodyA, hopsLeft - 1);
        }

        return body;
    }

    // What a hand holds goes along with its holder, who would otherwise dangle from it, but has no say of its own.
    private static SolverBody HolderOf(SolverBody body) =>
        body.JointList is { Next: null, Joint: WeldJoint grip } && grip.BodyA == body ? grip.BodyB : body;

    private bool HasPartBelow(Fixture platform, SolverBody body)
    {
        var holder = HolderOf(body);
        if (holder != body && holder.FixtureList is [var hand, ..] && IsDeep(platform, hand))
            return true;

        var root = RootOf(holder);
        foreach (var contact in _passing)
        {
            TryGetSides(contact, out var otherPlatform, out var part);
            if (otherPlatform == platform && RootOf(part.Body) == root && IsDeep(platform, part))
                return true;
        }

        return false;
    }
}
