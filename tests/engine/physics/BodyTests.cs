/*
 * Checks how bodies answer to forces, moves, bad numbers and drawing, and that equal runs end
 * equally. Most tests build a Bench, change a body, step and compare with values worked out by
 * hand, with 0.02 seconds to a step. The last test needs no world: it walks the engine's exported
 * types by reflection to see which types their signatures show.
 */
using System.Reflection;

namespace Engine.Physics.Tests;

public sealed class BodyTests
{
    /// <summary>
    /// The collider sits one unit from the body's origin, so the centre of mass does too, and a
    /// force applied at the origin would set the box turning.
    /// </summary>
    private const string Floating = """
        Box: { components: { Body: { mass: 2, gravityScale: 0, angularDamping: 0 }, BoxCollider: { offset: [1, 0] } } }
        """;

    [Fact]
    public void A_force_acts_for_one_step_at_the_centre_of_mass_and_an_impulse_at_once()
    {
        using var bench = new Bench(Floating);
        var body = bench.Body("Box");

        body.AddForce(new Vector2(0, 100));
        bench.Step(5);
        // 100 × 0.02 / 2 = 1. Five steps have passed, so a force that stayed on would have given
        // 5.
        Assert.Equal(1, body.Velocity.Y, 0.001f);
        Assert.Equal(0, body.AngularVelocity, 0.001f);

        body.AddForce(new Vector2(6, 0), ForceMode.Impulse);
        // 6 / 2 = 3, read before any step has run.
        Assert.Equal(3, body.Velocity.X, 0.001f);

        // A unit square's inertia is a sixth of its mass, also after the mass and the shapes have changed.
        body.Mass = 12;
        body.Transform.LocalScale = new Vector2(1, -1);
        body.AddTorque(2, ForceMode.Impulse);
        bench.Step(2);
        // The inertia is 12 / 6 = 2, so an angular impulse of 2 gives one radian a second, read
        // here in degrees: about 57.3.
        Assert.Equal(Maths.RadiansToDegrees, body.AngularVelocity, 0.1f);
    }

    [Fact]
    public void What_is_not_finite_is_refused()
    {
        using var bench = new Bench(Floating);
        var body = bench.Body("Box");
        // The refusals are logged as errors, and the game has to be told to expect them.
        bench.Game.ExpectError("not finite");

        body.Velocity = new Vector2(float.NaN, 0);
        body.AddForce(new Vector2(0, float.PositiveInfinity));
        body.AddTorque(float.NaN);
        body.TurnTo(float.NaN);
        body.Mass = float.NaN;
        bench.Step(3);

        // A single NaN taken in would spread through the position or the angle during the three
        // steps, and neither would compare equal to zero.
        Assert.Equal(0, body.Position.Length(), 1e-5f);
        Assert.Equal(0, body.Angle);
    }

    [Fact]
    public void A_platform_carries_its_load_and_a_kinematic_child_rides_along()
    {
        using var bench = new Bench(
            "Lift: { components: { Body: { type: Kinematic }, BoxCollider: { size: [4, 1] } } }",
            """
            Box:
              position: [0, 1.02]
              components: { Body: {}, BoxCollider: {} }
              children: { Sense: { position: [0, 2], components: { Body: { type: Kinematic } } } }
            """);
        // The box starts 0.02 above the lift's top at 0.5 and needs time to settle.
        bench.Step(60);

        for (var step = 1; step <= 100; step++)
        {
            // A kinematic body is given a new goal before each step; a hundred rises of 0.02 bring
            // the lift to 2.
            bench.Body("Lift").MoveTo(new Vector2(0, step * 0.02f));
            bench.Step();
        }

        bench.Step(50);
        Assert.Equal(2, bench.Body("Lift").Position.Y, 0.001f);
        // The lift's top is then at 2.5, which puts the box's centre at 3 and its child, two units
        // higher, at 5.
        Assert.Equal(3, bench.Body("Box").Position.Y, 0.03f);
        Assert.Equal(5, bench.Body("Sense").Position.Y, 0.03f);
    }

    [Fact]
    public void Steady_motion_is_drawn_steady_at_sixty_frames()
    {
        using var bench = new Bench(Floating);
        var body = bench.Body("Box");
        body.Velocity = new Vector2(6, 0);
        bench.Game.RunFrames(5);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Transform.DrawPose.Position.X;
            bench.Game.RunFrames(1);
            // 6 units a second over 60 frames is 0.1 a frame. Steps come only 50 times a second,
            // so an undivided step would show as jumps of 0.12 and frames with no motion.
            Assert.Equal(0.1f, body.Transform.DrawPose.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_poses()
    {
        // Each call builds a new game, so the random pushes must start over from the same seed.
        // The poses are compared exactly, without a tolerance.
        Assert.Equal(Tumble(), Tumble());

        static Pose[] Tumble()
        {
            // Integer division stacks the boxes in three columns of ten: box 7 stands at x = 1, y
            // = 3.
            using var bench = new Bench([Bench.Floor, .. Enumerable.Range(0, 30).Select(i =>
                $$"""B{{i}}: { position: [{{i % 3}}, {{1 + i / 3}}], components: { Body: {}, BoxCollider: {} } }""")]);
            var bodies = bench.Root.GetAllInChildren<Body>();
            for (var step = 0; step < 200; step++)
            {
                bodies[step % bodies.Length].AddForce(new Vector2(Chance.Range(-5f, 5f), 3), ForceMode.Impulse);
                bench.Step();
            }

            return [.. bodies.Select(body => body.Transform.Pose)];
        }
    }

    [Fact]
    public void The_engines_public_interface_shows_no_type_of_the_library()
    {
        // NonPublic is needed to reach protected members, which a deriving class sees; the
        // patterns below then drop private and internal ones. Properties and events need no case,
        // since their accessors are listed as methods. OfType removes the null base type of
        // interfaces.
        const BindingFlags Own =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        var shown = typeof(Body).Assembly.GetExportedTypes().SelectMany(type => type.GetMembers(Own)
            .SelectMany(member => member switch
            {
                MethodInfo { IsPublic: true } or MethodInfo { IsFamily: true } =>
                    [((MethodInfo)member).ReturnType, .. Parameters((MethodBase)member)],
                ConstructorInfo { IsPublic: true } or ConstructorInfo { IsFamily: true } =>
                    Parameters((MethodBase)member),
                FieldInfo { IsPublic: true } or FieldInfo { IsFamily: true } => [((FieldInfo)member).FieldType],
                _ => [],
            })
            .Concat(type.GetInterfaces()).Append(type.BaseType).OfType<Type>()
            .SelectMany(Parts)
            .Select(part => (type, part)));

        Assert.DoesNotContain(shown, seen => seen.part.Assembly.GetName().Name!.Contains("Aether"));

        static IEnumerable<Type> Parameters(MethodBase method) =>
            method.GetParameters().Select(parameter => parameter.ParameterType);

        // What a signature names may hide inside an array, a reference or a generic type's arguments.
        static IEnumerable<Type> Parts(Type type) => type switch
        {
            { HasElementType: true } => Parts(type.GetElementType()!),
            { IsGenericType: true } => type.GetGenericArguments().SelectMany(Parts).Prepend(type),
            _ => [type],
        };
    }
}
