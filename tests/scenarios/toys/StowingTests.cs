/*
 * Puts gadgets and explosives into the backpack while they ring, burn, leak or stand armed, and
 * checks that they stop acting on the room or free their slot when they end. The test framework
 * creates a new instance for each case, so _game is never shared, and Dispose closes it
 * afterwards.
 */
using Damageables;
using Engine.Input;
using GamePhysics;
using Humans;
using World;

namespace Scenarios.Tests.Toys;

/// <summary>Things can go into the backpack while they are at work, and without passing through the hands.</summary>
public sealed class StowingTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.InTestRoom();

    private Backpack Backpack => _game.Controller.Backpack;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_ringing_clock_stops_drawing_the_monsters()
    {
        ThrowAndStow("gadgets/alarm-clock");

        Assert.Same(_game.Monsters.DefaultTarget, _game.Monsters.CurrentTarget);
    }

    [Fact]
    public void An_armed_charge_no_longer_answers_the_remote_control() =>
        Assert.False(ThrowAndStow("explosives/remote-charge").Body.Require<RemoteDetonator>().IsReady);

    [Theory]
    [InlineData("explosives/dynamite")]
    [InlineData("explosives/canister")]
    public void An_explosive_that_goes_off_frees_its_slot(string template)
    {
        var item = _game.Stow<SimplePickableItem>(template, slot: 2);
        // The blast is built from the item's own explosives, so the damage that sets it off in its
        // slot is that of an explosion.
        var blast = new ExplosionDamageSource(item.Require<IExplosives>(), null);

        item.Require<IDamageable>().ApplyDamage(blast.CreateDamage());

        _game.RunUntil(() => Backpack.IsSlotEmpty(2), seconds: 1);
    }

    [Fact]
    public void A_rocket_that_burns_out_frees_its_slot()
    {
        _game.Give("gadgets/rocket");
        _game.AimAt(new Vector2(9, 2));

        _game.Press(Key.Space);
        // Choosing the second, empty slot takes the burning rocket out of the hands while it stays
        // in slot 0.
        _game.Press(Key.Digit2);

        // Checked before the wait, so that a slot freed by the mere switch would not pass for a
        // burnt-out rocket.
        Assert.False(Backpack.IsSlotEmpty(0));
        _game.RunUntil(() => Backpack.IsSlotEmpty(0), seconds: 3);
    }

    [Fact]
    public void A_leaking_canister_leaves_its_fuel_where_it_fell()
    {
        var canister = _game.Give("explosives/canister");
        canister.Body.Require<FuelCanister>().ApplyDamage(new SimpleDamage(9, null));
        _game.Run(0.7f);

        _game.Press(Key.Digit2);
        // Fuel that went on leaking from the stowed canister, or moved with it, would have three
        // seconds to show.
        _game.Run(3);

        Assert.All(_game.Find<FlammableLiquid>().AllParts(), part => Assert.InRange(part.Body.Position.X, -4, 4));
    }

    /// <summary>
    /// Three seconds let the thrown item land and start its work. It is then set straight into slot
    /// 1, bypassing pick-up and hands.
    /// </summary>
    private IHumanPickableItem ThrowAndStow(string template)
    {
        var item = _game.Give(template);
        _game.ThrowAt(new Vector2(5, 0));
        _game.Run(3);
        Backpack.Set(1, item, out _);
        return item;
    }
}
