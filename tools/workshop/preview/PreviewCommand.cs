/*
 * Runs a headless game, fills its world from the given name, lets time pass and photographs the
 * result once or as a strip. The world must be set up and run before it is measured, since the
 * fitted view comes from what is drawn at that moment. Each picture then takes its centre and zoom
 * from the options, or else from the game's camera or the fitted view. The pictures end up side by
 * side in one PNG.
 */
using System.CommandLine;
using Engine;
using Engine.Content;
using Engine.Graphics;

namespace Workshop;

/// <summary>Draws a scene, a template or a folder of art into a picture file.</summary>
internal sealed class PreviewCommand : Command
{
    private static readonly Color Backdrop = new(0.36f, 0.35f, 0.45f);

    private readonly Argument<string> _name = new("name") { Description = "A scene, a template or an art folder." };
    private readonly Option<string> _out = new("--out") { Description = "The PNG file to write.", Required = true };
    private readonly Option<float> _after = new("--after") { Description = "Seconds to run before the first picture." };
    private readonly Option<float> _seconds = new("--seconds") { Description = "Makes a strip that spans this long." };
    private readonly Option<bool> _gizmos = new("--gizmos") { Description = "Shows colliders, joints and links." };
    private readonly Option<bool> _fit = new("--fit") { Description = "Frames everything, whatever the camera does." };
    private readonly Option<float?> _zoom = new("--zoom") { Description = "Half the view's height, in world units." };
    private readonly Option<Vector2?> _at = new PairOption("--at", ',', "The view's centre: X,Y.");
    private readonly Option<Vector2?> _size = new PairOption("--size", 'x', "Each picture's size: WxH.");
    private readonly Option<Vector2?> _place = new PairOption("--place", ',', "Where to put the template: X,Y.");
    private readonly Option<string?> _in = new("--in") { Description = "A scene to put the template in." };

    private readonly Option<int> _frames =
        new("--frames") { Description = "How many pictures a strip has.", DefaultValueFactory = _ => 8 };

    public PreviewCommand() : base("preview", "Draws a scene, a template or a folder of art.")
    {
        Arguments.Add(_name);
        Option[] options = [_out, _after, _seconds, _frames, _gizmos, _fit, _at, _zoom, _size, _in, _place];
        foreach (var option in options)
            Options.Add(option);
        SetAction(Run);
    }

    private void Run(ParseResult parsed)
    {
        var seconds = parsed.GetValue(_seconds);
        // Pictures in a strip are smaller by default, as several share one file. Without a
        // positive --seconds there is a single picture.
        var size = parsed.GetValue(_size) ?? (seconds > 0 ? new Vector2(480, 400) : new Vector2(1280, 720));
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = Vector2.Max(size, Vector2.One) });
        SetUp(game, parsed);
        game.Run(parsed.GetValue(_after));

        // Decided before a camera is added below, so that the added camera, which only brings a
        // backdrop, is not followed.
        var follows = Camera.Main is not null && !parsed.GetValue(_fit);
        // Measured once, after the --after run, so the pictures of a strip that does not follow
        // the camera share one view and movement shows against a still frame.
        var fitted = Framing.Holding(Framing.Extent() ?? Rect.Around(Vector2.Zero, new Vector2(4)));
        if (Camera.Main is null)
            new SceneObject("Preview").Add<Camera>().Background = Backdrop;

        var count = seconds > 0 ? Math.Max(2, parsed.GetValue(_frames)) : 1;
        var pictures = new List<Picture>();
        for (var i = 0; i < count; i++)
        {
            // The gaps between the pictures span the whole time: 8 pictures over 3.5 seconds are
            // 0.5 seconds apart. A single picture never reaches the division by count - 1, because
            // the first round runs for 0.
            game.Run(i == 0 ? 0 : seconds / (count - 1));
            var view = follows && Camera.Main is { } camera ? camera.View : fitted;
            pictures.Add(Picture.Take(
                parsed.GetValue(_at) ?? view.Center,
                parsed.GetValue(_zoom) ?? view.HalfHeight,
                parsed.GetValue(_gizmos)));
        }

        var path = parsed.GetRequiredValue(_out);
        // Takes as many columns as fit into 2000 pixels, from one up to the number of pictures: a
        // width of 480 gives 4 columns, so 8 pictures make two rows.
        Picture.Sheet(pictures, Math.Clamp((int)(2000 / size.X), 1, count)).Save(path);
        Console.WriteLine($"picture: {path}");
        // The sheet is a new picture with no count of its own, so the number comes from the last
        // single picture.
        Console.WriteLine($"draw-calls: {pictures[^1].DrawCalls}");
    }

    /// <summary>
    /// Tries the name as a scene, then as a template, then as an art folder, so a scene wins over a
    /// template of the same name. Throws when none of them fits.
    /// </summary>
    private void SetUp(HeadlessGame game, ParseResult parsed)
    {
        var (name, content) = (parsed.GetRequiredValue(_name), game.Content);
        if (content.Contains<Scene>(name))
        {
            game.LoadScene(name);
        }
        else if (content.Contains<Template>(name))
        {
            if (parsed.GetValue(_in) is { } scene)
                game.LoadScene(scene);
            var place = parsed.GetValue(_place) ?? Vector2.Zero;
            game.Place(name, place.X, place.Y);
            game.RunFrames(1);
        }
        else
        {
            var folder = $"{(name.StartsWith("art/", StringComparison.Ordinal) ? name[4..] : name).TrimEnd('/')}/";
            // The slash at the end of both sides makes whole names match: "enemies" takes
            // "enemies/zombie" and an id that is just "enemies", but not "enemies-old/zombie".
            var ids = content.Ids<Sprite>().Where(id => $"{id}/".StartsWith(folder, StringComparison.Ordinal)).ToList();
            if (ids.Count == 0)
                throw new PlayException($"There is no scene, template or art called '{name}'.");
            new SceneObject("Sheet").Add<ArtSheet>().Sprites = [.. ids.Select(content.Load<Sprite>)];
        }
    }
}
