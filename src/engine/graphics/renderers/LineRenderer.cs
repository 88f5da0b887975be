using Engine.Content;

namespace Engine.Graphics;

/// <summary>Draws a line through points, solid or as a row of dots.</summary>
public sealed class LineRenderer : ColoredRenderer
{
    [Authored] private List<Vector2> _points = [];
    [Authored] private float _width = 0.05f;

    /// <summary>Whether the points are in the world rather than relative to the object.</summary>
    [Authored] private bool _inWorldSpace = true;

    /// <summary>When set, this is drawn every <see cref="_dotSpacing"/> along the line in place of a stroke.</summary>
    [Authored] private Sprite? _dot;
    [Authored] private float _dotSpacing = 0.25f;

    public IReadOnlyList<Vector2> Points => _points;

    public float Width { get => _width; set => _width = value; }

    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    public override void Draw(DrawList list)
    {
        var pose = _inWorldSpace ? Matrix3x2.Identity : Transform.DrawPose.Matrix;
        var untilDot = 0f;
        for (var i = 1; i < _points.Count; i++)
        {
            Vector2 from = Vector2.Transform(_points[i - 1], pose), to = Vector2.Transform(_points[i], pose);
            if (_dot is null || _dotSpacing <= 0)
            {
                list.Line(from, to, _width, Color);
                continue;
            }

            var length = Vector2.Distance(from, to);
            var area = new Rect(new Vector2(-_width / 2), new Vector2(_width / 2));
            for (; untilDot < length; untilDot += _dotSpacing)
                list.Stretched(
                    _dot, area, Matrix3x2.CreateTranslation(Vector2.Lerp(from, to, untilDot / length)), Color);
            untilDot -= length;
        }
    }
}
