/*
 * Checks the tutorial: the fate of the neighbour, the two zombies, the restart after a loss and
 * the order of the lessons. The constructor stops as soon as the Tutorial scene is current, so
 * tests that need a playable level wait for that themselves. Many checks rest on positions in the
 * level, so moving things there can change their outcome.
 */
using Damageables;
using Enemies;
using Engine.Graphics;
using Engine.Input;
using Engine.Widgets;
using Game;
using Humans;
using Services;

namespace Scenarios.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public TutorialTests()
    {
        _game.Boot();
        _game.Click("Accept");
        _game.RunUntil(() => Scenes.CurrentName == "Tutorial");
    }

    private static float CameraHeight => Camera.Main!.Transform.Position.Y;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_neighbour_is_caught_at_the_exit_and_a_player_who_only_watches_is_next_and_starts_again()
    {
        var (neighbour, level) = (_game.Find<HostageController>().Human, _game.Level);

        _game.RunUntil(() => !neighbour.Health.IsAlive, seconds: 25);
        Assert.InRange(Vector2.Distance(neighbour.Root.Position, _game.Find<Map>().Exit.FocusPoint.Position), 0, 2.5f);
        // The camera is above 4 when the neighbour dies and must sink below that within five
        // seconds, before the player's own end is awaited.
        Assert.True(CameraHeight > 4);

        _game.RunUntil(() => CameraHeight < 4, seconds: 5);
        _game.RunUntil(() => level.IsGone, seconds: 120);
        Assert.Equal("Tutorial", Scenes.CurrentName);
    }

    [Fact]
    public void The_death_of_one_zombie_turns_the_other_on_the_player()
    {
        var registry = _game.Find<EnemiesRegistry>();
        _game.RunUntil(() => registry.Enemies.Count == 2, seconds: 30);
        var feeder = registry.Enemies[0];
        _game.Run(2);
        // Two seconds on, the feeder is still between 4 and 9, so passing 12 later shows that the
        // other's death set it going.
        Assert.InRange(feeder.Position.X, 4, 9);

        registry.Enemies[1].Wound(1);

        _game.RunUntil(() => feeder.Position.X > 12);
    }

    [Fact]
    public void A_tutorial_lost_twice_starts_over_each_time_and_tells_of_each_first_step_once()
    {
        for (var loss = 0; loss < 2; loss++)
        {
            _game.RunUntilPlayable();
            // Taken anew on each pass, so that IsGone speaks of the level being lost and not of
            // its successor.
            var level = _game.Level;
            // A light hit goes before the deadly one, so that damage and death can each be
            // reported.
            _game.Player.Health.ApplyDamage(new SimpleDamage(20, null));
            _game.Player.Health.ApplyDamage(new SimpleDamage(1000, null));
            _game.RunUntil(() => level.IsGone, seconds: 6);
            _game.RunUntil(() => Scenes.CurrentName == "Tutorial");
        }

        _game.RunUntilPlayable();
        var events = File.ReadAllLines(_game.Find<OfflineAnalytics>().FilePath);
        // Two losses went before, yet each step may stand in only one line.
        foreach (var step in (string[])["tut_LO_start", "tut_first_take_dmg", "tut_first_dead", "tut_restart_by_dead"])
            Assert.Single(events, line => line.Contains($"\"{step}\"", StringComparison.Ordinal));
        Assert.DoesNotContain(events, line => line.Contains("\"offer_x_for_ads\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Walking_through_the_garage_shows_the_lessons_in_order()
    {
        var picture = _game.Controller.Tooltips.GetAllInChildren<Image>()
            .Single(image => image.SceneObject.Name == "Picture");
        var shown = new List<string>();
        // Notes the sprite on every frame, so the list is full of repeats and may hold other
        // pictures. The filter and Distinct below reduce it to the lessons in the order of their
        // first showing.
        _game.FrameEnded += () => shown.Add(picture.Sprite!.Id);
        _game.RunUntilPlayable();

        _game.Hold(Key.D);
        _game.RunUntil(() => _game.Player.Root.Position.X > 24);

        Assert.Equal(
            ["walk", "take", "hit", "throw", "break-free", "door"],
            shown.Where(id => id.StartsWith("lessons/", StringComparison.Ordinal)).Select(Path.GetFileName).Distinct());
    }
}
