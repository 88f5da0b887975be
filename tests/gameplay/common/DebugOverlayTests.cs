/*
 * Checks the debug widgets: the frame rate counter, the overlay that holds it with the version
 * text, and the version indicator. Templates come partly from inline YAML and partly from the
 * game's own content. Results are read from a label, from the quads of a built frame or from the
 * log.
 */
using Engine.Graphics;
using Engine.Widgets;
using EngineLibrary.Debugging;

namespace Gameplay.Tests;

public sealed class DebugOverlayTests
{
    /// <summary>
    /// The gradient runs from black at 0 to white at 60, so 30 gives 0.5 and faster rates stay
    /// white. The number shown stops at 144.
    /// </summary>
    [Theory]
    [InlineData(30, "30", 0.5f)]
    [InlineData(60, "60", 1)]
    [InlineData(200, "144", 1)]
    public void The_counter_shows_the_rate_in_its_colour_and_survives_a_pause(int rate, string shown, float brightness)
    {
        const string counter = """
            components: { FpsCounter: { ignoreDebugMode: true, gradient: [black, white], outputText: ./Text } }
            children: { Text: { components: { Label: {} } } }
            """;
        using var game = new HeadlessGame(new() { FrameRate = rate, Files = [("templates/counter.yaml", counter)] });
        var label = game.Place<Label>("counter");

        game.Run(1.2f);
        Time.Scale = 0;
        // A full stretch at scale zero: a counter fed by scaled time would change or break here.
        game.Run(1.2f);

        Assert.Equal(shown, label.Text);
        Assert.Equal(brightness, label.Color.R, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_overlay_is_drawn_within_the_window_in_development_builds_only(bool isDevelopment)
    {
        using var game = new HeadlessGame(new() { IsDevelopmentBuild = isDevelopment });
        game.Place("debug-overlay");
        game.Run(1);

        var frame = new Frame();
        frame.Build();

        // One quad is expected per visible letter: the counter's two digits once, and the version
        // text twice over. The space after "Version" is left out because it draws nothing.
        var letters = "60".Length + 2 * $"Version{Application.Version}".Length;
        Assert.Equal(isDevelopment ? letters : 0, frame.Picture.Quads.Length);
    }

    [Fact]
    public void A_version_file_is_cut_short_and_an_empty_one_is_passed_over()
    {
        using var game = HeadlessGame.With(
            ("texts/long.txt", new string('7', 150)),
            ("texts/empty.txt", ""),
            ("templates/long.yaml", "components: { VersionIndicator: { file: long } }"),
            ("templates/empty.yaml", "components: { VersionIndicator: { file: empty } }"));

        // The file holds 150 characters, of which the first 100 are kept.
        Assert.Equal($"Version {new string('7', 100)}", game.Place<VersionIndicator>("long").Version);
        // An empty file falls back to the application's version and leaves a line in the log.
        Assert.Equal($"Version {Application.Version}", game.Place<VersionIndicator>("empty").Version);
        Assert.Contains(game.LogLines, line => line.Text.Contains("failed to read 'empty'"));
    }
}
