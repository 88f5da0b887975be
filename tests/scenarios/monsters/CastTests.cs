using Damageables;
using Enemies;
using Engine.Input;
using Humans;
using Weapons;

namespace Scenarios.Tests;

/// <summary>What holds for every kind of monster.</summary>
public sealed class CastTests
{
    private static readonly string[] Cast = ["zombie", "clown", "mummy", "vampire", "rat", "scorpion"];

    public static TheoryData<string> Kinds => [.. Cast];

    [Theory, MemberData(nameof(Kinds))]
    public void It_finds_and_hurts_a_player_who_does_nothing(string kind)
    {
        using var game = HeadlessGame.InTestRoom();
        game.Summon<IEnemy>(kind, x: 12);

        game.RunUntil(() => game.Player.Health.Amount < 100, seconds: 90);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void It_can_be_killed_with_an_axe(string kind)
    {
        using var game = HeadlessGame.InTestRoom();
        var axe = game.Give("weapons/fire-axe");
        var monster = game.Summon<IEnemy>(kind, x: 6);

        Fight(game, monster, axe, () =>
        {
            var offset = monster.Position.X - game.Player.Root.Position.X;
            game.Controller.Move(new Vector2(Math.Abs(offset) > 1.5f ? Math.Sign(offset) : 0, 0));
            return Math.Abs(offset) < 3;
        });
    }

    [Theory, MemberData(nameof(Kinds))]
    public void It_can_be_killed_with_a_gun(string kind)
    {
        using var game = HeadlessGame.InTestRoom();
        var rifle = game.Give("guns/assault-rifle");
        game.Press(Key.F);
        var crosshair = game.Controller.GetInChildren<SimpleWeaponAim>()!.Transform;
        var monster = game.Summon<IEnemy>(kind, x: 6);

        Fight(game, monster, rifle, () =>
        {
            crosshair.Position = monster.Position;
            return true;
        });
    }

    [Fact]
    public void Ten_minutes_of_every_kind_at_once_through_freezes_and_deaths_log_no_error()
    {
        using var game = Staging.InHouse(frameRate: 24);
        game.Player.Health.Immortal = true;
        var dice = new Dice(7);
        var alive = new Dictionary<string, IEnemy>();

        for (var second = 0; second < 600; second++)
        {
            foreach (var kind in Cast.Where(kind => alive.GetValueOrDefault(kind)?.Health.IsAlive != true))
                alive[kind] = game.Summon<IEnemy>(kind, dice.Range(2f, 10f), y: 4 * dice.Range(0, 2));

            if (second % 45 == 10)
                game.Spawn<IHumanPickableItem>("gadgets/alarm-clock", dice.Range(2f, 10f), y: 1).OnThrow();
            if (second % 60 == 0)
                game.Spawn<Component>("loot/crate", dice.Range(2f, 10f), y: 0.5f);
            if (dice.Value < 0.04f)
                game.Monsters.OnEvent(new Game.GameEvent(Vector2.Zero, Game.GameEventType.EnemySpawn, 0));
            if (dice.Value < 0.25f)
                dice.Pick([.. game.Monsters.ExtraEnemies.Where(e => e.Health.IsAlive)]).Wound(dice.Range(0.2f, 1.1f));

            game.Controller.Move(new Vector2(dice.Range(-1, 2), 0));
            game.Run(1);
        }

        var killed = game.Monsters.ExtraEnemies.Where(monster => monster.Health.IsDead);
        Assert.Equal(Cast.Length, killed.DistinctBy(monster => monster.GetType()).Count());
    }

    /// <summary>A player who can neither die nor lose the weapon presses the action key at each chance.</summary>
    private static void Fight(HeadlessGame game, IEnemy monster, IHumanPickableItem weapon, Func<bool> takeAim)
    {
        game.Player.Health.Immortal = true;
        var isKilledByWeapon = false;
        monster.Health.Subscribe(hit => isKilledByWeapon |= hit.IsLethal && hit.Original.Source?.Owner == game.Player);

        for (var turn = 0; turn < 900 && monster.Health.IsAlive; turn++)
        {
            if (!game.Player.Hands.HasItem && game.Player.IsActive)
                game.Player.Hands.TakeItem(weapon);

            var isReady = takeAim();
            game.Run(0.1f);
            if (isReady)
                game.Press(Key.Space);
        }

        Assert.True(isKilledByWeapon, $"It has {monster.Health.Amount} health left.");
    }
}
