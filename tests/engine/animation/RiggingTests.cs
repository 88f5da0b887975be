/*
 * Checks that limbs and constraints put objects where their targets ask, using small templates in
 * a headless game. The limb tests share Arm, two bones of length 1 that hang straight down until
 * the solver bends them towards a target at distance 1. The last test compares drawn poses, which
 * must agree in every frame.
 */
using Engine.Animation;

namespace Engine.Tests;

public sealed class RiggingTests
{
    private static readonly (string, string) Arm = ("templates/arm.yaml", """
        components:
          InverseKinematics: { limbs: [{ tip: //Hand, target: ./Target }] }
        children:
          Target: { position: [1, 0] }
          Upper:
            angle: -90
            children: { Lower: { position: [1, 0], children: { Hand: { position: [1, 0] } } } }
        """);

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_limb_reaches_its_target_with_the_elbow_down_facing_either_way(float facing)
    {
        using var game = HeadlessGame.With(Arm);
        game.Place("arm").Transform.LocalScale = new Vector2(facing, 1);

        game.RunFrames(1);

        // Bones and target distance are all 1, so the joints form an equilateral triangle with the
        // elbow at a depth of about 0.866. A negative facing mirrors the target too.
        Assert.True(Vector2.Distance(new Vector2(facing, 0), Scenes.FindByName("Hand")!.Transform.Position) < 1e-3f);
        Assert.True(Scenes.FindByName("Lower")!.Transform.Position.Y < -0.8f);
    }

    [Fact]
    public void Half_the_weight_holds_a_limb_half_way()
    {
        using var game = HeadlessGame.With(Arm);
        game.Place<InverseKinematics>("arm").Weight = 0.5f;

        // Full weight would turn Upper from -90 to -60. Running for a whole second shows that the
        // half-way angle holds and does not creep on from frame to frame.
        game.Run(1);

        Assert.Equal(-75, Scenes.FindByName("Upper")!.Transform.Angle, 0.1f);
    }

    [Fact]
    public void What_follows_a_falling_body_is_drawn_on_it_in_every_frame()
    {
        using var game = HeadlessGame.With(("templates/lamp.yaml", """
            children:
              Ball: { components: { Body: {}, CircleCollider: {} } }
              Glow: { components: { PositionConstraint: { source: /Ball, offset: [0, 1] } } }
            """));
        var parts = game.Place("lamp").Transform.Children;

        for (var frame = 0; frame < 40; frame++)
        {
            game.RunFrames(1);
            Assert.Equal(parts[0].DrawPose.Position.Y + 1, parts[1].DrawPose.Position.Y, 1e-4f);
        }

        // Glow rides 1 above Ball, so this proves that the ball really fell while the poses were
        // compared.
        Assert.True(parts[1].Position.Y < 0);
    }
}
