/*
 * Checks how fire spreads, goes out, burns a person and ends, and how a broken crate falls apart.
 * The tests open their own headless game in a test room, place objects at chosen distances, set
 * temperature, wetness or damage directly and then advance game time by hand. RunUntil sets a
 * deadline for something that must happen, while Run lets a fixed time pass before a check.
 */
using Damageables;
using Engine.Particles;
using GamePhysics;
using HumanFeatures;

namespace Gameplay.Tests;

public sealed class FireTests
{
    [Fact]
    public void Fire_spreads_to_a_neighbour_but_not_across_the_room_and_burns_out()
    {
        using var game = HeadlessGame.InTestRoom();
        // The gaps decide the outcome: 1.1 units from the first crate to its neighbour, but 3.9
        // from there to the far one.
        FlammablePhysicsObject first = Crate(game, 5), next = Crate(game, 6.1f), far = Crate(game, 10);

        first.Temperature = first.GetMinBurningTemperature();
        game.RunUntil(() => next.IsBurning, seconds: 10);
        game.RunUntil(() => first.IsBurnedOut && next.IsBurnedOut, seconds: 30);
        game.Run(3);

        Assert.False(far.IsBurning || far.IsBurnedOut);
        Assert.DoesNotContain(first.GetAllInChildren<ParticleEmitter>(), emitter => emitter.IsPlaying);
    }

    [Fact]
    public void Water_puts_a_fire_out_for_good_in_a_cloud_of_steam()
    {
        using var game = HeadlessGame.InTestRoom();
        var crate = Crate(game, 5);
        crate.Temperature = 600;
        game.Run(2);

        crate.Wetness += 20;
        game.Run(0.8f);
        Assert.True(crate.GetInChildren<SteamVisualEffect>()!.IsPlaying);
        // Heating the wet crate to the same 600 again shows that the water keeps it from
        // relighting, not just that it cooled it once.
        crate.Temperature = 600;
        game.Run(2.5f);

        Assert.False(crate.IsBurning);
        Assert.DoesNotContain(crate.GetAllInChildren<ParticleEmitter>(), emitter => emitter.IsPlaying);
    }

    [Theory]
    [InlineData(60), InlineData(24)]
    public void A_human_catches_fire_burns_on_away_from_it_and_burns_out(int frameRate)
    {
        using var game = HeadlessGame.InTestRoom(new() { FrameRate = frameRate });
        var human = game.Player;
        game.Spawn<FlammablePhysicsObject>("materials/fire-pool", 0, 0.2f).Temperature = 500;

        game.RunUntil(() => human.EffectsRegistry.HasEffect("Burning", out _), seconds: 2);
        // Eight units from the pool at x = 0, any further loss of health has to come from the
        // effect he carries.
        human.SetPosition(new Vector2(-8, 1.1f));
        game.Run(1.6f);
        var health = human.Health.Amount;
        var view = game.Find<EffectView>();
        Assert.True(Vector2.Distance(view.Transform.Position, human.Root.Position) < 0.1f);

        game.RunUntil(() => human.EffectsRegistry.Effects.Count == 0, seconds: 5.3f);
        game.Run(2);
        Assert.InRange(human.Health.Amount, 1, health - 5);
        Assert.DoesNotContain(view.GetAllInChildren<ParticleEmitter>(), emitter => emitter.IsPlaying);
    }

    [Fact]
    public void Catching_fire_again_restarts_the_one_burning_at_the_hotter_temperature()
    {
        using var game = HeadlessGame.InTestRoom();
        var burning = new BurningEffect(temperature: 150, duration: 5);
        game.Player.EffectsRegistry.Add(burning);

        game.Run(2);
        // The newcomer is colder, so 150 must stay in force while the five seconds start over: the
        // burn ends at 2 + 5 = 7 s, within the 8 s that are run.
        burning.Combine(new BurningEffect(temperature: 125, duration: 5));
        game.Run(6);

        // Nine losses of 1.5 leave 86.5.
        Assert.Equal(100 - 9 * 1.5f, game.Player.Health.Amount, 0.01f);
    }

    [Fact]
    public void A_level_can_be_left_while_someone_burns()
    {
        using var game = HeadlessGame.InTestRoom();
        var burning = new BurningEffect(temperature: 300, duration: 5);
        var hasEnded = false;
        burning.Canceled += _ => hasEnded = true;
        game.Player.EffectsRegistry.Add(burning);

        // The effect would last five seconds, so an end within one second of this call comes from
        // leaving the level.
        game.LoadScene("MainMenu");

        game.RunUntil(() => hasEnded, seconds: 1);
    }

    [Fact]
    public void A_broken_crate_bursts_into_pieces_that_land_and_fade()
    {
        using var game = HeadlessGame.InTestRoom();
        var crate = Crate(game, 5);
        // Collected while the crate is whole, inactive pieces included, so that the same pieces
        // can be followed after it breaks.
        var pieces = crate.GetAllInChildren<PhysicsObjectPart>(includeInactive: true);

        crate.Require<IDamageable>().ApplyDamage(new SimpleDamage(crate.MaxDurability + 1, null));
        game.Run(2.4f);
        Assert.All(pieces, piece => Assert.InRange(piece.Transform.Position.Y, 0, 0.3f));
        Assert.True(pieces.Max(it => it.Transform.Position.X) - pieces.Min(it => it.Transform.Position.X) > 2);

        game.Run(3);
        Assert.DoesNotContain(pieces, piece => piece.IsLive);
    }

    private static FlammablePhysicsObject Crate(HeadlessGame game, float x)
    {
        var crate = game.Spawn<FlammablePhysicsObject>("loot/crate", x, 0.46f);
        game.RunFrames(2);
        return crate;
    }
}
