using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Engine.Physics;

// Keeps a solid collider's shapes in the solver. Triggers have none there: see TriggerTracker.
public abstract partial class Collider
{
    /// <summary>Anything thinner has been scaled away, and the solver could not give it a mass or a normal.</summary>
    private const float LeastExtent = 0.002f;

    private List<Fixture> _fixtures = [];

    // The shapes of the pose before this one: what is mirrored once is mirrored back again and again.
    private List<Fixture> _spareFixtures = [];
    private Pose? _sparePose;

    private SolverBody? _carrier;
    private Body? _carrierOwner;
    private Pose _poseOnCarrier;
    private bool _isShapeStale;

    internal bool IsIndexed { get; set; }

    internal void UpdateFixtures()
    {
        var carrier = _isTrigger || !IsInWorld ? null : _body?.InSolver ?? Simulation.Current.Scenery;
        var pose = carrier is null ? default : PoseOnCarrier(Transform);
        if (carrier == _carrier && pose == _poseOnCarrier && !_isShapeStale)
            return;

        RemoveFixtures();
        var isSameShape = carrier == _carrier && !_isShapeStale;
        (_fixtures, _spareFixtures) = (_spareFixtures, _fixtures);
        if (!isSameShape || pose != _sparePose)
            MakeFixtures(carrier is null ? default : ShapeAt(pose));

        _sparePose = isSameShape ? _poseOnCarrier : null;
        (_carrier, _carrierOwner, _poseOnCarrier, _isShapeStale) = (carrier, _body, pose, false);
        if (carrier is not null)
            AddFixtures(carrier);
    }

    // Built from local poses alone, so that it stays exactly equal however the body moves.
    private Pose PoseOnCarrier(Transform transform)
    {
        if (_body is null)
            return transform.Pose;

        return transform == _body.Transform
            ? new Pose(Vector2.Zero, 0, transform.Scale)
            : PoseOnCarrier(transform.Parent!).ToWorld(transform.LocalPose);
    }

    private void RemoveFixtures()
    {
        // A body that left the world took its shapes along.
        var carrier = _carrier?.World is null ? null : _carrier;
        WakeTouching();
        foreach (var fixture in _fixtures)
        {
            carrier?.Remove(fixture);

            // The library's pools hold on to old shapes, which must not keep a whole scene in memory.
            fixture.Tag = null;
        }

        _carrierOwner?.NoteShapeChange();
    }

    private void MakeFixtures(Convex shape)
    {
        _fixtures.Clear();
        for (var i = 0; i < shape.Count && shape.Radius > LeastExtent; i++)
            _fixtures.Add(new Fixture(new CircleShape(shape.Radius, 1) { Position = shape.Points[i].ToSolver() }));

        var solid = shape.Count == 2 ? shape.Waist() : shape;
        if (solid.Area <= LeastExtent * LeastExtent)
            return;

        var corners = new Vertices(solid.Count);
        for (var i = 0; i < solid.Count; i++)
            corners.Add(solid.Points[i].ToSolver());
        _fixtures.Add(new Fixture(new PolygonShape(corners, 1)));
    }

    private void AddFixtures(SolverBody carrier)
    {
        foreach (var fixture in _fixtures)
        {
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, _surface.Friction, _surface.Bounciness);
            carrier.Add(fixture);
        }

        carrier.Awake = true;
        _body?.NoteShapeChange();
    }

    private void ApplySurface()
    {
        foreach (var fixture in _fixtures)
            (fixture.Friction, fixture.Restitution) = (_surface.Friction, _surface.Bounciness);

        // Contacts mix their surfaces once, when they are made.
        for (var edge = _carrier?.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Contact.ResetFriction();
            edge.Contact.ResetRestitution();
        }
    }

    private void Refilter()
    {
        WakeTouching();
        foreach (var fixture in _fixtures)
        {
            // The library offers no other way to have a shape's contacts filtered again.
            fixture.CollisionGroup = 1;
            fixture.CollisionGroup = 0;
        }
    }

    private void WakeTouching()
    {
        for (var edge = _carrier?.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Contact.FixtureA.Tag == this || edge.Contact.FixtureB.Tag == this)
                edge.Other.Awake = _carrier!.Awake = true;
        }
    }
}
