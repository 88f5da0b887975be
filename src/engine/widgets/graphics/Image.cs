using Engine.Content;
using Engine.Graphics;

namespace Engine.Widgets;

/// <summary>How an image shows less than all of itself.</summary>
public enum FillMode
{
    /// <summary>From the left, as a bar.</summary>
    Bar,

    /// <summary>Clockwise from the top, as a dial.</summary>
    Dial,
}

/// <summary>A sprite. One with slices covers the rectangle; any other fits inside it and keeps its shape.</summary>
public sealed class Image() : Graphic(Color.White, blocksPointer: true)
{
    private const int DialSectors = 8;

    [Authored] private Sprite? _sprite;
    [Authored] private bool _stretches;
    [Authored] private float _fill = 1;
    [Authored] private FillMode _fillMode;

    public Sprite? Sprite
    {
        get => _sprite;
        set => _sprite = value;
    }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get => _fill;
        set => _fill = value > 0 ? Math.Min(value, 1) : 0;
    }

    protected internal override void Draw(DrawList list, Rect area, in Matrix3x2 pose, Color color)
    {
        if (_sprite is not { } sprite || _fill <= 0)
            return;

        var share = new Vector2(_fill, 1);
        if (sprite.BorderMin + sprite.BorderMax != Vector2.Zero)
        {
            list.Sliced(sprite, new Rect(area.Min, area.Min + (area.Size * share)), pose, color, Sprite.SvgUnits);
            return;
        }

        var room = area.Size / sprite.Size;
        var size = _stretches ? area.Size : sprite.Size * Math.Min(room.X, room.Y);
        if (_fillMode == FillMode.Dial && _fill < 1)
        {
            DrawDial(list, sprite, Matrix3x2.CreateScale(size) * pose, color);
        }
        else
        {
            list.Part(sprite, new Rect(-size / 2, (size * share) - (size / 2)), new Rect(default, share), pose, color);
        }
    }

    // Eight triangles of a square of side one, so that none has a corner of the square in the middle of its edge.
    private void DrawDial(DrawList list, Sprite sprite, Matrix3x2 pose, Color color)
    {
        var middle = At(Vector2.Zero);
        for (var i = 0; i < _fill * DialSectors; i++)
        {
            var end = OnRim(Math.Min((i + 1f) / DialSectors, _fill));
            list.Quad(sprite, middle, OnRim((float)i / DialSectors), end, end);
        }

        Vertex At(Vector2 point) => new(Vector2.Transform(point, pose), point + new Vector2(0.5f), color);

        Vertex OnRim(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return At(new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }
    }
}
