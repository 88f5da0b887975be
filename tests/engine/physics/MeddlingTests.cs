/*
 * Makes random changes to a crowd of bodies for thousands of steps and checks that the reported
 * meetings stay paired. One change is made before each step, and another inside each event that
 * begins a meeting. Each Meddler keeps the set of its open meetings, so a double start or an
 * unmatched end fails at once. At the end all bodies are switched off, and the sets must be empty.
 */
namespace Engine.Physics.Tests;

public sealed class MeddlingTests
{
    /// <summary>
    /// The second body may be the same as the first, so an entry has to cope with that. The scale's
    /// x is a whole number and can be 0. Parenting to a body that lies within the first would close
    /// a loop, so that case detaches instead.
    /// </summary>
    private static readonly Action<Body, Body>[] Meddlings =
    [
        (body, _) => body.Simulated = !body.Simulated,
        (body, _) => body.SceneObject.IsActive = !body.SceneObject.IsActive,
        (body, _) => body.Type = (BodyType)Chance.Range(0, 3),
        (body, _) => body.Position = new Vector2(Chance.Range(-3f, 3f), Chance.Range(0f, 4f)),
        (body, _) => body.Transform.LocalScale = new Vector2(Chance.Range(-1, 2), Chance.Pick([-1f, 1])),
        (body, _) => body.SceneObject.Layer = Chance.Range(0, 3),
        (body, _) => body.Require<Collider>().Enabled = Chance.Value < 0.8f,
        (body, _) => body.Require<Collider>().IsTrigger = Chance.Value < 0.3f,
        (body, other) => body.Require<Collider>().Ignore(other.Require<Collider>(), Chance.Value < 0.5f),
        (body, other) => body.Require<LinkJoint>().ConnectedBody = other,
        (body, _) => body.Require<LinkJoint>().Enabled = Chance.Value < 0.3f,
        (body, _) => body.Require<TargetJoint>().Enabled = Chance.Value < 0.3f,
        (body, other) => body.Transform.SetParent(other.Transform.IsWithin(body.Transform) ? null : other.Transform),
        (body, _) => body.Transform.SetParent(null),
    ];

    [Fact]
    public void Whatever_is_changed_even_inside_events_every_meeting_that_is_reported_ends_exactly_once()
    {
        string[] shapes = ["BoxCollider", "CircleCollider", "CapsuleCollider"];
        string[] joints = ["Hinge", "FixedJoint", "DistanceJoint"];
        // Body 7 gets a CircleCollider and a FixedJoint: shapes alternate and joints change every
        // six, so each joint kind occurs with each shape. All start in one spot.
        using var bench = new Bench([Bench.Floor, .. Enumerable.Range(0, 18).Select(i => $$"""
            B{{i}}:
              components: { Body: {}, {{shapes[i % 3]}}: {}, {{joints[i / 6]}}: { enabled: false }, TargetJoint: {} }
            """)]);
        // Gathered once, so bodies that are later detached or made inactive can still be picked.
        var bodies = bench.Root.GetAllInChildren<Body>();
        var meddlers = bodies.Select(body => body.SceneObject.Add<Meddler>(it => it.Meddle = Meddle)).ToArray();

        for (var step = 0; step < 4000; step++)
        {
            Meddle();
            bench.Step();
        }

        // Meddling has to stop first, or an event could switch a body on again during the last
        // steps.
        Array.ForEach(meddlers, meddler => meddler.Meddle = () => { });
        Array.ForEach(bodies, body => body.Simulated = false);
        bench.Step(2);
        Assert.All(meddlers, meddler => Assert.Empty(meddler.Open));
        // Guards against a run in which hardly anything met, where the other checks would prove
        // little.
        Assert.InRange(meddlers.Sum(meddler => meddler.Meetings), 200, int.MaxValue);

        void Meddle() => Chance.Pick(Meddlings)(Chance.Pick(bodies), Chance.Pick(bodies));
    }

    // A failed assertion in a listener is logged, and so fails the test.
    private sealed class Meddler : Component, ICollisionListener, ICollisionEndListener, ITriggerListener
    {
        public Action Meddle { get; set; } = null!;

        /// <summary>
        /// Solid contacts and triggers are separate entries, since the same collider can be met
        /// first as one and then as the other.
        /// </summary>
        public HashSet<(Collider Other, bool IsSolid)> Open { get; } = [];

        public int Meetings { get; private set; }

        public void OnCollision(Collision collision) => Begin(collision.OtherCollider, isSolid: true);

        public void OnCollisionEnded(Collider other) => Assert.True(Open.Remove((other, true)));

        public void OnTriggerEntered(Collider other) => Begin(other, isSolid: false);

        public void OnTriggerExited(Collider other) => Assert.True(Open.Remove((other, false)));

        private void Begin(Collider other, bool isSolid)
        {
            // Recorded before meddling, so that an end brought about by the change finds its
            // entry.
            Assert.True(Open.Add((other, isSolid)));
            Meetings++;
            Meddle();
        }
    }
}
