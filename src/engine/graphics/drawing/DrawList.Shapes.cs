namespace Engine.Graphics;

public sealed partial class DrawList
{
    private static readonly Rect WholeSprite = new(Vector2.Zero, Vector2.One);

    /// <summary>A sprite at its own size in world units, with its pivot at the pose's origin.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 pose, Color color) =>
        Part(sprite, sprite.Bounds, WholeSprite, pose, color);

    public void Stretched(Sprite sprite, Rect area, in Matrix3x2 pose, Color color) =>
        Part(sprite, area, WholeSprite, pose, color);

    /// <summary>Stretches a sprite's middle over an area while its borders keep their thickness.</summary>
    /// <param name="borderScale">
    /// The length in the area's units of one world unit of border: 1 in the world, and
    /// <see cref="Graphics.Sprite.SvgUnits"/> in a screen.
    /// </param>
    public void Sliced(Sprite sprite, Rect area, in Matrix3x2 pose, Color color, float borderScale = 1)
    {
        var (low, high) = (sprite.BorderMin * borderScale, sprite.BorderMax * borderScale);

        // In an area too small for them, the borders shrink alike both ways so that round corners stay round.
        var room = area.Size / Vector2.Max(low + high, new Vector2(1e-6f));
        var fit = Math.Clamp(MathF.Min(room.X, room.Y), 0, 1);

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        ReadOnlySpan<Vector2> uvs =
            [Vector2.Zero, sprite.BorderMin / sprite.Size, Vector2.One - sprite.BorderMax / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                if (cuts[x + 1].X > cuts[x].X && cuts[y + 1].Y > cuts[y].Y)
                    Part(sprite, Cell(cuts, x, y), Cell(uvs, x, y), pose, color);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            new(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
    }

    /// <summary>Repeats a sprite over an area from its bottom left corner, cutting the last tiles short.</summary>
    /// <param name="tileScale">The length in the area's units of one world unit of the sprite.</param>
    public void Tiled(Sprite sprite, Rect area, in Matrix3x2 pose, Color color, float tileScale = 1)
    {
        if (tileScale <= 0 || !Shows(area, pose))
            return;

        var tile = sprite.Size * tileScale;
        var count = area.Size / tile - new Vector2(1e-3f);
        for (var y = 0; y < count.Y; y++)
        {
            for (var x = 0; x < count.X; x++)
            {
                var min = area.Min + tile * new Vector2(x, y);
                var max = Vector2.Min(area.Min + tile * new Vector2(x + 1, y + 1), area.Max);
                Part(sprite, new Rect(min, max), new Rect(Vector2.Zero, (max - min) / tile), pose, color);
            }
        }
    }

    /// <summary>A straight line with smooth sides and round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        var length = Vector2.Distance(from, to);
        var along = length > 0 ? (to - from) / length : Vector2.UnitX;
        var pose = new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y);
        var stroke = Graphics.Sprite.Stroke;
        var half = new Vector2(width * stroke.Size.Y / 2 / Graphics.Sprite.StrokeWidth);
        Sliced(stroke, new Rect(-half, half + new Vector2(length, 0)), pose, color, 2 * half.Y / stroke.Size.Y);
    }

    /// <param name="outline">The colour round outlined letters; the typeface's ink unless given.</param>
    public void Text(TextLayout text, in Matrix3x2 pose, Color color, Color? outline = null)
    {
        if (color.A <= 0)
            return;

        var pixelsPerUnit = MathF.Sqrt(MathF.Abs((pose * ToPixels).GetDeterminant()));

        // All outlines go first, or each would bite into the letter before it.
        if (text.Style.Outline)
        {
            var ink = outline ?? text.Face.Ink;
            foreach (ref readonly var letter in text.Letters)
                Letter(letter, GlyphWeight.Outline, pose, ink with { A = ink.A * color.A * color.A }, pixelsPerUnit);
        }

        var weight = text.Style.Bold ? GlyphWeight.Bold : GlyphWeight.Normal;
        foreach (ref readonly var letter in text.Letters)
        {
            var fill = letter.Color is { } own ? own with { A = own.A * color.A } : color;
            Letter(letter, weight, pose, fill, pixelsPerUnit);
        }
    }

    private void Letter(in Letter letter, GlyphWeight weight, in Matrix3x2 pose, Color color, float pixelsPerUnit)
    {
        var shape = new Matrix3x2(letter.Size, 0, letter.Slant * letter.Size, letter.Size, letter.Pen.X, letter.Pen.Y);
        Sprite(letter.Glyph.SpriteFor(weight, letter.Size * pixelsPerUnit), shape * pose, color);
    }
}
