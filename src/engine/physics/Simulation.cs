using System.Diagnostics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>
/// Runs the physics steps of one boot. The components hold the truth, and the library's world is brought up to date
/// with them just before each step. So the game may change anything at any time, and what is switched off and on again
/// between two steps never reaches the solver.
/// </summary>
internal sealed class Simulation
{
    private readonly CollisionTracker _collisions;
    private readonly TriggerTracker _triggers = new();
    private LayerMask[]? _matrix;
    private int _lastSerial;

    private SolverIterations _iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 3,
        AutoClearForces = true,
    };

    public Simulation()
    {
        // The Sweeper takes the place of the library's continuous collision.
        Settings.ContinuousPhysics = false;
        World.Add(Scenery);
        World.Add(Pin);
        World.ContactManager.ContactFilter = (a, b) => ((Collider)a.Tag).Meets((Collider)b.Tag);
        _collisions = new CollisionTracker(World.ContactManager);
    }

    public static Simulation Current => Runtime.Current.Physics;

    public World World { get; } = new(PhysicsWorld.Gravity.ToSolver());

    /// <summary>Carries the colliders that have no body.</summary>
    public SolverBody Scenery { get; } = new();

    /// <summary>Holds joints to the world. Joined bodies do not collide, so this cannot be the scenery.</summary>
    public SolverBody Pin { get; } = new();

    public Roster<Body> Bodies { get; } = new();

    public Roster<Collider> Colliders { get; } = new();

    public Roster<Joint> Joints { get; } = new();

    public ColliderIndex Index { get; } = new();

    public PhysicsCost Cost { get; private set; }

    public int NextSerial() => ++_lastSerial;

    public LayerMask LayersMeeting(int layer) =>
        (_matrix ??= Runtime.Current.Content.Load<LayerMatrix>("physics").ToTable())[layer];

    public void Step()
    {
        var step = Meter.Start();
        Prepare();

        var solver = Meter.Start();
        // The library would look for the contacts of moved or refiltered shapes only after solving, a step late.
        World.ContactManager.BroadPhase.UpdatePairs(World.ContactManager.OnBroadphaseCollision);
        World.Step(Time.Step, ref _iterations);
        var (solverTime, solverBytes) = solver.Read();

        foreach (var body in Bodies.Members)
        {
            if (body.IsFast)
                Sweeper.Sweep(body, Index.Refresh());
        }

        foreach (var body in Bodies.Members)
            body.TakeResult();
        Report();

        var (stepTime, stepBytes) = step.Read();
        Cost = new PhysicsCost(
            Cost.Steps + 1,
            Cost.StepTime + stepTime,
            Cost.StepBytes + stepBytes,
            Cost.SolverTime + solverTime,
            Cost.SolverBytes + solverBytes);
    }

    private void Prepare()
    {
        // Joints and shapes go before their bodies, and come after them.
        foreach (var joint in Joints.Members)
            joint.LeaveIfUnwanted();
        foreach (var body in Bodies.Members)
            body.UpdatePresence(World);
        foreach (var collider in Colliders.Members)
            collider.UpdateFixtures();

        Joints.DropDeparted();
        Colliders.DropDeparted();
        Bodies.DropDeparted();
        Bodies.SortParentsFirst();

        foreach (var joint in Joints.Members)
            joint.PrepareStep();
        foreach (var body in Bodies.Members)
            body.PrepareStep();
    }

    private void Report()
    {
        // Listeners may add joints, which have borne no load yet.
        for (int i = 0, count = Joints.Members.Length; i < count; i++)
            Joints.Members[i].BreakIfOverloaded();

        _collisions.Report();
        _triggers.Report(Index);
    }

    private readonly record struct Meter(long Timestamp, long Bytes)
    {
        public static Meter Start() => new(Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

        public (TimeSpan Time, long Bytes) Read() =>
            (Stopwatch.GetElapsedTime(Timestamp), GC.GetAllocatedBytesForCurrentThread() - Bytes);
    }
}
