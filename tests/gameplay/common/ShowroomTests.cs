/*
 * Runs the Showroom scene in a headless game and checks that its fire is alive and that drawing it
 * is cheap. One second of game time comes first, so that smoke can gather. Thirty single frames
 * then sample the light, and the drawing figures are taken last from the same running scene.
 */
using Engine.Graphics;
using Engine.Particles;
using Engine.Widgets;

namespace Gameplay.Tests;

/// <summary>The room that shows art, light, particles, text and widgets together, as a player would see them.</summary>
public sealed class ShowroomTests
{
    [Fact]
    public void The_fire_flickers_and_smokes_and_the_whole_room_draws_cheaply_without_allocating()
    {
        using var game = new HeadlessGame();
        game.LoadScene("Showroom");
        game.Run(1);
        var fire = Scenes.FindByName("Fire")!;
        var light = fire.Transform.FindChild("Light")!.SceneObject.Require<Light>();
        var smoke = fire.Transform.FindChild("Smoke")!.SceneObject.GetInChildren<ParticleEmitter>()!;

        HashSet<float> brightness = [];
        for (var frame = 0; frame < 30; frame++)
        {
            game.RunFrames(1);
            // Rounding to two decimals keeps changes of a few thousandths from counting as new
            // values.
            brightness.Add(MathF.Round(light.Intensity, 2));
        }

        Assert.True(brightness.Count > 5, $"The fire's light took only {brightness.Count} values in half a second.");
        Assert.True(smoke.Count > 3, $"The fire gives off {smoke.Count} puffs of smoke.");
        Assert.Equal(3, Scenes.FindAll<Button>().Length);

        var built = new Frame();
        long AllocatedByAFrame()
        {
            game.RunFrames(1);
            // The counter is read after the game's own frame, so only what Build allocates on this
            // thread is measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            built.Build();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Three results are thrown away, so that memory set aside once by the early builds does
        // not fail the zero check.
        for (var warming = 0; warming < 3; warming++)
            AllocatedByAFrame();
        Assert.All(Enumerable.Range(0, 10).Select(_ => AllocatedByAFrame()), bytes => Assert.Equal(0, bytes));
        var drawCalls = Picture.Take().DrawCalls;
        TestContext.Current.TestOutputHelper?.WriteLine($"draw calls: {drawCalls}, quads: {built.Picture.Quads.Length}");
        Assert.InRange(drawCalls, 1, 20);
    }
}
