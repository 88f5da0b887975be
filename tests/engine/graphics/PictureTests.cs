/*
 * Draws small scenes and reads single pixels back to check order, pose, light, masks, tiling,
 * cameras and gizmos, and measures what a crowded frame costs. Show puts the given objects beside
 * a camera, adds two test drawings and loads the scene; the caller disposes the game it returns.
 * At takes a new picture on every call, so an assertion sees whatever was changed just before it.
 * Its points are in world units and reach the screen through the main camera.
 */
using Engine.Graphics;

namespace Engine.Tests;

/// <summary>What ends up in the pixels, through the real renderer.</summary>
public sealed class PictureTests
{
    /// <summary>
    /// White, so that a renderer's colour or the light on it shows unchanged. Its 100 units of
    /// drawing are one unit of the world.
    /// </summary>
    private const string Square = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
        <path d="M-50-50h100v100h-100z" fill="#fff"/></svg>
        """;

    // Red above the pivot and to its right, and nothing anywhere else.
    private const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 300">
        <path d="M0 0h100v-100h-100z" fill="red"/></svg>
        """;

    [Fact]
    public void Layers_come_before_orders_and_a_change_of_either_shows_at_once()
    {
        using var game = Show("""
            Red:
              components: { SpriteRenderer: { sprite: square, color: "#ff0000", sortingLayer: Front, order: -5 } }
            Green: { components: { SpriteRenderer: { sprite: square, color: "#00ff00", order: 9 } } }
            Blue: { components: { SpriteRenderer: { sprite: square, color: "#0000ff", order: -9 } } }
            """);
        // Red wins by its layer alone, for its order of -5 is below green's 9.
        AssertColor(Color.Red, 0, 0);

        Scenes.FindByName("Red")!.Require<Renderer>().SortingLayer = "Default";
        // Within one layer the order decides: green has 9, red -5 and blue -9.
        AssertColor(Color.Green, 0, 0);

        Scenes.FindByName("Blue")!.Require<Renderer>().Order = 10;
        AssertColor(Color.Blue, 0, 0);
    }

    [Theory]
    [InlineData("angle: 0", 0.5f, 0.5f)]
    [InlineData("angle: 90", -0.5f, 0.5f)]
    [InlineData("scale: [1, -1]", 0.5f, -0.5f)]
    public void A_sprite_turns_and_mirrors_about_its_pivot(string pose, float x, float y)
    {
        using var game = Show($"Flag: {{ {pose}, components: {{ SpriteRenderer: {{ sprite: flag }} }} }}");

        // At an angle of 90 the red goes from the upper right to the upper left, so positive
        // angles turn anticlockwise. The quarters on either side of the red one must stay black.
        AssertColor(Color.Red, x, y);
        AssertColor(Color.Black, -x, y);
        AssertColor(Color.Black, x, -y);
    }

    [Fact]
    public void Lights_lift_the_dark_where_they_point_and_unlit_things_ignore_it()
    {
        using var game = Show("""
            Night: { components: { Light: { kind: Global, intensity: 0.2 } } }
            Wall: { components: { SpriteRenderer: { sprite: square, size: [20, 20] } } }
            Lamp: { position: [-5, 0], components: { Light: { radius: 2 } } }
            Torch: { position: [2, 0], scale: [-1, 1], components: { Light: { kind: Cone, radius: 4 } } }
            Eye: { position: [5, 3], components: { SpriteRenderer: { sprite: square, unlit: true, order: 1 } } }
            Veil: { position: [5.5, 3], components: { SpriteRenderer: { sprite: square, order: 2 } } }
            """);
        var dark = new Color(0.2f, 0.2f, 0.2f);

        AssertColor(Color.White, -5, 0);
        // The lamp's radius is 2, so at 2.5 above it only the global light of 0.2 is left.
        AssertColor(dark, -5, 2.5f);
        Assert.True(At(1, 0).R > 0.8f);
        // The torch at x = 2 is mirrored and shines to the left: x = 1 is bright, x = 3 lies
        // behind it, and (1, 1) is within its radius but outside the cone.
        AssertColor(dark, 3, 0);
        AssertColor(dark, 1, 1);
        AssertColor(Color.White, 4.75f, 3);
        // The eye spans 4.5 to 5.5 and the veil 5 to 6, so here the veil is on top. It takes the
        // light as usual although what it covers is unlit.
        AssertColor(dark, 5.25f, 3);
    }

    [Fact]
    public void A_mask_shows_one_sprite_inside_it_and_another_outside()
    {
        using var game = Show("""
            Mask: { components: { SpriteMask: { sprite: flag } } }
            Out: { components: { SpriteRenderer: { sprite: square, size: [4, 4], color: "#0000ff", mask: Outside } } }
            In: { components: { SpriteRenderer: { sprite: square, size: [4, 4], color: "#00ff00", mask: Inside } } }
            """);

        // Both sprites cover both points, so only the mask decides between them, and the flag
        // fills just the upper right quarter.
        AssertColor(Color.Green, 0.5f, 0.5f);
        AssertColor(Color.Blue, -0.5f, 0.5f);
    }

    [Fact]
    public void Tiles_join_without_a_seam_however_far_the_camera_is()
    {
        using var game =
            Show("Wall: { components: { SpriteRenderer: { sprite: square, mode: Tiled, size: [99, 99] } } }");

        // The odd heights and the shifted centre make tile edges fall at varying fractions of a
        // pixel, where a seam would let the background through. Even 27 shows only 54 units of the
        // wall's 99 in height.
        foreach (var halfHeight in new[] { 1.3f, 7.7f, 27 })
            Assert.All(
                Picture.Take(new Vector2(0.31f), halfHeight).Raster.Pixels.Distinct(),
                pixel => Assert.Equal(~0u, pixel));
    }

    [Fact]
    public void A_second_camera_is_shown_inside_its_widget_and_nowhere_else()
    {
        using var game = Show("""
            Far:
              position: [500, 0]
              components: { Camera: { fillsWindow: false }, SpriteRenderer: { sprite: square, size: [99, 99] } }
            Screen:
              components: { Canvas: {} }
              children: { View: { components: { Widget: { size: [144, 144] }, CameraView: { camera: /Far } } } }
            """);

        // The far square is 500 units away, so white can only arrive through the widget, whose
        // edge lies between 0.9 and 1.1 units from the middle.
        AssertColor(Color.White, 0.9f, 0.9f);
        AssertColor(Color.Black, 1.1f, 0);
    }

    [Fact]
    public void Gizmos_outline_a_collider_only_when_they_are_asked_for()
    {
        using var game = Show("Wall: { components: { BoxCollider: { size: [2, 2] } } }");
        // The collider is 2 wide about the origin, so its right edge is at x = 1.
        var edge = Camera.Main!.WorldToScreen(new Vector2(1, 0));

        Assert.True(Picture.Take(gizmos: true)[edge].G > 0.4f);
        AssertColor(Color.Black, 1, 0);
    }

    [Fact]
    public void A_crowded_frame_takes_few_draw_calls_and_building_it_allocates_nothing()
    {
        using var game = Show("""
            Night: { base: blocks/night }
            Screen:
              components: { Canvas: {} }
              children:
                Back: { components: { Image: { sprite: square, color: [ink, 0.2] } } }
                List:
                  components: { Widget: { size: [300, 200] }, Clip: {} }
                  children: { Text: { components: { Label: { text: "Crates 3/7", outline: true } } } }
            """);
        var art = game.Content.Ids<Sprite>().Take(200).Select(game.Content.Load<Sprite>).ToList();
        // Art, lighting and blending change from one sprite to the next, so that neighbours seldom
        // match and batching is put to the test.
        var sprites = Enumerable.Range(0, 2000).Select(i => Scatter<SpriteRenderer>(
            renderer => (renderer.Sprite, renderer.Unlit, renderer.Additive) =
                (art[i % art.Count], i % 3 == 0, i % 7 == 0)))
            .ToList();
        for (var i = 0; i < 30; i++)
            Scatter<Light>(light => (light.Kind, light.Haze) = (i % 2 == 0 ? LightKind.Point : LightKind.Cone, 0.1f));

        var frame = new Frame();
        long AllocatedByAFrame()
        {
            // New orders before each frame force a real sort. They are dealt out before the count
            // begins, so only Build is measured.
            sprites.ForEach(sprite => sprite.Order = Chance.Range(0, 50));
            var before = GC.GetAllocatedBytesForCurrentThread();
            frame.Build();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Early frames may still grow buffers that later ones reuse, so only the fourth has to
        // allocate nothing.
        for (var warming = 0; warming < 3; warming++)
            AllocatedByAFrame();
        Assert.Equal(0, AllocatedByAFrame());
        Assert.InRange(frame.Picture.Quads.Length, 2000, 3000);
        var drawCalls = Picture.Take().DrawCalls;
        TestContext.Current.TestOutputHelper?.WriteLine($"draw calls: {drawCalls}");
        // With 2000 sprites, 20 calls mean that a call draws 100 of them on average.
        Assert.InRange(drawCalls, 1, 20);
    }

    private static T Scatter<T>(Action<T> configure) where T : Component, new()
    {
        var thing = new SceneObject("Thing");
        // Within three units of the middle the things overlap heavily and stay in the camera's
        // view.
        thing.Transform.Position = Chance.Game.InsideUnitCircle * 3;
        return thing.Add(configure);
    }

    private static HeadlessGame Show(string objects)
    {
        // Each line of the objects is moved in by two spaces, which makes them siblings of the
        // camera and keeps their own nesting.
        var scene =
            $"children:\n  Camera: {{ components: {{ Camera: {{}} }} }}\n  {objects.ReplaceLineEndings("\n  ")}";
        var game = HeadlessGame.With(("scenes/Shown.yaml", scene), ("art/square.svg", Square), ("art/flag.svg", Flag));
        game.LoadScene("Shown");
        return game;
    }

    private static Color At(float x, float y) => Picture.Take()[Camera.Main!.WorldToScreen(new Vector2(x, y))];

    private static void AssertColor(Color expected, float x, float y)
    {
        var seen = At(x, y);
        var difference = new Vector3(seen.R - expected.R, seen.G - expected.G, seen.B - expected.B);
        // The difference is a distance over red, green and blue, without alpha; 0.04 is about ten
        // steps of 255 in one channel.
        Assert.True(difference.Length() < 0.04f, $"At ({x}, {y}) expected {expected}, but saw {seen}.");
    }
}
