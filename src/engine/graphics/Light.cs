using Engine.Content;

namespace Engine.Graphics;

/// <summary>The shapes of light.</summary>
public enum LightKind
{
    /// <summary>Fades away all round its object.</summary>
    Point,

    /// <summary>A beam along its object's x axis.</summary>
    Cone,

    /// <summary>Lights everything evenly. A scene that has none is shown in full light.</summary>
    Global,
}

/// <summary>Lifts the darkness. Lights together approach full light, so no number of them bleaches the art.</summary>
public sealed class Light : Component
{
    private const int ConeSlices = 12;

    [Authored] private LightKind _kind;
    [Authored] private Color _color = Color.White;
    [Authored] private float _intensity = 1;
    [Authored] private float _radius = 3;

    /// <summary>A cone's full angle, in degrees.</summary>
    [Authored] private float _spread = 50;

    /// <summary>How much of the light is seen in the air itself, from 0 to 1.</summary>
    [Authored] private float _haze;

    /// <summary>How far a point light gets upward and downward, where a ceiling and a floor stop it.</summary>
    [Authored] private float _reachUp = float.PositiveInfinity;
    [Authored] private float _reachDown = float.PositiveInfinity;

    /// <summary>What is left of a global light at intensity 0: the colour of the night.</summary>
    [Authored] private Color _shadow = Color.Black;

    public LightKind Kind { get => _kind; set => _kind = value; }
    public Color Color { get => _color; set => _color = value; }
    public float Intensity { get => _intensity; set => _intensity = value; }
    public float Radius { get => _radius; set => _radius = value; }
    public float Spread { get => _spread; set => _spread = value; }
    public float Haze { get => _haze; set => _haze = value; }

    internal Color GlobalColor => Color.Lerp(_shadow, _color, Math.Clamp(_intensity, 0, 1));

    protected override void OnEnabled() => Scenery.Current.Lights.Add(this);

    protected override void OnDisabled() => Scenery.Current.Lights.Remove(this);

    internal void Draw(DrawList list, float strength)
    {
        if (_radius <= 0)
            return;

        // A light stronger than 1 is laid on again, which widens its bright middle.
        for (var left = MathF.Min(strength, 4); left > 0; left--)
        {
            var color = _color with { A = MathF.Min(left, 1) };
            if (_kind == LightKind.Cone)
                DrawCone(list, color);
            else
                DrawPoint(list, color);
        }
    }

    private void DrawPoint(DrawList list, Color color)
    {
        var min = new Vector2(-_radius, -MathF.Min(_radius, _reachDown));
        var max = new Vector2(_radius, MathF.Min(_radius, _reachUp));
        var place = Matrix3x2.CreateTranslation(Transform.DrawPose.Position);
        list.Part(Sprite.Glow, new Rect(min, max), new Rect(GlowUv(min), GlowUv(max)), place, color);
    }

    private void DrawCone(DrawList list, Color color)
    {
        var pose = Transform.DrawPose.Matrix;
        var heading = new Vector2(pose.M11, pose.M12).Angle;
        for (var slice = 0; slice < ConeSlices; slice++)
        {
            Vertex from = Ray(slice, _radius), to = Ray(slice + 1, _radius);
            list.Quad(Sprite.Glow, Ray(slice + 0.5f, 0), from, to, to);
        }

        Vertex Ray(float slice, float length)
        {
            var side = 2 * slice / ConeSlices - 1;
            var offset = Vector2.FromAngle(heading + side * _spread / 2) * length;
            var softened = color with { A = color.A * MathF.Min(1, 3 * (1 - MathF.Abs(side))) };
            return new Vertex(pose.Translation + offset, GlowUv(offset), softened);
        }
    }

    private Vector2 GlowUv(Vector2 offset) => (offset / _radius + Vector2.One) / 2;
}
