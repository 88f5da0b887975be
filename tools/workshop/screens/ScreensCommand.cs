/*
 * Runs the tour of the screens and saves a picture of the window each time the tour reports one.
 * The tour drives the game and calls back while the screen is up, so the picture must be taken
 * inside that callback.
 */
using System.CommandLine;

namespace Workshop;

/// <summary>Saves a picture of every screen of the game.</summary>
internal sealed class ScreensCommand : Command
{
    public ScreensCommand() : base("screens", "Clicks its way to every screen and saves a picture of each.")
    {
        var folder = new Option<string>("--out") { Description = "The folder to write to.", Required = true };
        var size = new PairOption("--size", 'x', "The window's size: WxH.");
        Options.Add(folder);
        Options.Add(size);
        SetAction(parsed =>
        {
            var options = new HeadlessOptions();
            // Without the option the default window size stays; a given size is raised to at least
            // one pixel each way.
            if (parsed.GetValue(size) is { } pixels)
                options = options with { ScreenSize = Vector2.Max(pixels, Vector2.One) };

            var directory = Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName;
            var count = 0;
            // The count is shared with the callback and raised before use, so file names sort in
            // the tour's order, as in "01-privacy.png".
            ScreenTour.Take(options, name =>
            {
                var path = Path.Combine(directory, $"{++count:00}-{name}.png");
                Picture.Take().Save(path);
                Console.WriteLine($"{name}: {path}");
            });
            Console.WriteLine($"screens: {count}");
        });
    }
}
