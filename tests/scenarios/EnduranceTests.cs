/*
 * Runs a headless game for a long time to bring out what short scenarios miss: memory kept from
 * one level load to the next, and failures under random input.
 */
namespace Scenarios.Tests;

public sealed class EnduranceTests
{
    [Fact]
    public void A_hundred_levels_in_a_row_leave_nothing_of_themselves_in_memory()
    {
        using var game = HeadlessGame.InLevel("farmhouse", complexity: 3);
        var afterFive = 0L;
        // The fights fall on loads 1, 21, 41, 61 and 81, so the first comes before the reading on
        // load 5 and the baseline already includes one.
        for (var load = 1; load <= 100; load++)
        {
            game.Level.ReloadCurrentLevel();
            game.Run(0.3f);

            // Some runs get as far as a fight, which is where things subscribe to each other.
            if (load % 20 == 1)
                StartAFight(game);
            if (load == 5)
                afterFive = GC.GetTotalMemory(forceFullCollection: true);
        }

        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true), afterFive * 0.9, afterFive * 1.1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_input_breaks_nothing(int seed)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Seed = seed });

        Assert.Empty(new Monkey(game, seed).Play(minutes: 5));
    }

    private static void StartAFight(HeadlessGame game)
    {
        game.Level.QuickStart();
        game.Give("weapons/bat");
        new AutomaticPlayer(game).Play(seconds: 25);
    }
}
