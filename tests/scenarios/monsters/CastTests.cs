/*
 * Sets each kind of monster in Staging.Cast against a lone player who is idle, has an axe or has a
 * gun. The two killing tests share Fight, which sends in monsters until the player has killed one,
 * and KillerOf, which plays out a single duel. They differ in takeAim, which steers the player or
 * the crosshair and tells whether to press the action key.
 */
using Damageables;
using Enemies;
using Engine.Input;
using Humans;
using Weapons;

namespace Scenarios.Tests;

/// <summary>What holds for every kind of monster.</summary>
public sealed class CastTests
{
    public static TheoryData<string> Kinds => [.. Staging.Cast];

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

        Fight(game, kind, axe, monster =>
        {
            // The player walks up until 1.5 away but strikes from anywhere nearer than 3, so the
            // blows start during the approach.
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

        Fight(game, kind, rifle, monster =>
        {
            crosshair.Position = monster.Position;
            return true;
        });
    }

    /// <summary>A clown can blow itself up, so a monster that dies in some other way is followed by another.</summary>
    private static void Fight(HeadlessGame game, string kind, IHumanPickableItem weapon, Func<IEnemy, bool> takeAim)
    {
        // Select is lazy and the assertion stops at the first match, so the next monster is
        // summoned only if the player did not kill the one before.
        var killers = Enumerable.Range(0, 3)
            .Select(_ => KillerOf(game, game.Summon<IEnemy>(kind, x: 6), weapon, takeAim));

        Assert.Contains(killers, killer => killer == game.Player);
    }

    /// <summary>A player who can neither die nor lose the weapon presses the action key at each chance.</summary>
    private static IDamageDealer? KillerOf(
        HeadlessGame game, IEnemy monster, IHumanPickableItem weapon, Func<IEnemy, bool> takeAim)
    {
        game.Player.Health.Immortal = true;
        IDamageDealer? killer = null;
        // Only a lethal hit can name a killer, and the first name found stays. It remains null if
        // that hit has no source.
        monster.Health.Subscribe(hit => killer ??= hit.IsLethal ? hit.Original.Source?.Owner : null);

        // At 0.1 seconds a turn, 900 turns give the duel at least 90 seconds before it counts as
        // failed.
        for (var turn = 0; turn < 900 && monster.Health.IsAlive; turn++)
        {
            if (!game.Player.Hands.HasItem && game.Player.IsActive)
                game.Player.Hands.TakeItem(weapon);

            var isReady = takeAim(monster);
            game.Run(0.1f);
            if (isReady)
                game.Press(Key.Space);
        }

        Assert.True(monster.Health.IsDead, $"It has {monster.Health.Amount} health left.");
        return killer;
    }
}
