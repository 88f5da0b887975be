/*
 * Checks that a map's floors can be switched off for one body, and that an unknown map id falls
 * back to the first map.
 */
using Engine.Physics;
using Game;

namespace Gameplay.Tests;

public sealed class MapTests
{
    [Fact]
    public void A_body_that_the_floors_ignore_passes_through_them_until_they_are_solid_again()
    {
        const string ball = "components: { Body: {}, CircleCollider: { radius: 0.2 } }";
        using var game = HeadlessGame.With(("templates/ball.yaml", ball));
        var map = game.Place<Map>("maps/test-house");
        var body = game.Place<Body>("ball", x: 8, y: 5);

        map.IgnoreCollision(body, true);
        // Below y = 3 the ball has passed the upper floor but not the ground, so collisions come
        // back in time to catch it.
        game.RunUntil(() => body.Position.Y < 3, seconds: 2);
        map.IgnoreCollision(body, false);
        game.Run(2);

        // At rest the centre lies one radius, 0.2, above the ground at 0.
        Assert.Equal(0.2f, body.Position.Y, 0.05f);
        Assert.True(map.Contains(body.Position));
        Assert.False(map.Contains(new Vector2(-1, 1)));
    }

    [Fact]
    public void A_level_saved_on_a_map_that_is_gone_is_put_on_the_first()
    {
        using var game = new HeadlessGame();
        var maps = game.Content.Load<MapsCatalogue>("maps");

        // Ids are matched by case, so "motel" counts as a missing map and yields the first one,
        // Farmhouse.
        Assert.Equal(("Motel", "Farmhouse"), (maps.GetMap("Motel").Id, maps.GetMap("motel").Id));
    }
}
