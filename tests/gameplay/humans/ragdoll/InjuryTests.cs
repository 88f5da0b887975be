/*
 * Checks what harms the player's ragdoll and what follows from it: falls, stunning blows, a lost
 * limb, fire, and the events that a health counter raises. The ragdoll tests build a Gym, act on
 * its Human, let simulated time pass, and then read health, activity or positions. The test of
 * Health needs no game and drives the object directly. Flame is a bare heat source from which the
 * fire test builds its damage.
 */
using Damageables;
using Engine.Physics;
using GamePhysics;
using Humans;

namespace Gameplay.Tests;

public sealed class InjuryTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(60, 1, false), InlineData(24, 1, false), InlineData(60, 6, true), InlineData(24, 6, true)]
    public void A_short_fall_is_harmless_and_a_long_one_hurts(int frameRate, float height, bool hurts)
    {
        using var gym = new Gym(frameRate, height);

        gym.Game.Run(3);

        output.WriteLine($"{frameRate} fps, fall of {height}: health {gym.Human.Health.Amount:0.0}");
        // A harmless fall must leave exactly 100, since both bounds are then 100; a harmful one
        // must cost at least 10 and still leave 1.
        Assert.InRange(gym.Human.Health.Amount, hurts ? 1 : 100, hurts ? 90 : 100);
    }

    [Theory]
    [InlineData("Chest", 10, false), InlineData("Chest", 10.5f, true), InlineData("Head", 2, true)]
    public void Heavy_blows_and_blows_to_the_head_stun_for_a_while(string part, float amount, bool stuns)
    {
        using var gym = new Gym();

        gym.Part(part).Require<IDamageable>().ApplyDamage(new PhysicalDamage(amount, null));
        gym.Game.Run(2.2f);
        // The stun must still hold 2.2 s after the blow and be over by 2.6 s, even with the longer
        // stun added in between.
        Assert.Equal(stuns, !gym.Human.IsActive);

        // A second stun does not put off the first one's end.
        if (stuns)
            gym.Human.Stun(10);
        gym.Game.Run(0.4f);
        Assert.True(gym.Human.IsActive);
    }

    [Theory]
    [InlineData(60), InlineData(24)]
    public void A_lethal_hit_takes_the_limb_off_and_the_dead_stay_down(int frameRate)
    {
        using var gym = new Gym(frameRate);
        gym.Game.Place("effects/level-effects");
        gym.Human.LookToLeft();
        gym.Game.Run(1);
        var (arm, hand) = (gym.Part("NearArm"), gym.Human.Hands.Left.Hand);
        // The grip is released only after the death, so the test also covers that letting go of a
        // dead body does not reactivate it.
        var grip = gym.Human.DeactivatePart(gym.Human.Spine.Root.Rigidbody);

        gym.Human.ApplyDamage(new SimpleDamage(150, null), arm);
        grip.Dispose();
        arm.Rigidbody.AddForce(new Vector2(25, 10), ForceMode.Impulse);
        gym.Game.Run(4);

        output.WriteLine($"{frameRate} fps: the arm lies {arm.Rigidbody.Position.X - gym.Hips.X:0.00} from the hips");
        Assert.True(arm.Rigidbody.Position.X > gym.Hips.X + 2);
        // The hand must go with the severed arm, not stay behind with the body.
        Assert.InRange(Vector2.Distance(arm.Rigidbody.Position, hand.Rigidbody.Position), 0, 0.75f);
        Assert.False(gym.IsUpright || gym.Human.IsActive);
        Assert.False(Probe.Circle(gym.Hips, 2).Any(LayerMask.Of("Player", "Presence")));
    }

    [Theory]
    [InlineData(60), InlineData(24)]
    public void It_catches_fire_and_burns_out(int frameRate)
    {
        using var gym = new Gym(frameRate);
        var fire = new FireDamageSource(new SceneObject("Fire").Add<Flame>());

        gym.Human.ApplyDamage(fire.CreateDamage());
        // Read after the touch, so that the difference taken later holds only what the burning
        // costs, not the first contact.
        var afterTouch = gym.Human.Health.Amount;
        Assert.Single(gym.Human.EffectsRegistry.Effects);

        gym.Game.RunUntil(() => gym.Human.EffectsRegistry.Effects.Count == 0, seconds: 7);
        var afterFire = gym.Human.Health.Amount;
        gym.Game.Run(3);
        output.WriteLine($"{frameRate} fps: the fire took {afterTouch - afterFire:0.0}");
        Assert.InRange(afterTouch - afterFire, 8, 16);
        Assert.Equal(afterFire, gym.Human.Health.Amount);
    }

    /// <summary>
    /// In the second case the change is the full -50 although only 20 were left, and the later hit
    /// of 10 reports a result of 0 with no change and no second death.
    /// </summary>
    [Theory]
    [InlineData(100, 30, false, "result 30, changed 70 -30, result 10, changed 60 -10")]
    [InlineData(20, 50, false, "result 50, changed 0 -50, dead, result 0")]
    [InlineData(20, 50, true, "result 0, result 0")]
    public void Health_reports_every_damage_and_dies_once(float max, float damage, bool immortal, string expected)
    {
        var heard = new List<string>();
        var health = new Health(max, null!) { Immortal = immortal };
        health.Subscribe(result => heard.Add($"result {result.Total.Amount}"));
        health.Changed += (amount, change) => heard.Add($"changed {amount} {change}");
        health.Dead += () => heard.Add("dead");

        health.ApplyDamage(new SimpleDamage(damage, null));
        health.ApplyDamage(new SimpleDamage(10, null));

        Assert.Equal(expected, string.Join(", ", heard));
        // Healing works from zero too: the second case goes from dead back to 20.
        health.HealFull();
        Assert.Equal(max, health.Amount);
    }

    private sealed class Flame : Component, ITemperatureAura
    {
        public float Temperature => 400;

        public string Name => "Flame";

        public byte Team => 0;

        public bool TryGetDamageSource(object? contex, out IDamageSource source)
        {
            source = new FireDamageSource(this);
            return true;
        }
    }
}
