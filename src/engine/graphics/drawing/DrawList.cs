using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>
/// Quads in the order they are painted. Callers give shapes in their own space with a pose that leads from there to
/// the world (or to the screen); the list keeps what can be seen, in pixels. It allocates only while it grows.
/// </summary>
public sealed partial class DrawList
{
    private readonly List<DrawQuad> _quads = [];
    private readonly Stack<Rect> _outerClips = new();
    private Rect _clip;
    private Color _tint = Color.White;

    public ReadOnlySpan<DrawQuad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>Leads from the space that poses end in to pixels: a camera's view, or none for a screen.</summary>
    public Matrix3x2 ToPixels { get; set; } = Matrix3x2.Identity;

    public Paint Paint { get; set; }

    public float PixelsPerUnit => MathF.Sqrt(MathF.Abs(ToPixels.GetDeterminant()));

    public void Clear(Vector2 screenSize)
    {
        _quads.Clear();
        _outerClips.Clear();
        _clip = new Rect(Vector2.Zero, screenSize);
        _tint = Color.White;
        ToPixels = Matrix3x2.Identity;
        Paint = default;
    }

    /// <summary>Until <see cref="PopClip"/>, shows only what lies within the upright box round the area.</summary>
    public void PushClip(Rect area, in Matrix3x2 pose)
    {
        _outerClips.Push(_clip);
        var toPixels = pose * ToPixels;
        Vector2 a = Vector2.Transform(area.Min, toPixels), b = Vector2.Transform(area.Max, toPixels);
        var min = Vector2.Clamp(Vector2.Min(a, b), _clip.Min, _clip.Max);
        _clip = new Rect(min, Vector2.Clamp(Vector2.Max(a, b), min, _clip.Max));
    }

    public void PopClip() => _clip = _outerClips.Pop();

    /// <summary>Shows what a camera sees, unlit, inside an area of a screen.</summary>
    public void View(Camera camera, Rect area, in Matrix3x2 pose, Color tint)
    {
        var (toPixels, paint) = (ToPixels, Paint);
        PushClip(area, pose);
        ToPixels = camera.View.Onto(area) * pose * toPixels;
        _tint = tint;

        Scenery.Current.DrawRenderers(this, lit: false);

        _tint = Color.White;
        (ToPixels, Paint) = (toPixels, paint);
        PopClip();
    }

    /// <summary>Any four corners, in order round the quad; two may coincide to make a triangle.</summary>
    public void Quad(Sprite sprite, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        Add(sprite, OnScreen(a), OnScreen(b), OnScreen(c), OnScreen(d), isWhole: false);

    /// <summary>The part <paramref name="uv"/> of a sprite, stretched over an area.</summary>
    public void Part(Sprite sprite, Rect area, Rect uv, in Matrix3x2 pose, Color color)
    {
        if (color.A <= 0)
            return;

        var toPixels = pose * ToPixels;
        color *= _tint;
        Add(
            sprite,
            new Vertex(Vector2.Transform(area.Min, toPixels), uv.Min, color),
            new Vertex(Vector2.Transform(new(area.Max.X, area.Min.Y), toPixels), new(uv.Max.X, uv.Min.Y), color),
            new Vertex(Vector2.Transform(area.Max, toPixels), uv.Max, color),
            new Vertex(Vector2.Transform(new(area.Min.X, area.Max.Y), toPixels), new(uv.Min.X, uv.Max.Y), color),
            uv == WholeSprite);
    }

    /// <summary>Whether any of an area would show: lets a caller skip many quads at once.</summary>
    public bool Shows(Rect area, in Matrix3x2 pose)
    {
        var toPixels = pose * ToPixels;
        return Shows(
            Vector2.Transform(area.Min, toPixels),
            Vector2.Transform(new(area.Max.X, area.Min.Y), toPixels),
            Vector2.Transform(area.Max, toPixels),
            Vector2.Transform(new(area.Min.X, area.Max.Y), toPixels));
    }

    private bool Shows(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return max.X > _clip.Min.X && min.X < _clip.Max.X && max.Y > _clip.Min.Y && min.Y < _clip.Max.Y;
    }

    private Vertex OnScreen(in Vertex vertex) =>
        new(Vector2.Transform(vertex.Position, ToPixels), vertex.Uv, vertex.Color * _tint);

    private void Add(Sprite sprite, in Vertex a, in Vertex b, in Vertex c, in Vertex d, bool isWhole)
    {
        if (!Shows(a.Position, b.Position, c.Position, d.Position))
            return;

        _quads.Add(
            new() { Sprite = sprite, A = a, B = b, C = c, D = d, Paint = Paint, Clip = _clip, IsWhole = isWhole });
    }
}
