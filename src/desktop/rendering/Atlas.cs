using Engine.Graphics;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Desktop.Rendering;

/// <summary>Where a sprite lies in the atlas, in texture coordinates.</summary>
/// <param name="Fringe">The share of its size by which a cut-out may be overdrawn to reach its clear margin.</param>
public sealed record AtlasRegion(Texture2D Page, Vector2 BottomLeft, Vector2 Size, Vector2 Fringe);

/// <summary>
/// Packs sprites and glyphs into a large texture as they come into view, so that a frame takes a few draw calls. All
/// the game's art would not fit on one page, but one scene's does.
/// </summary>
public sealed class Atlas(GraphicsDevice device, RasterCache cache) : IDisposable
{
    /// <summary>The coarsest mip level that is filled; sampling must stop there.</summary>
    public const int LastLevel = 3;

    private const int PageWidth = 4096;
    private const int PageHeight = 4096;

    // Sprites start on whole texels of the coarsest level and keep one between them, so none bleeds into another.
    private const int Cell = 1 << LastLevel;

    private readonly Dictionary<Sprite, AtlasRegion> _regions = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Sprite> _newcomers = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Texture2D Texture, Skyline Space)> _pages = [];

    /// <summary>The place of a sprite that <see cref="Admit"/> has seen.</summary>
    public AtlasRegion this[Sprite sprite] => _regions[sprite];

    /// <summary>Packs whatever a list draws that is not packed yet.</summary>
    public void Admit(DrawList list)
    {
        foreach (ref readonly var quad in list.Quads)
        {
            if (!_regions.ContainsKey(quad.Sprite))
                _newcomers.Add(quad.Sprite);
        }

        if (_newcomers.Count > 0)
            PackNewcomers();
    }

    /// <summary>Makes room for another scene's art, keeping one page to put it on.</summary>
    public void Clear()
    {
        _regions.Clear();
        for (; _pages.Count > 1; _pages.RemoveAt(1))
            _pages[1].Texture.Dispose();
        if (_pages is [var (texture, _)])
            _pages[0] = (texture, EmptySpace());
    }

    public void Dispose()
    {
        foreach (var page in _pages)
            page.Texture.Dispose();
    }

    private static Skyline EmptySpace() => new(PageWidth / Cell, PageHeight / Cell);

    private void PackNewcomers()
    {
        // Tall ones first, which packs tightest.
        var painted = _newcomers.OrderByDescending(sprite => sprite.Size.Y)
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(SvgPainter.MostAtOnce)
            .Select(sprite => (Sprite: sprite, Raster: cache.Get(sprite)));
        foreach (var (sprite, raster) in painted)
            _regions[sprite] = Add(sprite, raster);
        _newcomers.Clear();
    }

    private AtlasRegion Add(Sprite sprite, Raster raster)
    {
        var columns = (raster.Width + Cell - 1) / Cell + 2;
        var rows = (raster.Height + Cell - 1) / Cell + 2;
        var (page, x, y) = Place(columns, rows);

        // A clear margin smooths a cut-out's edge at any angle; a repeated one lets tiles and slices join.
        var isCutOut = !sprite.IsSeamless && raster.HasClearCorners;
        var level = raster.Framed(columns * Cell, rows * Cell, Cell, repeatEdge: !isCutOut);
        for (var mip = 0; mip <= LastLevel; mip++, level = level.Halved())
        {
            var area = new Rectangle(x >> mip, y >> mip, level.Width, level.Height);
            page.SetData(mip, area, level.Pixels, 0, level.Pixels.Length);
        }

        var size = new Vector2(raster.Width, raster.Height);
        var texel = new Vector2(1f / PageWidth, 1f / PageHeight);
        return new AtlasRegion(
            page,
            new Vector2(x + Cell, y + Cell + raster.Height) * texel,
            new Vector2(size.X, -size.Y) * texel,
            isCutOut ? new Vector2(Cell / 2f) / size : Vector2.Zero);
    }

    private (Texture2D Page, int X, int Y) Place(int columns, int rows)
    {
        for (var i = 0; ; i++)
        {
            if (i == _pages.Count)
            {
                var texture = new Texture2D(device, PageWidth, PageHeight, mipmap: true, SurfaceFormat.Color);
                _pages.Add((texture, EmptySpace()));
            }

            if (_pages[i].Space.TryPlace(columns, rows, out var column, out var row))
                return (_pages[i].Texture, column * Cell, row * Cell);
        }
    }
}
