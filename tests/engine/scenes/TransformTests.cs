/*
 * Checks how poses pass between parent and child transforms: mirroring through negative scale,
 * keeping the world pose when the parent changes, and refusing values that are not finite. The
 * first test uses worked examples, the second random poses from CsCheck.
 */
using CsCheck;

namespace Engine.Tests;

public sealed class TransformTests
{
    /// <summary>
    /// With scale (1, -1) the local point (2, 1) becomes (2, -1), and the turn by 90 degrees takes
    /// it to (1, 2). One mirrored axis reverses the child's turn, 90 - 30 = 60; none or two leave
    /// it at 90 + 30 = 120.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 120, -1, 2)]
    [InlineData(1, -1, 60, 1, 2)]
    [InlineData(-1, 1, 60, -1, -2)]
    [InlineData(-1, -1, 120, 1, -2)]
    public void A_mirrored_parent_mirrors_what_is_below_it(float scaleX, float scaleY, float angle, float x, float y)
    {
        using var game = new HeadlessGame();
        var parent = new SceneObject("Parent").Transform;
        var child = new SceneObject("Child", parent).Transform;
        child.LocalPose = new Pose(new Vector2(2, 1), 30, Vector2.One);
        // Reads the world pose before the parent changes, so a value remembered from this moment
        // would fail the assertions below.
        _ = child.Pose;

        parent.LocalPose = new Pose(Vector2.Zero, 90, new Vector2(scaleX, scaleY));

        Assert.Equal(angle, child.Angle);
        Assert.True(Vector2.Distance(new Vector2(x, y), child.Position) < 1e-5f);
        Assert.True(Vector2.Distance(Vector2.FromAngle(angle), child.Right) < 1e-5f);
    }

    [Fact]
    public void Changing_parents_moves_nothing_in_the_world()
    {
        using var game = new HeadlessGame();
        // Sizes stay between 0.5 and 2 in either direction, which keeps every scale away from
        // zero, where a parent could not be undone.
        var scale = Gen.Select(Gen.Float[0.5f, 2], Gen.Bool, (size, isReversed) => isReversed ? -size : size);
        var poses = Gen.Select(Gen.Float[-20, 20], Gen.Float[-20, 20], Gen.Float[-720, 720], scale, scale,
            (x, y, angle, scaleX, scaleY) => new Pose(new(x, y), angle, new(scaleX, scaleY)));

        // The samples create their objects in the one game above, so they run on a single thread.
        Gen.Select(poses, poses).Sample(
            (parentPose, childPose) =>
            {
                var (parent, child) = (new SceneObject("Parent").Transform, new SceneObject("Child").Transform);
                (parent.Pose, child.Pose) = (parentPose, childPose);
                child.SetParent(parent);

                // Moving the parent away and back forces the child's pose to be rebuilt from its local one.
                parent.Position += Vector2.One;
                parent.Pose = parentPose;
                // Compares where a point lands rather than the pose's fields, since different
                // fields can mean the same placement: scale (-1, -1) equals a half turn.
                return Vector2.Distance(child.ToWorld(Vector2.One), childPose.ToWorld(Vector2.One)) < 1e-3f;
            },
            threads: 1);
    }

    [Fact]
    public void A_pose_that_is_not_finite_is_refused()
    {
        using var game = new HeadlessGame();
        game.ExpectError("Crate: refused a pose");
        var crate = new SceneObject("Crate").Transform;

        crate.Position = new Vector2(float.NaN, 0);
        crate.LocalAngle = float.PositiveInfinity;

        // Neither the world setter nor the local one may leave a trace of the refused value.
        Assert.Equal(Pose.Identity, crate.Pose);
    }
}
