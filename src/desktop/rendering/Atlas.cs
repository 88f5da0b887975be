using Engine.Graphics;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Desktop.Rendering;

/// <summary>Where a sprite lies in the atlas, in texture coordinates.</summary>
/// <param name="Fringe">The share of its size by which a cut-out may be overdrawn to reach its clear margin.</param>
public sealed record AtlasRegion(Texture2D Page, Vector2 BottomLeft, Vector2 Size, Vector2 Fringe);

/// <summary>Packs sprites and glyphs into a few large textures, so that a frame takes a few draw calls.</summary>
public sealed class Atlas(GraphicsDevice device, RasterCache cache) : IDisposable
{
    /// <summary>The coarsest mip level that is filled; sampling must stop there.</summary>
    public const int LastLevel = 3;

    private const int PageWidth = 8192;
    private const int PageHeight = 4096;

    // Sprites start on whole texels of the coarsest level and keep one between them, so none bleeds into another.
    private const int Cell = 1 << LastLevel;

    private readonly Dictionary<Sprite, AtlasRegion> _regions = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(string Svg, float Density), AtlasRegion> _bySource = [];
    private readonly List<(Texture2D Texture, Skyline Space)> _pages = [];

    public AtlasRegion this[Sprite sprite]
    {
        get
        {
            if (_regions.TryGetValue(sprite, out var region))
                return region;

            return _regions[sprite] =
                _bySource.GetValueOrDefault((sprite.Svg, sprite.Density)) ?? Add(sprite, cache.Get(sprite));
        }
    }

    /// <summary>Packs sprites ahead of their first use, which would otherwise cost that frame a moment.</summary>
    public void Warm(IEnumerable<Sprite> sprites)
    {
        var painted = sprites
            .DistinctBy(sprite => sprite.Svg)
            .Where(sprite => !_bySource.ContainsKey((sprite.Svg, sprite.Density)))
            .OrderByDescending(sprite => sprite.Size.Y)
            .AsParallel()
            .AsOrdered()
            .Select(sprite => (Sprite: sprite, Raster: cache.Get(sprite)));
        foreach (var (sprite, raster) in painted)
            Add(sprite, raster);
    }

    public void Dispose()
    {
        foreach (var page in _pages)
            page.Texture.Dispose();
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
        return _bySource[(sprite.Svg, sprite.Density)] = new AtlasRegion(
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
                _pages.Add((texture, new Skyline(PageWidth / Cell, PageHeight / Cell)));
            }

            if (_pages[i].Space.TryPlace(columns, rows, out var column, out var row))
                return (_pages[i].Texture, column * Cell, row * Cell);
        }
    }
}
