using Engine.Input;
using World;

namespace Gameplay.Tests;

public sealed class ElevatorTests
{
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
        Assert.Equal(1.05f, game.Player.Root.Position.Y, 0.25f);
    }
}
