namespace Humans;

/// <summary>
/// Throws a body at a point, along a ballistic path or with a plain push, and knows the path beforehand.
/// </summary>
public sealed class ObjectThrower2D : Component
{
    private const float SteepestAngle = 89;
    private const float TossSpeed = 2;
    private const float TossTime = 0.4f;

    /// <summary>
    /// The launch formula runs off to infinity near its singular cases, and no body can go faster than this.
    /// </summary>
    private const float ImpossibleSpeed = 100;

    [Authored] private Transform? _target;
    [Authored] private Vector2 _targetPosition;
    [Authored] private bool _clampMagnitude;
    [Authored] private float _maxMagnitude = 3;
    [Authored] private float _angle = 30;
    [Authored] private bool _autoAngle = true;
    [Authored] private bool _useForce;
    [Authored] private float _force = 1000;

    /// <summary>Degrees added to the automatic angle, by the target's height.</summary>
    [Authored] private Curve _angleCurveY = null!;

    /// <summary>Degrees added to the automatic angle, by the target's height plus its distance.</summary>
    [Authored] private Curve _angleCurveX = null!;

    private Body? _itemToThrow;

    public float Angle { get => _angle; set => _angle = value; }

    public bool AutoAngle { get => _autoAngle; set => _autoAngle = value; }

    public bool UseForce { get => _useForce; set => _useForce = value; }

    public float Force { get => _force; set => _force = value; }

    [Authored] public bool UseDirectionOnly { get; set; }

    public Transform? Target
    {
        get => _target;
        set
        {
            if (value.Required("try to set NULL") != _target)
                (_target, _targetPosition) = (value, value.Position);
        }
    }

    public Vector2 TargetPosition
    {
        get => _target?.Position ?? _targetPosition;
        set
        {
            _target?.Position = value;
            _targetPosition = value;
        }
    }

    private static float G => MathF.Abs(PhysicsWorld.Gravity.Y);

    public void Throw(Body? body)
    {
        _itemToThrow = body.Required("Item is NULL!");
        if (_useForce)
            _itemToThrow.AddForce(GetThrowForce(_itemToThrow.Position));
        else
            _itemToThrow.Velocity = CalculateVelocity(TargetPosition - _itemToThrow.Position);
    }

    public Vector2 GetThrowForce(Vector2 bodyPosition) => CalculateForceVector(_force, bodyPosition, TargetPosition);

    /// <summary>Fills the array with the path, at equal times, from the start to where it passes the target.</summary>
    public void GetTrajectory(Vector2 start, Vector2 end, ref Vector2[] points)
    {
        var velocity = CalculateVelocity(end - start);
        var duration = (end.X - start.X) / velocity.X;
        if (!float.IsFinite(duration))
            duration = TossTime;

        for (var i = 0; i < points.Length; i++)
        {
            var time = i * duration / Math.Max(points.Length - 1, 1);
            points[i] = start + velocity * time + Vector2.Down * (G * time * time / 2);
        }
    }

    private static Vector2 Heading(float angle, Vector2 offset) =>
        Vector2.FromAngle(angle) * new Vector2(Maths.Sign(offset.X), 1);

    private Vector2 CalculateForceVector(float force, Vector2 start, Vector2 end) =>
        (UseDirectionOnly ? (end - start).Normalized : Heading(GetAngle(end - start), end - start)) * force;

    private float GetAngle(Vector2 offset)
    {
        if (!_autoAngle)
            return _angle;

        var elevation = Vector2.Abs(offset).Angle;
        var angle = elevation + _angleCurveY.Evaluate(offset.Y) + _angleCurveX.Evaluate(offset.Y + MathF.Abs(offset.X));
        return offset.Y > 0 ? Math.Clamp(angle, 0, SteepestAngle) : angle;
    }

    private Vector2 CalculateVelocity(Vector2 offset)
    {
        var angle = GetAngle(offset);
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        var length = offset.Length();
        var speed = MathF.Sqrt(MathF.Abs(G * length * length / (2 * cos * cos * (offset.Y - length * sin / cos))));
        if (_clampMagnitude && float.IsFinite(speed))
            speed = MathF.Min(speed, _maxMagnitude);

        if (speed < ImpossibleSpeed)
            return Heading(angle, offset) * speed;
        return (offset.Normalized == Vector2.Zero ? Vector2.Up : offset.Normalized) * TossSpeed;
    }
}
