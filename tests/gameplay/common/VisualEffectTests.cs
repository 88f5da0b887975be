/*
 * Plays, stops and replays visual and sound effects at awkward moments and checks that an earlier
 * run does not disturb the later one. Each test places an effect, moves game time to a point
 * inside a fade or flash, and then reads the light or source. The last test counts particles on
 * arrival instead.
 */
using Common.VisualEffects;
using Engine.Audio;
using Engine.Graphics;
using Engine.Particles;

namespace Gameplay.Tests;

public sealed class VisualEffectTests
{
    [Fact]
    public void A_flash_follows_its_curve_and_starts_over_when_played_again()
    {
        using var game = HeadlessGame.With(
            ("templates/flash.yaml", "{ base: effects/parts/light-flash, with: { seconds: 1 } }"));
        var flash = game.Place<VisualEffect>("flash");
        var light = flash.Require<Light>();

        flash.Play();
        game.Run(0.75f);
        flash.Play();
        // This is 1.25 seconds after the first play but only 0.5 into the second. A flash still on
        // its first run would have ended at 1 second.
        game.Run(0.5f);
        Assert.True(light.Enabled);
        Assert.Equal(1, light.Intensity, 0.05f);

        game.Run(0.55f);
        Assert.False(light.Enabled);
    }

    [Fact]
    public void A_sound_stopped_while_it_fades_in_fades_out_and_ends()
    {
        using var game = HeadlessGame.With(("templates/hum.yaml",
            "components: { SoundSource: { sound: effects/fire, loop: true }, SoundEffect: { useLerp: true } }"));
        var effect = game.Place<SoundEffect>("hum");
        var source = effect.Require<SoundSource>();

        effect.Play();
        game.Run(0.5f);
        effect.Stop();
        game.Run(0.5f);
        // The figures fit fades of one second: half a second brings the volume to 0.5, and half of
        // the fall from there leaves 0.25. The fall starts from the volume reached, not from full.
        Assert.Equal(0.25f, source.Volume, 0.02f);
        Assert.True(source.IsPlaying);

        game.Run(0.6f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_fires_light_burns_on_when_relit_during_its_fade_and_otherwise_goes_out()
    {
        using var game = new HeadlessGame();
        var glow = game.Place<VisualEffect>("effects/fire-glow");
        var light = glow.GetInChildren<Light>()!;

        glow.Play();
        game.Run(1);
        glow.Stop();
        game.Run(0.2f);
        glow.Play();
        // Two seconds are longer than the fade, so a fade left running would have put the relit
        // light out.
        game.Run(2);
        Assert.True(light.Enabled);
        Assert.InRange(light.Intensity, 0.7f, 1.3f);

        glow.Stop();
        game.Run(1);
        Assert.False(light.Enabled);
        // Going out also brings the light back to its own place, so no shift is left over for the
        // next play.
        Assert.Equal(Vector2.Zero, light.Transform.LocalPosition);
    }

    /// <summary>
    /// Without compression each unit is one particle. With it the amount is divided by the
    /// coefficient and a half goes to the even number: 25 / 10 gives 2 and 35 / 10 gives 4. A
    /// coefficient of 0 is accepted and turns 50 into 40, and a negative amount sends nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 7, 7)]
    [InlineData(true, 10, 25, 2)]
    [InlineData(true, 10, 35, 4)]
    [InlineData(true, 0, 50, 40)]
    [InlineData(false, 10, -5, 0)]
    public void An_amount_flies_to_its_target_as_particles(bool compression, int coeff, int amount, int expected)
    {
        using var game = HeadlessGame.With(("templates/coins.yaml", $$"""
            base: effects/flying-coins
            components:
              ParticleTargetEmitter: { compression: {{$"{compression}".ToLower()}}, compressionCoeff: {{coeff}} }
            """));
        var emitter = game.Place<ParticleTargetEmitter>("coins");
        var arrived = 0;
        emitter.GetInChildren<ParticleTrigger>()!.Reached += () => arrived++;

        var run = emitter.Play(new Vector2(640, 360), new Vector2(1200, 680), amount);
        // Waiting for the run rather than for arrivals lets the case without particles end too.
        game.RunUntil(() => run.IsCompleted, seconds: 2);

        Assert.Equal(expected, arrived);
    }
}
