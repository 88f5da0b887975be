/*
 * Places small templates written inside the tests and reads back the names, positions, angles and
 * scales that their components produce. Each test has its own headless game, and frames or game
 * time are run where a component works over time.
 */
using Common;

namespace Gameplay.Tests;

public sealed class SmallComponentTests
{
    [Theory]
    [InlineData(1, "Step")]
    [InlineData(4, "Step Spare Step (2) Step (3)")]
    public void A_ladder_grows_or_shrinks_to_its_number_of_steps(int count, string names)
    {
        using var game = HeadlessGame.With(("templates/ladder.yaml", $$"""
            components:
              LaderBuilder: { stepsCount: {{count}}, stepLength: 1, stepHeight: 2, startOffset: [5, 0] }
            children:
              Step: {}
              Spare: {}
            """));

        var steps = game.Place("ladder").Transform.Children;

        // A count of 1 drops the spare child, while 4 keeps both children and adds two numbered
        // after the first.
        Assert.Equal(names, string.Join(' ', steps.Select(step => step.SceneObject.Name)));
        // Four steps put the last one three steps past the offset, at 5 + 3 × 1 = 8 across and 3 ×
        // 2 = 6 up.
        Assert.Equal(new Vector2(4 + count, 2 * (count - 1)), steps[^1].Position);
    }

    [Fact]
    public void An_object_on_a_line_follows_its_middle_only_while_both_ends_are_there()
    {
        using var game = HeadlessGame.With(
            ("templates/flame.yaml", """
                components: { MiddleLineTransform: { target: ./Fire, positionOffset: [0, 1] } }
                children: { Fire: {} }
                """),
            ("templates/end.yaml", "{}"));
        var line = game.Place<MiddleLineTransform>("flame");
        var fire = line.Transform.Children[0];
        var (left, right) = (game.Place("end").Transform, game.Place("end", x: 4, y: 4).Transform);
        line.Refs1 = left;
        line.Refs2 = right;

        game.RunFrames(1);
        Assert.Equal(new Vector2(2, 3), fire.Position);
        Assert.Equal(45, fire.Angle, tolerance: 0.01);

        // With one end gone the fire keeps its place although the other end moves. Once both are
        // back, the middle of (-4, 0) and (4, 4) is (0, 2), and the offset makes it (0, 3).
        line.Refs2 = null;
        left.Position = new Vector2(-4, 0);
        game.RunFrames(1);
        Assert.Equal(new Vector2(2, 3), fire.Position);

        line.Refs2 = right;
        game.RunFrames(1);
        Assert.Equal(new Vector2(0, 3), fire.Position);
    }

    [Fact]
    public void A_rotating_object_turns_and_foreshortens_with_game_time()
    {
        using var game = HeadlessGame.With(
            ("templates/top.yaml", "components: { Rotate: { objectToRotate: ., axis: [1, 0, 0.5] } }"));
        var top = game.Place("top").Transform;

        game.Run(1);
        // Stopped time must add no turn, so the second run leaves the figures of the first.
        Time.Scale = 0;
        game.Run(1);

        Assert.Equal(30, top.Angle, tolerance: 0.01);
        // Both results fit 60 degrees a second times the axis: 0.5 gives the angle of 30, and 1
        // gives a tilt of 60, whose cosine is 0.5.
        Assert.Equal(0.5, top.Scale.Y, tolerance: 0.001);
    }
}
