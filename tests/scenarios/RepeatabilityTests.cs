/*
 * Plays seeded fights and compares where all bodies end up, which shows that the outcome follows
 * from the seed and not from drawing.
 */
using Engine.Graphics;
using Engine.Physics;

namespace Scenarios.Tests;

public sealed class RepeatabilityTests
{
    [Fact]
    public void A_seed_and_the_same_input_give_the_same_fight_whether_or_not_anybody_watches()
    {
        var first = PosesAfterAFight(seed: 3, isDrawn: false);

        // Another seed must end differently, or the equality below would prove little.
        Assert.NotEqual(first, PosesAfterAFight(seed: 4, isDrawn: false));
        Assert.Equal(first, PosesAfterAFight(seed: 3, isDrawn: true));
    }

    private static Pose[] PosesAfterAFight(int seed, bool isDrawn)
    {
        using var game = HeadlessGame.InLevel("farmhouse", new HeadlessOptions { Seed = seed }, complexity: 3);
        if (isDrawn)
            game.FrameEnded += new Frame().Build;

        game.Level.QuickStart();
        game.Give("weapons/bat");
        new AutomaticPlayer(game).Play(seconds: 30);
        // Arrays compare element by element, so the bodies must also be found in the same order.
        return [.. Scenes.FindAll<Body>().Select(body => body.Transform.Pose)];
    }
}
