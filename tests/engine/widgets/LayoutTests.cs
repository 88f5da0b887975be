/*
 * Checks where widgets land when a canvas is scaled to the window. One YAML screen covers an
 * anchored corner, a row with a hidden and a stretching child, and a grid that takes its height
 * from its cells. Tests place it, change the window size, run frames and compare positions with
 * numbers worked out by hand.
 */
using Engine.Widgets;
using Workshop;

namespace Engine.Tests;

public sealed class LayoutTests
{
    private const string Screen = """
        components: { Canvas: {} }
        children:
          Corner: { components: { Widget: { anchor: TopRight, margin: [20, 10], size: [100, 40] } } }
          Bar:
            components:
              Widget: { anchor: Bottom, size: [0, 80] }
              RowLayout: { spacing: 10, padding: [20, 0] }
            children:
              Fixed: { components: { Widget: { size: [200, 0] } } }
              Hidden: { active: false, components: { Widget: { size: [500, 0] } } }
              Rest: {}
          Grid:
            components:
              Widget: { size: [230, 0], hug: Height }
              GridLayout: { cell: [100, 50], spacing: 10 }
            children: { A: {}, B: {}, C: {} }
        """;

    /// <summary>
    /// The scale fits the smaller of width / 1280 and height / 720: for 2560 by 1080 that is 1.5,
    /// not 2, which leaves a canvas 2560 / 1.5 = 1706.67 wide.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0.8f, 1280)]
    [InlineData(1280, 720, 1, 1280)]
    [InlineData(2560, 1080, 1.5f, 1706.67f)]
    public void A_screen_laid_out_once_follows_the_window(int width, int height, float scale, float canvasWidth)
    {
        using var game = HeadlessGame.With(("templates/screen.yaml", Screen));
        game.Place("screen");
        // Lays the screen out at the starting size first, so the assertions depend on the layout
        // following the change.
        game.RunFrames(1);

        var window = game.Runtime.ScreenSize = new Vector2(width, height);
        game.RunFrames(1);

        AssertNear(window - (new Vector2(70, 30) * scale), game.FindWidget("Corner").ScreenCenter);
        AssertNear(new Vector2(120, 40) * scale, game.FindWidget("Fixed").ScreenCenter);
        // Padding 20 + Fixed 200 + spacing 10 + padding 20 make 250. Hidden takes neither width
        // nor spacing.
        AssertNear(new Vector2(canvasWidth - 250, 80), game.FindWidget("Rest").Size);
        // Two cells and a gap need 210 of the 230, so three children fill two rows: 50 + 10 + 50 =
        // 110.
        AssertNear(new Vector2(230, 110), game.FindWidget("Grid").Size);
        AssertNear(new Vector2(-55, -30), game.FindWidget("C").Center);
    }

    [Fact]
    public void A_widget_moved_by_its_transform_stays_moved_and_still_keeps_to_its_corner()
    {
        using var game = HeadlessGame.With(("templates/screen.yaml", Screen));
        game.Place("screen");
        var corner = game.FindWidget("Corner");

        corner.Transform.LocalPosition -= new Vector2(30, 0);
        game.Runtime.ScreenSize = new Vector2(1600, 720);
        game.RunFrames(2);

        // The scale is 1 here, so the corner's own centre is (1530, 690), and the move of 30 is
        // kept as the widget's offset.
        AssertNear(new Vector2(1500, 690), corner.ScreenCenter);
        AssertNear(new Vector2(-30, 0), corner.Offset);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected} but found {actual}.");
}
