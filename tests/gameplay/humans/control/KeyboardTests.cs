using Engine.Input;

namespace Gameplay.Tests;

public sealed class KeyboardTests
{
    [Theory]
    [InlineData(Key.D, 1)]
    [InlineData(Key.A, -1)]
    public void However_short_a_tap_it_nudges_the_player_the_way_it_points(Key key, int way)
    {
        using var game = HeadlessGame.InTestRoom();
        game.Give("weapons/bat");

        foreach (var tap in new[] { 0.1f, 0.15f, 0.2f, 0.25f, 0.3f })
        {
            var start = game.Player.Root.Position.X;
            for (var i = 0; i < 4; i++)
            {
                game.Press(key, tap);
                game.Run(0.6f);
            }

            Assert.InRange((game.Player.Root.Position.X - start) * way, 0.2f, 4);
        }
    }
}
