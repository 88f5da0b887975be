/*
 * Checks the queries that ask what a point, circle, box or collider touches, at rest or on its
 * way. Both tests place the same row of shapes and compare hits with surfaces known from their
 * sizes. No step is ever run, so the queries must work from the scene as it stands.
 */
namespace Engine.Physics.Tests;

public sealed class ProbeTests
{
    /// <summary>
    /// Listed out of order along x, so that sorting by distance shows in the results.
    /// </summary>
    private static readonly string[] Row =
    [
        "Disc: { position: [6, 0], components: { CircleCollider: {} } }",
        "Box: { position: [3, 0], components: { BoxCollider: {} } }",
        "Pill: { position: [9, 0], angle: 90, components: { CapsuleCollider: { size: [1, 3], isTrigger: true } } }",
        "Other: { position: [1, 0], layer: Enemy, components: { BoxCollider: { size: [0.1, 1] } } }",
    ];

    [Theory]
    [InlineData("ray", 0)]
    [InlineData("circle", 0.3f)]
    [InlineData("box", 0.4f)]
    public void A_moving_probe_finds_the_surfaces_on_its_way_nearest_first(string shape, float lead)
    {
        using var bench = new Bench(Row);
        var probe = shape switch
        {
            "ray" => Probe.Point(default),
            "circle" => Probe.Circle(default, lead),
            _ => Probe.Box(default, new Vector2(lead * 2, 0.2f)),
        };
        var (hits, mask) = (new List<Hit>(), LayerMask.Of("Default"));

        // The direction is five units long, yet the distances below come out in world units, so
        // only its heading counts.
        probe.Toward(new Vector2(5, 0), 20).All(mask, hits);

        Assert.Equal(["Box", "Disc", "Pill"], hits.Select(hit => hit.Collider.SceneObject.Name));
        // The pill's long side of 3 is turned along x, so it begins at 9 - 1.5 = 7.5. A probe
        // touches earlier by its own reach: the circle meets the box after 2.5 - 0.3 = 2.2.
        foreach (var (hit, surface) in hits.Zip([2.5f, 5.5f, 7.5f]))
        {
            Assert.Equal(surface - lead, hit.Distance, 0.001f);
            Assert.Equal(surface, hit.Point.X, 0.001f);
            Assert.Equal(-1, hit.Normal.X, 0.001f);
        }

        var solids = new ContactFilter { Layers = mask, Triggers = false };
        Assert.Equal(2, probe.Toward(Vector2.Right, 20).All(solids, hits));
        // Stops 0.01 short of the box.
        Assert.False(probe.Toward(Vector2.Right, 2.49f - lead).Any(mask));
        // Climbs past the box, at y = 1.5 where x is 2.5, though a rectangle around the whole path
        // would take in the row.
        Assert.False(probe.Toward(new Vector2(1, 0.6f), 20).Any(mask));
    }

    [Fact]
    public void A_probe_at_rest_is_an_overlap_test_on_the_world_as_it_is_now()
    {
        using var bench = new Bench(Row);
        var all = LayerMask.All;

        Assert.True(Probe.Ray(new Vector2(3.2f, 0), Vector2.Zero, 50).First(all, out var hit));
        Assert.Equal((new Vector2(3.2f, 0), 0f), (hit.Point, hit.Distance));
        // The point is 0.64 from the disc's centre: inside its bounding square but outside its
        // radius of 0.5.
        Assert.False(Probe.Point(new Vector2(6.45f, 0.45f)).Any(all));
        // A collider's own shape does not count as a hit.
        Assert.False(Probe.Shape(bench.Collider("Box")).Any(all));
        Assert.Equal(new Vector2(6, 0.5f), bench.Collider("Disc").ClosestPoint(new Vector2(6, 9)));

        bench.Root.Transform.LocalScale = new Vector2(-1, 1);
        bench["Disc"].Transform.Position = new Vector2(-3.9f, 0);
        // The mirrored box reaches left to -3.5 and the moved disc right to -3.4, so they overlap
        // by 0.1.
        Assert.True(Probe.Shape(bench.Collider("Box")).Any(all));

        // Moving the whole row and asking again must allocate nothing on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        bench.Root.Transform.Position = Vector2.Up;
        Probe.Point(new Vector2(-3, 1)).Any(all);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
