/*
 * Puts hats from the equipment catalogue on the player of a headless test room and checks when
 * they hold and when they fall. The first test equips them in turn and, after each disturbance, a
 * local function advances the game and measures the hat against the head. The second shoves the
 * head with an impulse and looks at where the hat ended up. Each test shares one game among its
 * hats, so a round must clear its own hat before the next begins.
 */
using Engine.Physics;
using HumanFeatures;
using Humans;

namespace Gameplay.Tests;

public sealed class HatTests
{
    [Fact]
    public void Every_hat_stays_on_through_walking_turning_teleports_and_scripted_animation()
    {
        using var game = HeadlessGame.InTestRoom();
        var human = game.Player;
        var hats = game.Content.Load<EquipmentCatalogue>("equipment").Equipment;
        // Guards the loop below, which would pass without checking anything if the catalogue came
        // back empty.
        Assert.Equal(8, hats.DistinctBy(data => data.Prefab.ID).Count());

        foreach (var data in hats)
        {
            var hat = data.Prefab.Instantiate();
            hat.Equip(human);
            human.SetWalkState(true);
            foreach (var direction in (LookDirection[])[LookDirection.Left, LookDirection.Right])
            {
                human.SetLookDirection(direction);
                RunAndCheck(1);
                Assert.Equal(direction == LookDirection.Left, hat.Transform.IsMirrored);
            }

            human.SetWalkState(false);
            // The target lies across the room, so the hat has at least five units to follow: from
            // X 3 the player goes to -5, from X -2 to 5.
            human.SetPosition(new Vector2(hat.Transform.Position.X > 0 ? -5 : 5, 1.1f));
            RunAndCheck(0.5f);
            human.DisablePhysics(true);
            RunAndCheck(0.2f);
            human.DisablePhysics(false);
            RunAndCheck(0.2f);
            hat.TakeOff();

            void RunAndCheck(float seconds)
            {
                game.Run(seconds);
                Assert.True(hat.IsEquipped, hat.ID);
                // Measured in the head's own space, so one offset holds wherever the player stands
                // and whichever way he faces.
                Assert.Equal(0.42f, human.Spine.Head.Transform.ToLocal(hat.Transform.Position).X, 0.03f);
            }
        }
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(20, false)]
    public void Only_a_hard_blow_knocks_a_hat_off(float headSpeed, bool staysOn)
    {
        using var game = HeadlessGame.InTestRoom();
        var hats = game.Content.Load<EquipmentCatalogue>("equipment").Equipment;
        Assert.Contains(hats, data => data.Prefab.SceneObject.Name == "Helmet");

        Assert.All(hats, data =>
        {
            var hat = data.Prefab.Instantiate();
            hat.Equip(game.Player);
            game.Run(0.5f);

            var head = game.Player.Spine.Head.Rigidbody;
            // The mild case gives an impulse of 15, the hard one 200.
            head.AddForce(new Vector2(headSpeed * 10, 0), ForceMode.Impulse);
            game.Run(3);

            Assert.Equal(staysOn, game.Player.Equipment.Contains(hat));
            Assert.Equal(staysOn, hat.Transform.Position.Y > 1);
            // A hat that was knocked off is no longer equipped, so only a worn one is taken off.
            // Destroying it afterwards keeps it from lying about in the next hat's round.
            if (hat.IsEquipped)
                hat.TakeOff();
            hat.SceneObject.Destroy();
            game.Player.SetPosition(new Vector2(0, 1.1f));
            game.Run(3);
        });
    }
}
