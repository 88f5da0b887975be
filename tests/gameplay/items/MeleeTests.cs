/*
 * Plays melee swings in a headless room and checks them by what they do to dummies, crates and
 * containers. Each test enters a yard of its own, gives the player a weapon, places a target at a
 * chosen distance and swings with the hit key. The outcome is then read from the weapon's damage
 * results, the target's health or durability, or the player's hands. Tests that need unusual
 * settings pass a template made by Bat as an extra file when they enter the yard.
 */
using Damageables;
using Engine.Input;
using GamePhysics;
using Weapons;

namespace Gameplay.Tests;

public sealed class MeleeTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData("bat", 1.6f, 60)]
    [InlineData("crowbar", 1.6f, 60)]
    [InlineData("fire-axe", 1.8f, 60)]
    [InlineData("machete", 1.6f, 60)]
    [InlineData("frying-pan", 1.4f, 60)]
    [InlineData("sledgehammer", 1.8f, 60)]
    [InlineData("throwing-knife", 1, 60)]
    [InlineData("machete", 1.6f, 30)]
    [InlineData("machete", 1.6f, 144)]
    public void Nine_swings_in_ten_hurt_somebody_within_reach_on_either_side(string name, float reach, int frameRate)
    {
        using var game = Yard.Enter(frameRate);
        var weapon = (IWeapon)game.Give($"weapons/{name}");
        var blows = 0;
        weapon.Subscribe(_ => blows++);

        foreach (var side in new[] { 1, -1 })
        {
            game.Face(side);
            // Ten distances are spread evenly from 0.3 up to the reach: with a reach of 1.6, i = 0
            // gives 0.3 and i = 9 gives 1.6. The sign of side puts the dummy where the player
            // faces. ToArray matters, because a lazy query would swing all over again each time
            // misses is read.
            var misses = Enumerable.Range(0, 10).Select(i => side * Maths.Lerp(0.3f, reach, i / 9f))
                .Where(distance => !Lands(distance)).ToArray();
            output.WriteLine($"{name}, side {side}: {10 - misses.Length} of 10, missed at {string.Join(", ", misses)}");
            Assert.InRange(misses.Length, 0, 1);
        }

        bool Lands(float distance)
        {
            // Picked up afresh, a weapon is not yet likely to be jarred from the hand.
            game.Player.Hands.TakeItem(weapon);
            var dummy = game.StandDummy(distance);
            game.Run(0.4f);
            // Cleared after the wait, so that only results from the coming swing count.
            blows = 0;
            game.Swing();
            dummy.SceneObject.Destroy();
            Assert.Same(weapon, game.Player.Hands.Target);
            return blows > 0 && dummy.Health.Amount < dummy.Health.MaxValue;
        }
    }

    [Theory]
    [InlineData("bat")]
    [InlineData("machete")]
    [InlineData("frying-pan")]
    [InlineData("sledgehammer")]
    public void A_blow_reaches_somebody_who_lies_on_the_floor(string name)
    {
        using var game = Yard.Enter();
        var weapon = (IWeapon)game.Give($"weapons/{name}");
        var dummy = game.StandDummy(5);
        dummy.Deactivate();
        game.Run(3);
        var results = new List<IDamageResult>();
        weapon.Subscribe(results.Add);

        // The dummy fell out of reach, five units away. Only X changes here, so the body keeps the
        // height at which it came to rest.
        dummy.SetPosition(dummy.Root.Position with { X = game.Player.Root.Position.X + 1.3f });
        game.Run(0.3f);
        game.Swing();

        Assert.Contains(results, result => result.Target == dummy);
    }

    [Fact]
    public void Each_further_body_of_one_swing_takes_less_and_none_is_hurt_twice()
    {
        using var game = Yard.Enter(files: Bat("damage: 30, targetsCount: 3"));
        var amounts = new List<float>();
        ((IWeapon)game.Give("weapons/special")).Subscribe(result => amounts.Add(result.Original.Amount));
        game.StandDummy(0.8f);

        game.Swing();

        // These are the amounts before the target's own reckoning. With 30 damage and three
        // targets each further body takes a third of the full amount less: 30, 20, 10. The
        // comparison covers order and count, so a fourth result fails it too.
        Assert.Equal([30, 20, 10], amounts.Select(amount => MathF.Round(amount)));
    }

    [Fact]
    public void Only_a_blow_on_a_body_jars_the_weapon_loose_and_it_can_be_taken_again()
    {
        using var game = Yard.Enter(files: Bat("damage: 5, dropChance: 1, dropCurve: 1, dropForceCoeff: 0"));
        var bat = game.Give("weapons/special");
        var crate = game.Spawn<PhysicsObject>("loot/crate", 1.2f, 0.46f);

        game.Swing();
        Assert.True(crate.Durability < crate.MaxDurability && game.Player.Hands.HasItem);

        // The crate has to go before the second swing, so that the dummy is what the bat meets.
        crate.Remove();
        game.StandDummy(0.6f);
        game.Swing();
        Assert.False(game.Player.Hands.HasItem);
        Assert.Contains(bat, game.Player.PickUpSense.Items);
    }

    [Fact]
    public void A_weapon_dropped_in_mid_swing_hurts_with_its_very_next_swing()
    {
        using var game = Yard.Enter();
        var bat = (IMeleeWeapon)game.Give("weapons/bat");
        game.Press(Key.Space);
        // The drop has to fall inside the attack, and the bat is taken again at once, so that
        // anything left over from the broken-off swing would show in the next one.
        game.RunUntil(() => bat.InAttack);
        game.Player.Hands.DropItem();
        game.Player.Hands.TakeItem(bat);
        var dummy = game.StandDummy(1);
        game.Run(1);

        game.Swing();

        Assert.True(dummy.Health.Amount < dummy.Health.MaxValue);
    }

    [Theory]
    [InlineData("carton", 1)]
    [InlineData("crate", 2)]
    [InlineData("barrel", 2)]
    [InlineData("chest", 3)]
    public void A_container_stays_in_reach_until_the_bat_has_broken_it(string name, int blows)
    {
        using var game = Yard.Enter();
        game.Give("weapons/bat");
        var container = game.Spawn<PhysicsObject>($"loot/{name}", 1.1f, 0.56f);

        for (var i = 0; i < blows; i++)
        {
            // Checked before each blow, which makes the count exact: a chest must survive two
            // blows and break on the third.
            Assert.True(container.Durability > 0);
            game.Swing();
        }

        Assert.True(container.Durability <= 0);
    }

    /// <summary>
    /// Tests ask for this template as weapons/special. Only the settings passed in differ from the
    /// ordinary bat. The doubled braces come out as single ones in the YAML.
    /// </summary>
    private static (string, string) Bat(string settings) =>
        ("templates/weapons/special.yaml", $"base: weapons/bat\ncomponents: {{ SimpleMeleeWeapon: {{ {settings} }} }}");
}
