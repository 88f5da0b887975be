/*
 * Counts the particles of an emitter whose settings are spliced into a template by Game. The tests
 * place that fountain, let time pass and read how many particles are alive, or collect the points
 * where they hit a floor. WetFloor sits on the same object as the floor's collider and records
 * those points.
 */
using Engine.Particles;

namespace Engine.Tests;

public sealed class ParticleTests
{
    /// <summary>
    /// A life of 9 seconds outlasts the run, so the live count is the number made. Fractions are
    /// dropped: 10.2 a second gives 10, or 20 when looping. The bursts give 3 + 4 × 2 = 11, the
    /// last at 1.4 seconds. A jump of 30 units in one frame leaves no trail.
    /// </summary>
    [Theory]
    [InlineData("rate: 10.2", 0, 10)]
    [InlineData("rate: 10.2, loop: true", 0, 20)]
    [InlineData("rateOverDistance: 4.1, duration: 9", 0.05f, 24)]
    [InlineData("rateOverDistance: 4, duration: 9", 30, 0)]
    [InlineData("bursts: [{ count: 3 }, { count: 2, time: 0.5, cycles: 4, interval: 0.3 }]", 0, 11)]
    [InlineData("bursts: 50, limit: 7", 0, 7)]
    public void An_emitter_makes_as_many_particles_as_it_is_told(string keys, float stepPerFrame, int expected)
    {
        using var game = Game($"life: 9, {keys}");
        var emitter = game.Place<ParticleEmitter>("fountain");
        game.FrameEnded += () => emitter.Transform.Position += new Vector2(stepPerFrame, 0);

        emitter.Play();
        game.Run(2);

        Assert.Equal(expected, emitter.Count);
    }

    [Fact]
    public void Drops_end_on_the_floor_and_tell_it()
    {
        using var game = Game("bursts: 8, life: 9, gravity: 30, speed: [0, 2], spread: 90, collidesWith: Default");
        var floor = game.Place<WetFloor>("floor", y: -5);
        var emitter = game.Place<ParticleEmitter>("fountain");

        emitter.Play();
        // With a life of 9 seconds, the drops can end within 2 only by hitting the floor, whose
        // top is at -5 + 0.05.
        game.RunUntil(() => !emitter.IsPlaying, seconds: 2);

        Assert.Equal(8, floor.Drops.Count);
        Assert.All(floor.Drops, point => Assert.Equal(-4.95f, point.Y, 0.03f));
    }

    [Fact]
    public void Particles_finish_after_their_object_is_switched_off()
    {
        using var game = Game("autoPlay: true, loop: true, rate: 30, life: 0.5");
        var emitter = game.Place<ParticleEmitter>("fountain");
        game.Run(1);

        emitter.SceneObject.IsActive = false;
        // Some 15 particles are alive at a rate of 30 and a life of 0.5; half of that life later
        // about half remain.
        game.Run(0.25f);
        Assert.InRange(emitter.Count, 6, 9);
        game.Run(0.3f);
        Assert.False(emitter.IsPlaying);
    }

    private static HeadlessGame Game(string keys) => HeadlessGame.With(
        ("templates/fountain.yaml", $$"""components: { ParticleEmitter: { sprite: effects/drop, {{keys}} } }"""),
        ("templates/floor.yaml", "components: { BoxCollider: { size: [20, 0.1] }, WetFloor: {} }"));

    private sealed class WetFloor : Component, IParticleCollisionListener
    {
        public List<Vector2> Drops { get; } = [];

        public void OnParticleCollision(ParticleEmitter emitter, Vector2 point) => Drops.Add(point);
    }
}
