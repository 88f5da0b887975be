/*
 * Drives the level editor through its widgets and pointer, and checks that what is built survives
 * testing, saving, restarting and failing. The constructor leaves an empty level open in the
 * editor. From there tests add objects with Place, keep a reading of Placed as the record of what
 * was built, and compare later states with it through AssertSame. Restart closes and reopens the
 * game, so what is found after it must have been stored. Click, Save, Place and Drag wait for the
 * game to settle before they return.
 */
using Damageables;
using Data;
using Engine;
using Engine.Input;
using Engine.Physics;
using Engine.Widgets;
using Game;
using UI;
using UI.ItemsCreation;
using Workshop;
using World;

namespace Scenarios.Tests;

/// <summary>Building a level in the farmhouse, whose parlour spans x = 10 to 20 with its floor at y = 0.</summary>
public sealed class EditModeTests : IDisposable
{
    /// <summary>
    /// A point on the screen, not in the level, so it is used with the game's own pointer methods
    /// and not with Drag below.
    /// </summary>
    private static readonly Vector2 Trash = new(100, 80);

    private readonly HeadlessGame _game = new();

    public EditModeTests()
    {
        _game.BootAsRegular();
        _game.OpenEditor();
        Click("Tools/Clear");
        _game.Run(1.5f);
    }

    /// <summary>
    /// Leaves out whatever the player holds, which would otherwise count as part of the level. The
    /// order is that of the registry, and comparisons depend on it.
    /// </summary>
    private ObjectData[] Placed => _game.Level.ObjectsRegistry.GameObjects
        .Where(placed => placed != _game.Player.Hands.Target)
        .Select(placed => placed.GetData())
        .Copy();

    private string SaveHeader => _game.FindWidget("SaveLevel/Panel/Header").Require<Label>().Text;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_level_built_by_pointer_is_tested_won_and_saved_and_is_the_same_after_a_restart()
    {
        var shelf = Place("Shelf", 11, 0.1f);
        var brick = Place("Brick", 11, 1.15f);
        // Kept to show that what stands on the shelf moves along with it.
        var onShelf = brick.Position - shelf.Position;
        // Grips the shelf off its centre and moves it by 5, from about 11 to about 16.
        Drag(shelf.Position + new Vector2(0.5f, 0.4f), by: new Vector2(5, 0));
        Assert.InRange(shelf.Position.X, 15.8f, 16.2f);
        Assert.InRange(Vector2.Distance(onShelf, brick.Position - shelf.Position), 0, 0.1f);

        Place("Crate", 9, 0.6f);
        // Dropping the bat on the trash removes it, which is why it is missing from the list
        // below.
        _game.Drag(HeadlessGame.OnScreen(Place("Bat", 11, 1).Position), Trash);
        _game.Run(3);
        Assert.Equal(["Shelf", "Brick", "Crate"], Placed.Select(placed => placed.Id));

        // Read before the test is played, as playing may move things.
        var built = Placed;
        Click("Editor/Test");
        Win();
        Click("Win/Panel/Buttons/Save");
        Assert.Contains("saved in <color=#FFBD00>V1", SaveHeader);

        _game.Restart();
        _game.BootAsRegular();
        AssertSame(built, Assert.Single(GameDataManager.Instance.UserLevels).Objects);
        _game.OpenEditor("Levels/LastEdited");
        _game.Run(2);
        AssertSame(built, Placed);
    }

    [Fact]
    public void Nothing_more_is_offered_beyond_a_limit_and_a_level_over_its_budget_is_not_tested()
    {
        for (var i = 0; i < 8; i++)
            _game.DragFromCatalogue("Shotgun", HeadlessGame.OnScreen(new Vector2(7 + i, 5)));

        // Hostages go by count, so the budget does not hold them back.
        for (var i = 0; i < 2; i++)
            _game.DragFromCatalogue("Nurse", HeadlessGame.OnScreen(new Vector2(9 + i, 1.2f)));

        // Of eight shotguns the eighth is refused, and of two nurses the second.
        Assert.Equal([.. Enumerable.Repeat("Shotgun", 7), "Nurse"], Placed.Select(placed => placed.Id));
        Click("Editor/Test");
        // The click on Test must have had no effect, so the editor is still in charge.
        Assert.Equal(GamePhase.Edit, _game.Level.CurrentGamePhase);
        Assert.True(_game.Find<ObjectsLimitView>().Overflow);
    }

    [Fact]
    public void Clicking_or_scrolling_the_catalogue_places_nothing()
    {
        var tile = _game.FindWidget("Item: Bat").ScreenCenter;
        _game.Click(tile);
        _game.MoveTo(new Vector2(400, 300));
        // This drag starts and ends on the catalogue, so it should scroll and not pick up the bat.
        // Moving the pointer into the level afterwards would bring out an item picked up by
        // mistake.
        _game.Drag(tile - new Vector2(0, 300), tile);
        _game.MoveTo(new Vector2(400, 300));

        Assert.Empty(Placed);
        // Shows that the drag did scroll, so the empty level is not owed to a gesture that went
        // unnoticed.
        Assert.True(_game.Find<ObjectsCatalogueView>().Require<ScrollView>().VerticalPosition < 1);
    }

    [Fact]
    public void An_advertisement_watched_to_its_end_unlocks_an_entry_for_good()
    {
        const string Unlock = "Item: Fire Axe/Unlock";
        Click(Unlock);
        // Closing the advertisement at once brings a message and no unlocking. The second time it
        // is left to run for four seconds.
        Click("CloseAd");
        Click("Message/Panel/Buttons/Ok");
        Click(Unlock);
        _game.Run(4);

        _game.Restart();
        _game.BootAsRegular();
        _game.OpenEditor("Levels/LastEdited");
        // Place fails unless the object appears, so this proves that the unlocking was stored.
        Place("Fire Axe", 11, 1);
    }

    [Fact]
    public void An_entry_won_in_a_quest_is_scrolled_into_the_middle()
    {
        Click("Tools/Menu");
        // Set while the editor is closed, so that it is there when the catalogue opens again.
        Quests.NewUnlockedObjects.LastUnlockingObject = "RPG";
        _game.OpenEditor();
        _game.Run(1.1f);

        var window = _game.FindWidget("Catalogue/Window");
        Assert.Equal(window.Center.Y, _game.FindWidget("Item: RPG").Center.Y, tolerance: 1);
    }

    [Fact]
    public void Every_entry_can_be_placed_dragged_saved_loaded_and_played()
    {
        var entries = _game.Level.ObjectsCreator.Catalogue.Objects.Select(entry => entry.ObjectPrefab.Id).ToArray();
        // Unlocks everything first, since a locked entry could not be dragged out.
        foreach (var id in entries)
            GameDataManager.Instance.ObjectsData.SetObjectState(id, true, ObjectPlacement.Editor);

        Vector2[] places =
            [.. from y in (float[])[1.2f, 5.2f] from x in (float[])[7, 9.5f, 12, 16] select new Vector2(x, y)];
        // Two heights by four columns make eight places, but a batch holds seven entries. Zip
        // stops at the shorter side, so the last place, (16, 5.2), stays empty.
        foreach (var batch in entries.Chunk(places.Length - 1))
        {
            _game.Level.ReloadCurrentLevelInEditMode();
            _game.Run(0.5f);
            Click("Tools/Clear");
            foreach (var (id, place) in batch.Zip(places))
                DragAside(id, Place(id, place.X, place.Y));

            var built = Placed;
            Save();
            // A copy is played, so the saved level stays as it was written.
            _game.StartLevel(GameDataManager.Instance.UserLevels[0].Copy());
            // Play may add objects after those that were built, so only the first ones are
            // compared. The wider tolerance allows for things settling once the level runs.
            AssertSame(built, Placed[..built.Length], tolerance: 0.1f);
            _game.Run(2);
        }
    }

    [Fact]
    public void An_empty_level_can_be_tested_and_won()
    {
        Click("Editor/Test");
        Win();
    }

    [Fact]
    public void Three_variants_fill_the_slots_and_a_fourth_replaces_the_one_chosen()
    {
        for (var slot = 1; slot <= 3; slot++)
        {
            Save();
            // The second save must go to the same slot as the first. Only leaving for the menu and
            // opening the editor again starts a new variant.
            Save();
            Assert.Contains($"saved in <color=#FFBD00>V{slot}", SaveHeader);
            Click("Tools/Menu");
            _game.OpenEditor();
            Click("Tools/Clear");
        }

        Place("Bat", 11, 1);
        Click("Tools/Save");
        Click("Slots/V2");
        Assert.Contains("will save in <color=#FFBD00>V2", SaveHeader);
        Click("SaveLevel/Panel/Buttons/Ok");

        // The three earlier variants were saved empty, so the single bat shows which one was
        // replaced, and that it kept its place.
        Assert.Equal([0, 1, 0], GameDataManager.Instance.UserLevels.Select(level => level.Objects.Length));
        Assert.True(_game.CanPress("Editor/Test"));

        // Were the slots to change places, the next overwriting would hit a level that the player meant to keep.
        _game.Restart();
        _game.BootAsRegular();
        Assert.Equal([0, 1, 0], GameDataManager.Instance.UserLevels.Select(level => level.Objects.Length));
    }

    [Fact]
    public void A_click_on_an_object_that_lies_where_the_trash_appears_does_not_remove_it()
    {
        var bat = Place("Bat", 11, 1);
        var bareWall = HeadlessGame.OnScreen(new Vector2(16, 2.5f));
        // Dragging bare wall moves the view. The distance is the one from the bat to the trash on
        // the screen, so the bat ends up lying under the trash spot.
        _game.Drag(bareWall, bareWall + Trash - HeadlessGame.OnScreen(bat.Position));
        _game.Run(2);
        // Guards the premise: unless the bat is within 50 pixels of the spot, the click below
        // would prove nothing.
        Assert.InRange(Vector2.Distance(HeadlessGame.OnScreen(bat.Position), Trash), 0, 50);

        _game.Click(HeadlessGame.OnScreen(bat.Position));
        _game.Run(0.5f);
        Assert.Single(Placed);
    }

    [Fact]
    public void A_save_that_fails_says_so_and_leaves_the_level_as_it_is()
    {
        Place("Bat", 11, 1);
        // The slash has to go, because the path is about to name a file. That file then blocks the
        // creation of the levels folder.
        var folder = DataConstants.GetLevelsPath().TrimEnd('/');
        // Delete without the recursive flag removes only an empty folder and throws if there is
        // anything in it.
        if (Directory.Exists(folder))
            Directory.Delete(folder);
        File.WriteAllText(folder, "a file where the folder should be");
        _game.ExpectError("My Level");

        Click("Tools/Save");
        Assert.Equal(
            $"The level could not be saved: a file named \"Levels\" is in the way. The folder is {_game.DataFolder}",
            _game.FindWidget("Message/Panel/Message").Require<Label>().Text);
        Click("Message/Panel/Buttons/Ok");

        Assert.Empty(GameDataManager.Instance.UserLevels);
        // The failed save must leave the bat in place and the editor usable.
        Assert.Single(Placed);
        Assert.True(_game.CanPress("Editor/Test"));
    }

    [Fact]
    public void Closing_the_window_in_the_middle_of_a_drag_loses_nothing()
    {
        Place("Crate", 9, 0.6f);
        _game.PressAt(HeadlessGame.OnScreen(Place("Bat", 11, 1).Position));
        _game.MoveTo(HeadlessGame.OnScreen(new Vector2(16, 2)));
        // Read while the bat is still held, so the record has it where the pointer took it, and
        // that is the state expected after the restart.
        var built = Placed;

        _game.Restart();
        _game.BootAsRegular();

        AssertSame(built, GameModeManager.LastEdited!.Objects);
    }

    [Fact]
    public void Restarting_and_editing_again_adds_nothing_and_play_moves_nothing()
    {
        Place("Bat", 14, 0.5f);
        var built = Placed;
        Save();
        Click("Tools/Menu");
        _game.StartLevel(GameDataManager.Instance.UserLevels[0].Copy(), equipment: AutomaticPlayer.Outfit);
        _game.RunUntilPlayable();
        _game.Click("Item: Bat");
        // Taking an item and walking about gives play a chance to change the level before it is
        // restarted and saved.
        _game.Press(Key.A, seconds: 1);
        Click("Hud/PauseButton");
        Click("Pause/Panel/Buttons/Restart");
        _game.RunUntilPlayable();
        Click("Hud/PauseButton");
        Click("Pause/Panel/Buttons/Save");
        AssertSame(built, GameDataManager.Instance.UserLevels[0].Objects);

        Click("Pause/Panel/Buttons/Edit");
        Save();
        // Single also shows that saving again overwrote the level and did not add a second one.
        AssertSame(built, Assert.Single(GameDataManager.Instance.UserLevels).Objects);
    }

    [Fact]
    public void What_is_moved_and_blown_up_in_a_test_is_saved_where_it_was_built()
    {
        var canister = Place("FuelCanister", 12, 0.3f).SceneObject.Require<FuelCanister>();
        var barrel = Place("ExplosiveBarrel", 16, 0.1f).SceneObject.Require<DamageableDetonator>();
        // Recorded before the test, because the canister is about to be moved and destroyed.
        var built = Placed;
        Click("Editor/Test");
        _game.RunUntilPlayable();
        _game.Player.Health.Immortal = true;

        // Takes the canister from 12 to near the barrel at 16, so that the barrel's explosion
        // reaches it.
        Drag(canister.Transform.Position, by: new Vector2(3, 0));
        Assert.True(canister.Transform.Position.X > 14, "The canister was not dragged to the barrel.");
        barrel.ApplyDamage(new SimpleDamage(10, null));
        _game.RunUntil(() => canister.IsGone, seconds: 5);
        Click("Hud/PauseButton");
        Click("Pause/Panel/Buttons/Save");

        // Saving from the pause menu must store the level as built, with the canister present and
        // in its old place.
        AssertSame(built, Assert.Single(GameDataManager.Instance.UserLevels).Objects);
    }

    [Fact]
    public void What_is_placed_brings_the_monsters_in_a_test_and_after_a_restart_alike()
    {
        for (var x = 7; x < 11; x++)
            Place("Pistol", x, 1);

        Click("Editor/Test");
        // Taken before the level is played, for comparison with the count after a restart.
        var tested = _game.Level.EnemiesController.AllEnemiesCount;
        _game.RunUntilPlayable();
        Click("Hud/PauseButton");
        Click("Pause/Panel/Buttons/Restart");
        _game.RunUntilPlayable();
        Assert.Equal(tested, _game.Level.EnemiesController.AllEnemiesCount);

        Click("Hud/PauseButton");
        Click("Pause/Panel/Buttons/Edit");
        Click("Tools/Clear");
        Click("Editor/Test");
        // The emptied level still has some enemies but fewer than with four pistols, so the placed
        // objects do add to their number.
        Assert.InRange(_game.Level.EnemiesController.AllEnemiesCount, 1, tested - 1);
    }

    [Fact]
    public void A_file_with_an_unknown_map_an_unknown_object_and_one_far_outside_opens_with_the_rest()
    {
        // One entry has an unknown id and one lies a billion units away. Only the bat may come
        // through.
        ObjectData[] objects =
        [
            new("Hovercraft") { Position = new Vector2(11, 1) },
            new("Brick") { Position = new Vector2(1e9f, -1e9f) },
            new("Bat") { Position = new Vector2(11, 1) },
        ];
        Click("Tools/Menu");
        GameModeManager.LastEdited = new LevelData("odd", "Odd", "Atlantis", null, objects);
        _game.Restart();
        _game.BootAsRegular();

        _game.OpenEditor("Levels/LastEdited");
        Assert.Equal("Bat", Assert.Single(Placed).Id);
        Assert.Contains(_game.LogLines, line => line is { Level: LogLevel.Warning, Text: var text }
            && text.Contains("'Hovercraft', which is not in the catalogue", StringComparison.Ordinal));
        Save();
        // The level named a map that does not exist, so the save must carry the id of the map that
        // was opened in its place.
        Assert.Equal(_game.Find<Map>().Id, Assert.Single(GameDataManager.Instance.UserLevels).MapID);
    }

    private static void AssertSame(ObjectData[] expected, ObjectData[] actual, float tolerance = 0.01f)
    {
        // Comparing the ids first also settles the lengths. Otherwise Zip would quietly pass over
        // surplus objects.
        Assert.Equal(expected.Select(placed => placed.Id), actual.Select(placed => placed.Id));
        // Angles are compared the short way round: 359.5 and 0 differ by 0.5 degrees. Their
        // tolerance is a hundred times that of the position, so 0.01 units go with 1 degree and
        // 0.1 with 10.
        Assert.All(expected.Zip(actual), pair => Assert.True(
            Vector2.Distance(pair.First.Position, pair.Second.Position) <= tolerance
            && Math.Abs(Math.IEEERemainder(pair.First.Rotation - pair.Second.Rotation, 360)) <= tolerance * 100,
            $"{pair.First.Id} was at {pair.First.Position}, {pair.First.Rotation} degrees, "
            + $"and is at {pair.Second.Position}, {pair.Second.Rotation} degrees."));
    }

    private void Click(string path)
    {
        _game.Click(path, patience: 10);
        _game.Run(0.5f);
    }

    private void Save()
    {
        Click("Tools/Save");
        // Being able to press Test again is the sign that the save is done and its panel no longer
        // blocks the editor.
        Assert.True(_game.CanPress("Editor/Test", patience: 3));
    }

    private void Win()
    {
        _game.RunUntilPlayable();

        // The question is whether the key can be had, not how well the automatic player fights.
        _game.Player.Health.Immortal = true;
        Assert.Equal(PlayResult.Win, new AutomaticPlayer(_game).Play(seconds: 240));
    }

    private Transform Place(string id, float x, float y)
    {
        // Counting first allows the check that exactly one object was added and that it is the
        // right one.
        var before = Placed.Length;
        _game.DragFromCatalogue(id, HeadlessGame.OnScreen(new Vector2(x, y)));
        _game.Run(1);
        Assert.Equal([id], Placed[before..].Select(placed => placed.Id));
        // The new object is the last in the registry. After the second that has passed, its
        // transform shows where it came to rest, which can differ from x and y.
        return ((Component)_game.Level.ObjectsRegistry.GameObjects[^1]).Transform;
    }

    /// <summary>
    /// The object must be the one placed last, since its movement is read from the end of Placed.
    /// </summary>
    private void DragAside(string id, Transform placed)
    {
        var before = Placed[^1].Position;
        // True sorts before false in descending order, so a collider on the Handle layer is taken
        // if there is one, and otherwise the first collider found.
        var grip = placed.SceneObject.GetAllInChildren<Collider>()
            .OrderByDescending(collider => collider.SceneObject.Layer == Layers.IndexOf("Handle"))
            .First();
        Drag(grip.Bounds.Center, by: new Vector2(0.8f, 0.2f));
        // A shift of 0.3 out of the 0.8 asked for is enough, as the object may be held back on its
        // way.
        Assert.True(Placed[^1].Position.X - before.X > 0.3f, $"{id} did not follow the finger.");
    }

    /// <summary>
    /// Takes points of the level, unlike the game's own Drag, which takes points of the screen.
    /// </summary>
    private void Drag(Vector2 from, Vector2 by)
    {
        _game.PressAt(HeadlessGame.OnScreen(from));
        // Spreads the move over 40 frames, so that the object is pulled along and not left behind
        // by a jump of the pointer.
        _game.MoveTo(HeadlessGame.OnScreen(from + by), frames: 40);
        // Holds still before letting go, to give the object time to catch up with the pointer.
        _game.Run(0.3f);
        _game.ReleaseAt(Fingers.PointerPosition);
        _game.Run(1);
    }
}
