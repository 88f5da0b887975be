/*
 * Plays animation files in a headless game and compares the resulting poses with numbers worked
 * out from the clip text. Game supplies the clips and a template with two children, and Place puts
 * that template into the game and returns its player and both children. The playback tests then
 * set parameters or queue clips, advance time and read the angles. Because the expected values
 * follow from Clips, a change to that text changes them too.
 */
using Engine.Animation;
using Engine.Content;
using Engine.Graphics;

namespace Engine.Tests;

public sealed class AnimatorTests
{
    /// <summary>
    /// The keys of a looping track are spread evenly over its one-second cycle, so Near gains 0 to
    /// 40 degrees in the first half and loses them in the second. The clip is relative, which adds
    /// this to the resting angle. Far runs half a cycle ahead. The mistake cases below quote line
    /// numbers of this text.
    /// </summary>
    private const string Clips = """
        parameters: { Walk: false, Pace: 1.0, Kick: trigger }
        clips:
          walk:
            loop: true
            relative: true
            interpolation: linear
            speedParameter: Pace
            tracks:
              Near.angle: &leg [0, 40]
              Far.angle: { keys: *leg, phase: 0.5 }
            events: { 0.25: Step }
          kick:
            length: 0.5
            tracks: { Near.angle: 170, Near.intensity: [1, 3], Far.active: false }
        layers:
          - transitions:
              - { from: rest, to: walk, when: Walk, blend: 0 }
              - { from: walk, to: rest, when: not Walk, blend: 0.5 }
          - transitions:
              - { to: kick, when: Kick, blend: 0 }
              - { from: kick, to: rest, blend: 0 }
        """;

    [Fact]
    public void A_walk_loops_at_its_pace_blends_out_and_then_leaves_the_legs_alone()
    {
        using var game = Game();
        var (animator, near, far) = Place<Animator>(game);
        var steps = 0;
        animator.EventReached += _ => steps++;

        animator.SetBool("Walk", true);
        animator.SetFloat("Pace", 2);
        // At pace 2, 1.25 seconds make 2.5 cycles: Near is at its peak of 90 + 40, Far is back at
        // 0, and the event at 0.25 has been passed three times.
        game.Run(1.25f);
        Assert.Equal(130, near.Angle, 0.1f);
        Assert.Equal(0, far.Angle, 0.1f);
        Assert.Equal(3, steps);

        // Pace 0 freezes the clip at 130, so the blend alone moves Near; half of its 0.5 seconds
        // brings it half way to 90.
        animator.SetFloat("Pace", 0);
        animator.SetBool("Walk", false);
        game.Run(0.25f);
        Assert.Equal(110, near.Angle, 0.1f);

        game.Run(0.5f);
        Assert.Equal(90, near.Angle);
        // A layer at rest must write nothing, or this value would be gone after the next frame.
        near.Angle = 5;
        game.RunFrames(1);
        Assert.Equal(5, near.Angle);
    }

    [Fact]
    public void A_walk_told_to_stop_carries_on_to_the_next_moment_its_way_out_allows()
    {
        using var game = Game(Clips.Replace("when: not Walk, blend: 0.5", "when: not Walk, blend: 0, at: [0, 0.5]"));
        var (animator, _, _) = Place<Animator>(game);
        animator.SetBool("Walk", true);
        game.Run(0.3f);

        // Told to stop at 0.3, the walk still plays at 0.45 and leaves once it has passed 0.5.
        animator.SetBool("Walk", false);
        game.Run(0.15f);
        Assert.True(animator.IsPlaying("walk"));

        game.Run(0.1f);
        Assert.False(animator.IsPlaying("walk"));
    }

    [Fact]
    public void A_trigger_plays_an_upper_layer_once_over_the_walk()
    {
        using var game = Game();
        var (animator, near, far) = Place<Animator>(game);
        animator.SetBool("Walk", true);

        animator.SetTrigger("Kick");
        // Half way through the kick the light is between 1 and 3. Far still gets the walk's 20
        // degrees, at three quarters of its cycle, though the kick has switched it off.
        game.Run(0.25f);
        Assert.Equal(170, near.Angle, 0.1f);
        Assert.Equal(20, far.Angle, 0.1f);
        Assert.Equal(2, near.SceneObject.Require<Light>().Intensity, 0.01f);
        Assert.False(far.SceneObject.IsActive);

        // The kick ended at 0.5, so Near shows the walk again, 90 + 20 at 0.75, and Far is
        // switched back on.
        game.Run(0.5f);
        Assert.Equal(110, near.Angle, 0.1f);
        Assert.True(far.SceneObject.IsActive);
    }

    [Fact]
    public void A_skeleton_plays_what_is_queued_when_its_clip_ends()
    {
        using var game = Game(player: nameof(SkeletonPlayer));
        var (skeleton, near, _) = Place<SkeletonPlayer>(game);

        skeleton.Play("kick");
        skeleton.Queue("walk", loop: true);
        game.Run(0.4f);
        Assert.Equal("kick", skeleton.Current);
        game.Run(3);
        Assert.Equal("walk", skeleton.Current);

        skeleton.MixToRest(0.3f);
        game.Run(0.4f);
        Assert.Equal(90, near.Angle);
    }

    [Fact]
    public void Clips_tweens_and_particles_allocate_nothing_once_warm()
    {
        using var game = Game();
        var (animator, near, _) = Place<Animator>(game);
        animator.SetBool("Walk", true);
        near.ScaleTo(2, 1).BackAndForth();
        game.Place("effects/rocket-trail").Require<Particles.ParticleEmitter>().Play();
        // The long run lets buffers and pools reach their full size, so that the count below
        // covers steady playing and not the start.
        game.Run(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.RunFrames(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("to: kick", "to: kik", ":20: unknown clip 'kik'; did you mean 'kick'?")]
    [InlineData("not Walk", "not Wlak", ":18: unknown parameter 'Wlak'")]
    [InlineData("Far.active", "Fra.active", "there is no 'Fra'; did you mean 'Far'?")]
    [InlineData("Near.intensity", "Near.intensty", "did you mean 'intensity'?")]
    [InlineData("[1, 3]", "[1, bright]", ":14: expected a number")]
    public void A_mistake_is_named_when_the_template_loads(string right, string wrong, string complaint)
    {
        using var game = Game(Clips.Replace(right, wrong));

        var error = Assert.Throws<ContentException>(() => game.Content.Load<Template>("legs"));

        Assert.Contains(complaint, error.Message);
    }

    private static HeadlessGame Game(string clips = Clips, string player = nameof(Animator)) => HeadlessGame.With(
        ("animations/legs.yaml", clips),
        ("templates/legs.yaml", $$"""
            components: { {{player}}: { animations: legs } }
            children: { Near: { angle: 90, components: { Light: {} } }, Far: {} }
            """));

    private static (T Player, Transform Near, Transform Far) Place<T>(HeadlessGame game) where T : Component
    {
        var player = game.Place<T>("legs");
        return (player, player.Transform.Children[0], player.Transform.Children[1]);
    }
}
