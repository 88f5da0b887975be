/*
 * Rides elevators with a walking player in three campaign levels and in a test room. The first
 * test walks in at the bottom, waits for the ride up and leaves on the side it came from. The
 * second stays on board to see a keepDown elevator return by itself.
 */
using Engine.Input;
using World;

namespace Gameplay.Tests;

public sealed class ElevatorTests
{
    [Theory]
    [InlineData("warehouse", Key.D)]
    [InlineData("bunker", Key.A)]
    [InlineData("mansion", Key.D)]
    public void Each_elevator_of_the_campaign_delivers_the_player_to_its_upper_landing(string level, Key inwards)
    {
        using var game = HeadlessGame.InLevel(level);
        var (lower, upper) = game.Find<Elevator>().Stops;
        // Multiplying by side makes distances grow inwards for both directions, so one set of
        // checks serves both. With Key.A and lower.X at 10, the player starts at 13, which counts
        // as -3.
        var side = inwards == Key.D ? 1 : -1;
        game.PutPlayer(lower.X - 3 * side, TestHouse.StoreyOf(lower));

        game.WalkUntil(inwards, () => (game.PlayerX - lower.X) * side > -0.2f);
        game.RunUntil(() => game.Player.Root.Position.Y > upper.Y + 1);
        game.WalkUntil(inwards == Key.D ? Key.A : Key.D, () => (game.PlayerX - lower.X) * side < -3);

        Assert.Equal(TestHouse.StoreyOf(upper), game.PlayerStorey);
        Assert.Equal(100, game.Player.Health.Amount);
    }

    [Fact]
    public void An_elevator_that_keeps_down_returns_by_itself_with_whoever_is_on_board()
    {
        const string elevator = "{ base: blocks/elevator, components: { Elevator: { keepDown: true } } }";
        using var game = HeadlessGame.InTestRoom(new() { Files = [("templates/lift.yaml", elevator)] });
        var moves = new List<bool>();
        game.Place<Elevator>("lift", x: 4).MoveStarted += moves.Add;

        game.WalkUntil(Key.D, () => moves.Count > 0);
        game.RunUntil(() => game.PlayerStorey == 1, seconds: 4);
        game.Run(4);

        Assert.Equal([true, false], moves);
        // A height near 1.05 shows that the player came down with the elevator.
        Assert.Equal(1.05f, game.Player.Root.Position.Y, 0.25f);
    }
}
