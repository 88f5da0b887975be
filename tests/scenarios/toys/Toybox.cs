using Enemies;
using Engine.Input;
using Humans;
using Weapons;

namespace Scenarios.Tests.Toys;

/// <summary>Sets the stage for trying out guns, explosives and gadgets in the test room.</summary>
internal static class Toybox
{
    extension(HeadlessGame game)
    {
        /// <summary>A zombie that comes for the player.</summary>
        public EnemyBase Zombie(float x) => game.Summon<EnemyBase>("zombie", x);

        /// <summary>A zombie that only stands there.</summary>
        public Human Dummy(float x)
        {
            var zombie = game.Zombie(x);
            zombie.Deactivate();
            return zombie.Body;
        }

        /// <summary>Brings up the crosshair if need be, puts it on a point and lets the arm follow.</summary>
        public void AimAt(Vector2 target)
        {
            if (Scenes.Find<SimpleWeaponAim>() is null)
                game.Press(Key.F);
            game.Find<SimpleWeaponAim>().Transform.Position = target;
            game.Run(1);
        }

        /// <summary>Holds the trigger until one round has gone.</summary>
        public void FireOnce()
        {
            var gun = (IRangedWeapon)game.Player.Hands.Target!;
            var hasFired = false;
            gun.Fired += () => hasFired = true;
            game.Hold(Key.Space);
            game.RunUntil(() => hasFired, seconds: 5);
            game.Release(Key.Space);
        }

        public T Stow<T>(string template, int slot) where T : class
        {
            var item = game.Spawn<IHumanPickableItem>(template, 0, 1);
            game.Controller.Backpack.Set(slot, item, out _);
            return (T)item;
        }
    }

    extension(EnemyBase enemy)
    {
        public Human Body => ((IHumanoidEnemy)enemy).Human;
    }
}
