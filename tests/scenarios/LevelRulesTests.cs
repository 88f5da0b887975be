/*
 * Gives broken maps, levels and items to the content rules and looks for the complaint that each
 * should cause. HeadlessGame.With supplies the content by path, and the rules then read it through
 * the game. Complaints are searched for a telling part, so the rest of their wording may change.
 */
using Data;

namespace Scenarios.Tests;

/// <summary>The rules that guard maps and levels do notice what they are there for.</summary>
public sealed class LevelRulesTests
{
    /// <summary>
    /// The change is pasted behind two spaces as the first child, so a row with a second child
    /// brings the indentation for it after its own line break.
    /// </summary>
    [Theory]
    [InlineData("Doors: remove\n  Network: remove", "never gets to the space")]
    [InlineData("Exit: { position: [-9, 4] }", "Exit is in no room")]
    [InlineData("Breach: remove", "no breach")]
    public void A_map_that_cannot_be_played_is_named(string change, string complaint)
    {
        using var game = HeadlessGame.With(
            ("templates/maps/bad.yaml", $"base: maps/test-house\nchildren:\n  {change}"));

        var problems = new MapRoutesRule().Check(game).ToList();

        // Problems in any other map fail here, but an empty list passes, so the next assertion is
        // the one that demands a complaint.
        Assert.All(problems, problem => Assert.Equal("templates/maps/bad.yaml", problem.Place.File));
        Assert.Contains(problems, problem => problem.Message.Contains(complaint));
    }

    [Fact]
    public void A_level_that_does_not_start_at_rest_or_cannot_be_edited_is_named()
    {
        // Five launchers stand two apart, from x = 2 to x = 10. The leading spaces make them
        // children in the scene below.
        var launchers = Enumerable.Range(0, 5)
            .Select(i => $"  Gun{i}: {{ base: guns/rpg, position: [{2 * i + 2}, 4.3] }}");
        // With two dollar signs only double braces insert a value, which leaves single braces free
        // for the YAML.
        var scene = $$"""
            base: level/test
            with: { start: [12, 0] }
            children:
              Map: { base: maps/farmhouse }
              Sunk: { base: loot/crate, position: [14, 3.9] }
              Key: { base: items/exit-key, position: [20, 0.3] }
              Kindling: { base: furniture/newspapers, position: [8, 0], components: { Smouldering: {} } }
            {{string.Join('\n', launchers)}}
            """;
        const string level =
            "{ class: LevelDataContainer, data: { id: Bad, name: Bad, mapID: Farmhouse, type: Developer } }";
        using var game = HeadlessGame.With(("scenes/Bad.yaml", scene), ("configs/levels/bad.yaml", level));
        game.BootAsRegular();

        var problems = LevelsRule.Check(game, game.Content.Load<LevelDataContainer>("levels/bad").Data);

        var complaints = string.Join('\n', problems);
        Assert.Contains("Sunk starts inside Map/Upstairs", complaints);
        Assert.Contains("Kindling catches fire", complaints);
        Assert.Contains("loses 'ExitKey'", complaints);
        Assert.Contains("the budget is 100", complaints);
    }

    [Fact]
    public void An_item_that_cannot_be_seen_or_kept_and_an_id_the_code_names_in_vain_are_named()
    {
        // With this id nothing answers to 'Bunker 1', the level that the quest asks for.
        const string renamedBunker =
            "{ class: LevelDataContainer, data: { id: Bunker 2, name: Bunker 2, mapID: Bunker 1, type: Developer } }";
        using var game = HeadlessGame.With(
            ("templates/items/odd.yaml", "base: items/throwable\nwith: { id: Odd, sprite: lessons/walk }"),
            ("configs/levels/bunker.yaml", renamedBunker));

        var complaints = string.Join('\n', new CatalogueRule().Check(game).Concat(new NamedIdsRule().Check(game)));

        Assert.Contains("'items/odd' has no icon", complaints);
        Assert.Contains("'items/odd' is not listed", complaints);
        Assert.Contains("the quest asks for the level 'Bunker 1'", complaints);
        Assert.DoesNotContain("Brick", complaints);
    }

    /// <summary>
    /// The scene above attaches this to Kindling by its class name. It heats the object by 200 a
    /// second whatever the frame rate, so the newspapers do not stay at rest.
    /// </summary>
    private sealed class Smouldering : Component
    {
        protected override void OnFrame() => Require<GamePhysics.PhysicsObject>().Temperature += 200 * Time.Delta;
    }
}
