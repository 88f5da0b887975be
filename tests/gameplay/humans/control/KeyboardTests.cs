using Engine.Input;

namespace Gameplay.Tests;

public sealed class KeyboardTests(ITestOutputHelper output)
{
    private const float LeastForOneTap = 0.05f;

    /// <summary>
    /// Quick taps and long ones, with rests short enough to catch the walk still fading out and long enough for it to
    /// settle.
    /// </summary>
    public static TheoryData<Key, float, float> TapPatterns
    {
        get
        {
            var data = new TheoryData<Key, float, float>();
            foreach (var key in new[] { Key.D, Key.A })
            {
                foreach (var (tap, rest) in new[]
                    { (0.1f, 0.05f), (0.1f, 0.3f), (0.15f, 0.25f), (0.2f, 0.25f), (0.25f, 0.2f), (0.25f, 0.35f),
                      (0.4f, 0.1f), (0.4f, 0.6f) })
                    data.Add(key, tap, rest);
            }

            return data;
        }
    }

    [Theory]
    [InlineData(Key.D, 1)]
    [InlineData(Key.A, -1)]
    public void However_short_a_tap_it_nudges_the_player_the_way_it_points(Key key, int way)
    {
        using var game = HeadlessGame.InTestRoom();
        game.Give("weapons/bat");

        foreach (var tap in new[] { 0.1f, 0.15f, 0.2f, 0.25f, 0.3f })
        {
            // From the middle of the room each time, so that no wall stops him.
            game.Player.SetPosition(new Vector2(0, 1.1f));
            game.Run(0.5f);
            var start = game.Player.Root.Position.X;
            for (var i = 0; i < 4; i++)
            {
                game.Press(key, tap);
                game.Run(0.6f);
            }

            // Each tap takes one step.
            Assert.InRange((game.Player.Root.Position.X - start) * way, 0.2f, 4 * MostForOneTap(tap));
        }
    }

    [Theory, MemberData(nameof(TapPatterns))]
    public void Taps_at_any_pace_walk_the_player_the_way_they_point(Key key, float tap, float rest)
    {
        const int Taps = 8;
        using var game = HeadlessGame.InTestRoom();
        game.Give("weapons/bat");
        var way = key == Key.D ? 1 : -1;
        // Face the other way first, so the first tap turns him as well.
        game.Press(key == Key.D ? Key.A : Key.D, 0.1f);
        game.Run(1);

        var start = game.Player.Root.Position.X;
        var least = float.MaxValue;
        for (var i = 0; i < Taps; i++)
        {
            var before = game.Player.Root.Position.X;
            game.Press(key, tap);
            game.Run(rest);
            least = MathF.Min(least, (game.Player.Root.Position.X - before) * way);
        }

        game.Run(0.5f);
        var moved = (game.Player.Root.Position.X - start) * way;
        output.WriteLine($"{Taps} taps of {tap} s, {rest} s apart: {moved:0.00} the way they point, the least {least:0.00}");
        Assert.InRange(moved, Taps * LeastForOneTap, Taps * MostForOneTap(tap));
        Assert.True(least > -0.25f, $"one tap took him {-least:0.00} back");
    }

    /// <summary>Walking at the top of its pace while the key is down, and then the step it has begun.</summary>
    private static float MostForOneTap(float tap) => tap * 4 + 1.5f;
}
