using Desktop.Rendering;
using Engine;
using Engine.Graphics;

namespace Desktop;

/// <summary>
/// Paints all art into the cache on a first launch, behind a progress bar. Later launches skip it: a sprite that has
/// changed since is simply painted when it first comes into view.
/// </summary>
internal sealed class ArtPreparation : ScreenRenderer
{
    private const string Caption = "Nailing up the doors...";

    private static readonly Vector2 BarSize = new(480, 16);

    private readonly TextLayout _caption = new();
    private int _total = 1;
    private int _painted;

    public static void RunOnce(Action then)
    {
        // Where the cache may keep nothing, painting it all ahead would be done again at every launch.
        var folder = Installation.CacheFolder("art");
        if (Directory.Exists(folder) || !Cache.HasRoomFor(folder, 0))
            then();
        else
            new SceneObject(nameof(ArtPreparation)).Add<ArtPreparation>().Run(new RasterCache(folder), then).Forget();
    }

    public override void Draw(DrawList list)
    {
        var palette = Runtime.Current.Content.Project.Palette;
        var middle = Matrix3x2.CreateScale(Screen.Height / 720f) * Matrix3x2.CreateTranslation(Screen.Size / 2);
        var bar = Rect.Around(Vector2.Zero, BarSize);
        var done = bar with { Max = bar.Min + BarSize * new Vector2((float)_painted / _total, 1) };

        var above = Rect.Around(new Vector2(0, 48), new Vector2(BarSize.X, 48));
        _caption.Set(Caption, new TextStyle(32, TextAnchor.MiddleCenter), above);
        list.Stretched(Sprite.Solid, new Rect(Vector2.Zero, Screen.Size), Matrix3x2.Identity, palette["ink"]);
        list.Stretched(Sprite.Solid, bar.Grown(4), middle, palette["panel"]);
        list.Stretched(Sprite.Solid, done, middle, palette["gold"]);
        list.Text(_caption, middle, palette["text"]);
    }

    private async Task Run(RasterCache cache, Action then)
    {
        try
        {
            await Paint(cache);
        }
        finally
        {
            // This is only a head start: one bad drawing must not leave the player looking at the bar for ever.
            then();
        }
    }

    private async Task Paint(RasterCache cache)
    {
        var sprites = Runtime.Current.Content.LoadAll<Sprite>();
        _total = sprites.Count;
        await BackgroundPainter.PaintAll(cache, sprites, () => System.Threading.Interlocked.Increment(ref _painted));

        // Painting leaves a great deal of garbage, which goes back to the system before the game grows.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
