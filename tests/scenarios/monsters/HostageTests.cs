/*
 * These scenarios follow a hostage through its dealings with the leader, a zombie and the level
 * editor. A hostage gains a leader by contact, so each story first brings the two together, by
 * walking or by spawning them close, and only then starts what it wants to observe.
 */
using Enemies;
using Engine.Animation;
using Engine.Input;
using Humans;

namespace Scenarios.Tests;

public sealed class HostageTests
{
    [Fact]
    public void A_hostage_waits_to_be_touched_then_follows_through_a_door_and_celebrates_the_win()
    {
        using var game = Staging.InHouse();
        var nurse = game.Spawn<HostageController>("humans/hostages/nurse", x: 6.3f);
        game.Run(2);
        Assert.False(nurse.HasLeader);

        // The player starts at 8 and the nurse stands at 6.3, so walking to 5.8 brings them into
        // touch and ends near the door at 5.
        WalkLeftTo(game, 5.8f);
        game.Press(Key.W);
        game.RunUntil(() => nurse.Human.Root.Position.Y > 4, seconds: 10);
        Assert.Same(nurse, Assert.Single(game.Controller.HostagesGroup.Hostages));

        game.Give("items/exit-key");
        WalkLeftTo(game, 2.5f);
        game.Click("Moves/OpenExit");
        // The celebration is recognised by the weight of the inverse kinematics, which must reach
        // exactly 1.
        game.RunUntil(() => nurse.Require<InverseKinematics>().Weight == 1, seconds: 6);
        Assert.True(nurse.Human.Health.Immortal);
    }

    [Fact]
    public void A_zombie_that_brushes_a_hostage_eats_the_hostage_instead_of_the_player()
    {
        using var game = HeadlessGame.InTestRoom();
        var professor = game.Spawn<HostageController>("humans/hostages/professor", x: 0.5f);
        game.RunUntil(() => professor.HasLeader);
        game.Summon<EnemyController>("zombie", x: 6);

        game.RunUntil(() => professor.Human.Health.IsDead, seconds: 20);

        Assert.Equal(100, game.Player.Health.Amount);
        Assert.Empty(game.Controller.HostagesGroup.Hostages);
    }

    [Fact]
    public void A_zombie_feeding_on_a_hostage_tells_of_its_arrival_once()
    {
        using var game = HeadlessGame.InTestRoom();
        var professor = game.Spawn<HostageController>("humans/hostages/professor", x: 0.5f);
        game.RunUntil(() => professor.HasLeader);
        game.Summon<EnemyController>("zombie", x: 6);
        game.RunUntil(() => professor.Human.Health.IsDead, seconds: 20);

        // Five more seconds of feeding give a repeated message time to show up in the log.
        game.Run(5);

        Assert.Single(game.LogLines, line => line.Text == "Last path point reached!");
    }

    /// <summary>
    /// From 0.9 the hostage is set down to 0, while at 3 it stays. The body's root is expected 1.06
    /// above the saved height, at 1.06 and 4.06.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(3, 3)]
    public void In_the_edit_mode_a_hostage_let_go_near_the_floor_is_stood_on_it(float height, float savedHeight)
    {
        using var game = HeadlessGame.InTestRoom();
        var nurse = game.Spawn<HostageController>("humans/hostages/nurse", x: 3);
        nurse.ApplyGamePhase(Game.GamePhase.Edit);

        nurse.Transform.Position = new Vector2(6, height);
        nurse.OnRelease();
        game.Run(1);

        Assert.Equal(savedHeight, nurse.GetData().Position.Y, tolerance: 0.01f);
        Assert.Equal(savedHeight + 1.06f, nurse.Human.Root.Position.Y, tolerance: 0.05f);
    }

    /// <summary>
    /// Works only from the right of x, since otherwise the condition holds at once. The last half
    /// second lets the player come to a stop after the key is released.
    /// </summary>
    private static void WalkLeftTo(HeadlessGame game, float x)
    {
        game.Hold(Key.A);
        game.RunUntil(() => game.Player.Root.Position.X < x);
        game.Release(Key.A);
        game.Run(0.5f);
    }
}
