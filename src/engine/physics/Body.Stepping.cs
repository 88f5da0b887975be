/*
 * Simulation drives this half of the body in a fixed order. UpdatePresence adds, removes or
 * teleports the solver body, PrepareStep writes mass, forces and velocities, and after the solve
 * SetBack may shorten the flight before TakeResult reads it back. Both sides last agreed on
 * _knownPose, so a Transform that differs from it has been moved from outside the solver. Forces,
 * destination and heading last for one step.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Engine.Physics;

// Carries a body's state into the solver before a step and back out after it.
public sealed partial class Body : IPoseSmoother
{
    private const float InertiaWithoutShapes = 0.1f;

    private Pose _knownPose;
    private bool _isMassStale;
    private Vector2 _shapeCenter;
    private float _inertia;
    /// <summary>
    /// Inertia about the centre of mass as last written to the solver; 0 after a measurement, so
    /// that it is written again.
    /// </summary>
    private float _appliedInertia;
    private Vector2 _centerBeforeStep;
    private Vector2 _lastTravel;
    private float _lastTurn;

    internal SolverBody? InSolver { get; private set; }

    /// <summary>How far the solver has just moved the centre of mass, until that result is taken.</summary>
    internal Vector2 SolvedTravel => InSolver!.WorldCenter.ToEngine() - _centerBeforeStep;

    /// <summary>
    /// Compares squares to spare a root: at 3 units a second and a step of 0.02 s, travel beyond
    /// 0.06 counts as fast.
    /// </summary>
    internal bool IsFast => _type == BodyType.Dynamic && InSolver is not null
        && SolvedTravel.LengthSquared() > _sweepAbove * Time.Step * (_sweepAbove * Time.Step);

    private SolverBodyType SolverType => _type switch
    {
        BodyType.Dynamic => SolverBodyType.Dynamic,
        BodyType.Kinematic => SolverBodyType.Kinematic,
        _ => SolverBodyType.Static,
    };

    // Drawing lags by part of the last step's motion, not towards the last step's pose, so teleports leave no streak.
    Pose IPoseSmoother.Smooth(in Pose world)
    {
        // A quarter of the way to the next step, lag is 0.75, so the body is drawn three quarters
        // of its last travel behind.
        var lag = 1 - Time.StepProgress;
        return new Pose(world.Position - _lastTravel * lag, world.Angle - _lastTurn * lag, world.Scale);
    }

    internal void NoteShapeChange() => _isMassStale = true;

    internal void UpdatePresence(World world)
    {
        if (!IsInWorld)
        {
            Leave(world);
            return;
        }

        var pose = Transform.Pose;
        var isNew = InSolver is null;
        var body = InSolver ?? Join(world);
        // An unchanged pose is not written again, so a resting body can stay asleep.
        if (isNew || pose != _knownPose)
            Teleport(body, pose);

        if (body.BodyType != SolverType)
            (body.BodyType, _isMassStale) = (SolverType, true);
    }

    internal void PrepareStep()
    {
        if (InSolver is not { } body)
            return;

        if (_type == BodyType.Dynamic)
            ApplyMassAndForces(body);
        // Taken after the mass is applied, because that can shift the centre and would pass for
        // travel.
        _centerBeforeStep = body.WorldCenter.ToEngine();
        if (_type == BodyType.Static)
            return;

        if (_heading is { } heading)
        {
            // From 350 to 10 degrees is a turn of +20, which over 0.02 s asks for 1000 degrees a
            // second before the clamp.
            var speed = Maths.DeltaAngle(_knownPose.Angle, heading) / Time.Step;
            _angularVelocity = Math.Clamp(speed, -_maxTurnSpeed, _maxTurnSpeed);
        }

        // Overrides any set velocity with the one that covers the whole distance in a single step.
        if (_destination is { } destination)
            _velocity = (destination - _knownPose.Position) / Time.Step;

        // These setters wake the body, unless the value is zero.
        body.LinearVelocity = _velocity.ToSolver();
        body.AngularVelocity = _angularVelocity * Maths.DegreesToRadians;
    }

    /// <summary>Cuts the solver's result short, to this travel and this share of its turn.</summary>
    internal void SetBack(Vector2 travel, float shareOfTurn)
    {
        var body = InSolver!;
        var angle = Maths.Lerp(_knownPose.Angle, body.Rotation * Maths.RadiansToDegrees, shareOfTurn);
        // Travel is that of the centre of mass, but the solver places a body by its origin, hence
        // the turned offset is taken off.
        var position = (_centerBeforeStep + travel - body.LocalCenter.ToEngine().Rotated(angle)).ToSolver();
        body.SetTransformIgnoreContacts(ref position, angle * Maths.DegreesToRadians);
    }

    internal void TakeResult()
    {
        if (InSolver is { } body)
        {
            // A kinematic body at rest rides on its parent; a dynamic one stays behind, even asleep.
            var leads = _type == BodyType.Dynamic || _velocity != Vector2.Zero || _angularVelocity != 0;
            Transform.Smoother = leads ? this : null;
            // Must run before the requests are cleared, since it reads _destination and _heading.
            if (leads)
                TakeMotion(body);
        }

        (_force, _torque, _destination, _heading) = (Vector2.Zero, 0, null, null);
    }

    private SolverBody Join(World world)
    {
        InSolver = new SolverBody
        {
            BodyType = SolverType,
            LinearDamping = _linearDamping,
            AngularDamping = _angularDamping,
            FixedRotation = _fixedAngle,
            IgnoreGravity = _gravityScale == 0,
        };
        world.Add(InSolver);
        _isMassStale = true;
        return InSolver;
    }

    private void Leave(World world)
    {
        if (InSolver is null)
            return;

        // Comes before the removal, which destroys the contacts and joints that lead to the
        // neighbours; sleepers that leaned on this body would otherwise hang in the air.
        WakeNeighbours(InSolver);
        world.Remove(InSolver);
        (InSolver, Transform.Smoother) = (null, null);
    }

    private void Teleport(SolverBody body, in Pose pose)
    {
        var position = pose.Position.ToSolver();
        body.SetTransformIgnoreContacts(ref position, pose.Angle * Maths.DegreesToRadians);
        body.Awake = true;
        WakeNeighbours(body);
        // Scale matters to the mass because a custom centre is multiplied by it; the |= keeps an
        // earlier mark.
        _isMassStale |= pose.Scale != _knownPose.Scale;
        _knownPose = pose;
    }

    private static void WakeNeighbours(SolverBody body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
        for (var edge = body.JointList; edge is not null; edge = edge.Next)
            edge.Other?.Awake = true;
    }

    private void ApplyMassAndForces(SolverBody body)
    {
        if (_isMassStale)
            MeasureShapes(body);

        var inertia = _heading is null ? _inertia : _inertia + TurnInertia * _mass;
        // Moving the inertia to the origin adds mass times squared distance: 0.5 with mass 2 and a
        // centre 1 away is passed as 2.5.
        if (inertia != _appliedInertia)
        {
            // The library takes inertia about the origin.
            body.Inertia = inertia + _mass * body.LocalCenter.LengthSquared();
            _appliedInertia = inertia;
        }

        var force = _force;
        // The solver already applies gravity once, so a scale of 3 adds only 2 more. A sleeping
        // body is left out, as a force would wake it.
        if (_gravityScale != 0 && body.Awake)
            force += PhysicsWorld.Gravity * ((_gravityScale - 1) * _mass);
        if (force != Vector2.Zero)
            body.ApplyForce(force.ToSolver(), body.WorldCenter);
        if (_torque != 0)
            body.ApplyTorque(_torque);
    }

    private void MeasureShapes(SolverBody body)
    {
        body.ResetMassData();
        _shapeCenter = body.LocalCenter.ToEngine();
        // Shapes have density 1, so this gives inertia per unit of mass about their own centre,
        // which then scales to the authored mass: 1/6 for a unit box, thus 1 at mass 6.
        var spread = body.Inertia / body.Mass - _shapeCenter.LengthSquared();
        _inertia = _mass * (spread > 1e-6f ? spread : InertiaWithoutShapes) + _extraInertia;

        body.Mass = _mass;
        if (_customCenter is { } center)
            body.LocalCenter = (center * _knownPose.Scale).ToSolver();
        (_appliedInertia, _isMassStale) = (0, false);
    }

    private void TakeMotion(SolverBody body)
    {
        // Joints do not hold kinematic bodies, so one that only turns goes on riding, and a skeleton stays whole.
        var (before, position) = (_knownPose, body.Position.ToEngine());
        var rides = _type == BodyType.Kinematic && _velocity == Vector2.Zero;
        Transform.Place(rides ? Transform.Position : position, body.Rotation * Maths.RadiansToDegrees);
        // Keeps the solver's position even for a riding body, so that a parent's movement shows up
        // as a difference in the next UpdatePresence and teleports it along.
        _knownPose = Transform.Pose with { Position = position };
        (_lastTravel, _lastTurn) = (_knownPose.Position - before.Position, _knownPose.Angle - before.Angle);

        // A body sent by MoveTo ends the step at rest; otherwise the solver's velocity, changed by
        // contacts and damping, becomes the new truth.
        _velocity = _destination is null ? body.LinearVelocity.ToEngine() : Vector2.Zero;
        _angularVelocity = _heading is null || _type == BodyType.Dynamic
            ? body.AngularVelocity * Maths.RadiansToDegrees
            : 0;
    }
}
