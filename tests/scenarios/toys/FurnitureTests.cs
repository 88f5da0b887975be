/*
 * Furniture is checked here as something that breaks, burns, stores things and can be dragged
 * about. Most scenarios spawn single pieces in the test room, one replaces the room's scene with a
 * text of its own, and one boots the regular game to reach the preparing phase. Stored items are
 * tracked through their offset from the container or their availability, which tells whether the
 * player could take them.
 */
using Damageables;
using Data;
using Engine;
using Engine.Graphics;
using Engine.Input;
using Game;
using GamePhysics;
using Humans;
using World;

namespace Scenarios.Tests.Toys;

public sealed class FurnitureTests
{
    /// <summary>
    /// Takes the place of the test level's scene file. The kit and the pistol are positioned inside
    /// the cabinet and the safe, so they begin the level as stored items.
    /// </summary>
    private const string FurnishedLevel = """
        base: level/frame
        children:
          Map: { base: maps/test-room }
          Cabinet: { base: storage/cabinet, position: [1.5, 0] }
          Kit: { base: gadgets/medical-kit, position: [1.5, 1.15] }
          Safe: { base: storage/safe, position: [10, 0] }
          Pistol: { base: guns/pistol, position: [9.85, 0.5] }
          Services: { components: { GameModeManager: { startTime: 86400 } } }
        """;

    [Theory]
    [InlineData("chair", 3)]
    [InlineData("fridge", 3)]
    [InlineData("sofa", 4)]
    public void Furniture_shows_its_wear_stage_by_stage_and_breaks_once(string name, int pictures)
    {
        using var game = HeadlessGame.InTestRoom();
        var piece = game.Spawn<PhysicsObject>($"furniture/{name}", 5);
        var picture = piece.GetInChildren<SpriteRenderer>()!;
        // The set starts with the undamaged picture, so the expected numbers include it.
        var (shown, crashes) = (new HashSet<Sprite?> { picture.Sprite }, 0);
        piece.Crashed += () => crashes++;

        // Ten blows of an eighth are more than the piece can bear, so the last ones hit something
        // already broken and would reveal a second crash.
        for (var blow = 0; blow < 10; blow++)
        {
            piece.Require<IDamageable>().ApplyDamage(new SimpleDamage(piece.MaxDurability / 8, null));
            shown.Add(picture.Sprite);
            game.RunFrames(2);
        }

        Assert.Equal((pictures, 1), (shown.Count, crashes));
    }

    [Fact]
    public void Fire_never_wears_a_thing_down_and_cannot_light_what_has_flown_to_pieces()
    {
        using var game = HeadlessGame.InTestRoom();
        var chair = game.Spawn<FlammablePhysicsObject>("furniture/chair", 5);
        var damageable = chair.Require<IDamageable>();

        damageable.ApplyDamage(new SimpleDamage(500, new FireDamageSource(chair.GetInChildren<FireAura>()!)));
        // The same 500 that leaves the chair whole as fire breaks it when it comes without a
        // source, just below.
        Assert.Equal(chair.MaxDurability, chair.Durability);
        damageable.ApplyDamage(new SimpleDamage(500, null));
        chair.Temperature = 1000;

        Assert.False(chair.IsBurning);
    }

    [Fact]
    public void A_swing_opens_the_glass_cabinet_but_only_a_blast_opens_the_safe()
    {
        var options = new HeadlessOptions { Files = [("scenes/TestLevel.yaml", FurnishedLevel)] };
        using var game = HeadlessGame.InTestRoom(options);
        var (kit, pistol) = (game.Find<MedicalKit>(), game.Find<Weapons.SimpleRangedWeapon>());
        // Both items must be out of reach at first, as either one being available fails this.
        Assert.False(kit.IsAvailable || pistol.IsAvailable);

        game.Give("weapons/bat");
        game.Press(Key.Space);
        game.RunUntil(() => kit.IsAvailable, seconds: 2);

        // The door is reached through the pistol's own storage, which also requires that the safe
        // has taken the pistol in.
        var door = pistol.Storage!.ShelfDoor!;
        door.ApplyDamage(new PhysicalDamage(500, null));
        Assert.False(pistol.IsAvailable);
        game.Spawn<DamageableDetonator>("explosives/barrel", 11.5f).Activate(ignoreDelay: true).Forget();
        game.RunUntil(() => pistol.IsAvailable, seconds: 1);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(50, false)]
    public void Groups_of_containers_are_added_only_while_a_level_has_few(int present, bool areAdded)
    {
        using var game = HeadlessGame.InTestRoom();

        game.Find<AdditionalContainersGenerator>().AddContainers(present, [new(5, 0), new(-5, 0)]);

        // Sorted by position, because the points are given as 5 and -5 and the order in which
        // groups are found is not relied on.
        var groups = Scenes.FindAll<ContainersGroupSetter>().OrderBy(group => group.Transform.Position.X).ToList();
        Assert.Equal(areAdded ? [-5, 5] : [], groups.Select(group => group.Transform.Position.X));
        // Each group must hold exactly as many objects as its own count states.
        Assert.All(groups, group => Assert.Equal(group.Count, group.GetAllInChildren<PhysicsObject>().Length));
    }

    [Fact]
    public void A_cabinet_is_moved_with_what_it_holds_as_the_countdown_starts_and_takes_in_nothing_afterwards()
    {
        using var game = new HeadlessGame();
        game.BootAsRegular();
        game.StartLevel(game.Content.Load<LevelDataContainer>("levels/mansion").Data);
        game.RunUntil(() => game.Level.CurrentGamePhase == GamePhase.Preparing, seconds: 10);
        var cabinet = Scenes.FindAll<StorageBox>().Single(box => box.SceneObject.Name == "Cabinet");
        var kit = game.Find<MedicalKit>();
        // The kit is compared by its offset from the cabinet, since both are expected to move.
        var (from, kitOffset) = (cabinet.Transform.Position, kit.Body.Position - cabinet.Transform.Position);

        // The finger presses 0.3 right of the cabinet's origin and is drawn to 1.7 left of it, a
        // pull of two units.
        game.PressAt(HeadlessGame.OnScreen(from + new Vector2(0.3f, 0.6f)));
        game.MoveTo(HeadlessGame.OnScreen(from + new Vector2(-1.7f, 0.6f)), frames: 3);
        game.Run(0.5f);
        // While held, the kit must follow almost rigidly. After the release, physics may shift it
        // by up to 0.15.
        Assert.InRange(Vector2.Distance(kitOffset, kit.Body.Position - cabinet.Transform.Position), 0, 0.01f);
        game.ReleaseAt(Fingers.PointerPosition);
        game.Run(1);

        // The camera is still flying over the house, so the finger's way through the world is only roughly known.
        Assert.InRange(from.X - cabinet.Transform.Position.X, 1, 3);
        Assert.InRange(Vector2.Distance(kitOffset, kit.Body.Position - cabinet.Transform.Position), 0, 0.15f);
        Assert.False(kit.IsAvailable);

        // What is thrown in once the fight is on would be locked behind the glass for good.
        var brick = game.Spawn<SimplePickableItem>("items/brick", cabinet.Transform.Position.X, 1.2f + from.Y);
        game.Run(1.5f);
        Assert.True(brick is { InStorage: false, IsAvailable: true });
    }

    [Fact]
    public void A_shelf_dragged_in_the_edit_mode_takes_its_items_along_and_away()
    {
        using var game = HeadlessGame.InTestRoom();
        var shelf = game.Spawn<StorageBox>("storage/shelf", 5);
        var can = game.Spawn<SimplePickableItem>("items/can", 5.2f, 1.1f);
        // Both pieces have to be put into the edit phase, the can as well as the shelf that
        // carries it.
        shelf.ApplyGamePhase(GamePhase.Edit);
        can.ApplyGamePhase(GamePhase.Edit);
        game.Run(0.2f);

        // Follows the order of a real drag: picked, moved, released, with time in between for the
        // items to follow.
        shelf.OnPicked();
        shelf.Transform.Position = new Vector2(-6, 3);
        shelf.OnMove();
        game.Run(0.2f);
        shelf.OnRelease();
        game.Run(0.2f);
        // The can stood 0.2 right of the shelf, so it belongs at -6 + 0.2 = -5.8. Its height is
        // 1.1 again and not 4.1, because the released shelf comes down to the floor.
        Assert.True(Vector2.Distance(new Vector2(-5.8f, 1.1f), can.Body.Position) < 0.05f, $"{can.Body.Position}");

        shelf.Remove();
        // The can is looked at only two frames after the shelf's removal.
        game.RunFrames(2);
        Assert.True(can.IsGone);
    }
}
