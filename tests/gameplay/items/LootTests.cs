/*
 * Checks the path of loot from containers to wallet: how the reward is shared out, when the
 * special chest appears, when the player is reminded, what a pool may draw, and how the registry
 * weighs and counts objects. The container tests replace the test level's scene with Storeroom;
 * the others enter Yard and add small files of their own where needed. Start boots a game and
 * starts the level with a chosen complexity, and Smash breaks a container without a blow.
 */
using Damageables;
using Data;
using Engine.Widgets;
using GamePhysics;
using LootControl;
using Weapons;
using World;

namespace Gameplay.Tests;

public sealed class LootTests
{
    /// <summary>
    /// Three ordinary containers, a chest, and an empty nook on the far side that is marked by its
    /// tag as a place for the chest.
    /// </summary>
    private const string Storeroom = """
        base: level/test
        children:
          Map: { base: maps/test-room }
          First: { base: loot/crate, position: [6, 0.46] }
          Second: { base: loot/barrel, position: [9, 0.56] }
          Third: { base: loot/carton, position: [12, 0.41] }
          Chest: { base: loot/chest, position: [15, 0.44] }
          Nook: { tag: ContainersSpecial, position: [-8, 0.44] }
        """;

    [Fact]
    public void The_whole_reward_falls_out_of_the_containers_even_from_one_broken_at_once()
    {
        using var game = Start(complexity: null);
        game.RunUntil(() => game.Level.LootManager.Containers.Count > 0);
        var loot = game.Level.LootManager;
        var ordinary = loot.Containers.Where(container => !container.IsSpecial).ToArray();

        // Breaks one as soon as the list is filled but before the total is known, when its share
        // may not have been dealt out yet.
        Smash(ordinary[0]);
        game.RunUntil(() => loot.AllContainersCount > 0);
        // The first container is smashed again here, and the counts below must still be 3 of 3.
        Array.ForEach(ordinary, Smash);

        var stacks = Scenes.FindAll<CollectibleCurrency>().Select(coin => coin.Currency.Amount).ToArray();
        // The sum has to match exactly, so nothing may be lost to rounding or to the container
        // that broke early.
        Assert.Equal(game.Level.StartArgs.Reward!.Amount, stacks.Sum());
        Assert.All(stacks, amount => Assert.InRange(amount, 1, 25));
        Assert.Equal((3, 3), (loot.CrashedContainersCount, loot.AllContainersCount));
        Assert.Equal("3/3", game.FindWidget("Hud/Crates/Text").Require<Label>().Text);
        Assert.NotNull(Scenes.Find<ExitKey>());
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_chest_hides_in_its_nook_with_the_secret_item_unless_the_run_is_hard(int complexity, bool isThere)
    {
        using var game = Start(complexity);
        game.RunUntil(() => game.Level.LootManager.AllContainersCount > 0);
        var chest = game.Level.LootManager.Containers.SingleOrDefault(container => container.IsSpecial);
        Assert.Equal(isThere, chest is not null);
        if (chest is null)
            return;

        var secret = game.Level.StartArgs.SecretItem!;
        var dropped = new List<string>();
        // Added just before the chest breaks, so the list holds only what comes out of it and not
        // what the level made at its start.
        game.Level.ObjectsCreator.Created += args => dropped.Add(args.Obj.GetData().Id);
        Smash(chest);

        // The scene puts the chest at 15, so being at -8 shows that it was moved to the nook.
        Assert.Equal(-8, chest.Body.Position.X, tolerance: 0.1);
        // A secret item with a count of 0 still drops once; a count of 3 drops three.
        Assert.Equal(Math.Max(secret.Count, 1), dropped.Count(id => id == secret.MainItem.Id));
        // The special chest stays out of the count that the player sees.
        Assert.Equal(0, game.Level.LootManager.CrashedContainersCount);
        Assert.NotNull(Scenes.Find<SimpleMeleeWeapon>());
    }

    [Fact]
    public void A_player_who_leaves_the_containers_alone_for_half_a_minute_is_reminded_of_them()
    {
        using var game = HeadlessGame.InTestRoom(new() { Files = [("scenes/TestLevel.yaml", Storeroom)] });
        var loot = game.Level.LootManager;
        var caption = game.Controller.Tooltips.GetInChildren<Label>()!;
        game.Run(10);

        loot.Containers[0].Require<IDamageable>().ApplyDamage(new SimpleDamage(500, null));
        // By now 39 s have passed since the start but only 29 since the hit, so an empty caption
        // shows that breaking a container restarts the wait.
        game.Run(29);

        Assert.Empty(caption.Text);
        game.RunUntil(() => caption.Text == "1/3", seconds: 3);
    }

    [Fact]
    public void The_pool_leaves_out_what_is_too_good_for_the_level_and_ammunition_for_no_gun()
    {
        using var game = Yard.Enter(files: ("configs/few.yaml", """
            class: LootConfig
            loot:
              - { item: items/can, chance: 1, weightLimits: 0.5, complexityLimit: 2 }
              - { item: items/brick, chance: 1, weightLimits: 0.49 }
              - { item: items/stool, chance: 1, weightLimits: 1, complexityLimit: 1 }
              - { item: ammo/pistol, chance: 1, weightLimits: 1 }
              - { item: ammo/rpg, chance: 1, weightLimits: 1 }
            """));
        var pistol = game.Spawn<IRangedWeapon>("guns/pistol", 5, 1);
        // Sits right on the can's limit: 0.5 lets the can in and 0.49 keeps the brick out. The
        // stool fails on complexity, 1 against 2, and the rocket ammunition has no matching gun in
        // the level.
        game.Level.ObjectsRegistry.TotalWeight = 50;

        var pool = new LootPool(game.Content.Load<LootConfig>("few"), game.Level.ObjectsRegistry, complexity: 2);

        // A hundred draws make it all but certain that each entry allowed comes up. False sorts
        // before true, so the can is first and the ammunition second.
        Assert.Collection(
            Enumerable.Range(0, 100).Select(_ => pool.Draw()!).Distinct().OrderBy(item => item is IWeaponAmmo),
            item => Assert.Equal("Can", item.GetData().Id),
            item => Assert.True(((IWeaponAmmo)item).IsMatch(pistol)));
    }

    [Fact]
    public void A_coin_pays_once_however_many_of_its_colliders_are_sensed()
    {
        // Gives the coin a box collider on top of what it inherits, so that the player can sense
        // it more than once.
        using var game = Yard.Enter(
            files: ("templates/lump.yaml", "base: loot/coin\ncomponents: { BoxCollider: { size: [0.4, 0.4] } }"));

        var coin = game.Place<CollectibleCurrency>("lump", 0.5f, 0.3f);
        game.Run(1);

        // One payment is 25; paying for a second collider would make it 50.
        Assert.Equal(25, game.Level.Wallet.GetAccount(coin.Currency.Currency.ID).Amount);
    }

    [Fact]
    public void Saved_objects_that_cannot_be_made_are_skipped_and_the_rest_are_weighed_and_counted()
    {
        using var game = Yard.Enter();
        var registry = game.Level.ObjectsRegistry;
        registry.Clear();

        // The first has an unknown name and the second an infinite position. Neither may stop the
        // two after them from being made.
        game.Level.ObjectsCreator.CreateObjects(
        [
            new ObjectData("Piano"),
            new ObjectData("Brick") { Position = new Vector2(float.PositiveInfinity, 0) },
            new ObjectData("Brick") { Position = new Vector2(3, 1), Rotation = 90 },
            new ObjectData("Crate") { Position = new Vector2(5, 1) },
        ]);

        var paths = registry.GameObjects.Cast<Component>().Select(made => made.SceneObject.Path);
        Assert.Equal(["Items/Brick", "Props/Crate"], paths);
        Assert.Equal(90, registry.GameObjects[0].GetData().Rotation);
        // Only the brick adds to the weight; the crate is counted but weighs nothing here.
        Assert.Equal(registry.InstanceData["Brick"].Weight, registry.TotalWeight);
        Assert.Equal(1, registry.InstanceData["Crate"].Count);

        var crate = registry.GameObjects[1];
        registry.Clear();
        // The crate outlives the clearing, and its late removal must not take the count or the
        // weight below zero.
        crate.Remove();
        Assert.Equal((0, 0), (registry.TotalWeight, registry.InstanceData["Crate"].Count));
    }

    private static HeadlessGame Start(int? complexity)
    {
        var game = HeadlessGame.With(("scenes/TestLevel.yaml", Storeroom));
        game.BootAsRegular();
        game.StartLevel(game.Content.Load<LevelDataContainer>("levels/test-room").Data, complexity);
        return game;
    }

    /// <summary>
    /// Setting the durability goes round damage and its rules, so the container breaks at once
    /// whatever its strength.
    /// </summary>
    private static void Smash(LootContainerBase container) => container.Require<PhysicsObject>().Durability = 0;
}
