namespace Humans;

/// <summary>
/// A muscle: every step it turns its body toward an angle from its parent, gaining strength once switched on.
/// </summary>
public sealed class TargetRotation2D : Component
{
    [Authored] private Body _rigidbody = null!;
    [Authored] private float _targetAngle;
    [Authored] private bool _invers;
    [Authored] private float _flipShift;
    [Authored] private bool _freeze;
    [Authored] private bool _useLerp = true;
    [Authored] private float _lerpDuration = 2;

    /// <summary>
    /// Farther from its goal than this, the body does not snap: a human still getting up would be set upright with
    /// its legs in the floor.
    /// </summary>
    [Authored] private float _maxSnap = 180;

    private bool _hardMode;
    private float _activeTime;

    /// <summary>Mirrored, the muscle aims at this less its target angle.</summary>
    public float FlipShift
    {
        get => _flipShift;
        set => _flipShift = value;
    }

    /// <summary>Holds the body at the angle in the world, whatever its parent does.</summary>
    public bool Freeze
    {
        get => _freeze;
        set => _freeze = value;
    }

    public bool UseLerp
    {
        get => _useLerp;
        set => _useLerp = value;
    }

    public float LerpDuration
    {
        get => _lerpDuration;
        set => _lerpDuration = value;
    }

    /// <summary>The share of the way to its goal that the body is turned in one step.</summary>
    public float Weight { get; set; }

    /// <summary>Reads as the angle aimed at, mirrored or not. It is set as the unmirrored one.</summary>
    public float Angle
    {
        get => _invers ? FlipShift - _targetAngle : _targetAngle;
        set => _targetAngle = value;
    }

    /// <summary>Setting it also snaps the body to its goal at the next step.</summary>
    public bool Flip
    {
        get => _invers;
        set => (_invers, _hardMode) = (value, true);
    }

    private float Goal => (Transform.Parent?.Angle ?? 0) + Angle;

    public void ResetLerp()
    {
        if (UseLerp)
            (_activeTime, Weight) = (0, 0);
    }

    protected override void OnEnabled() => (_activeTime, Weight) = UseLerp ? (0, 0) : (LerpDuration, 1);

    protected override void OnPhysicsStep()
    {
        var snaps = _hardMode && MathF.Abs(Maths.DeltaAngle(_rigidbody.Angle, Goal)) <= _maxSnap;
        _hardMode = false;
        if (snaps || Freeze)
        {
            _rigidbody.Angle += Maths.DeltaAngle(_rigidbody.Angle, Freeze ? Angle : Goal);
            return;
        }

        if (UseLerp && Weight < 1 && _activeTime < LerpDuration)
        {
            Weight = _activeTime / LerpDuration;
            _activeTime += Time.Step * Time.Scale;
        }

        _rigidbody.TurnTo(Maths.LerpAngle(Transform.Angle, Goal, Weight));
    }

    protected override void OnContentReset()
    {
        _rigidbody ??= Get<Body>()!;
        _targetAngle = Maths.Wrap(Transform.LocalAngle, 360);
    }

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        const float Length = 0.25f;
        gizmos.Line(Transform.Position, Transform.Position + Vector2.FromAngle(Goal) * Length, Color.Blue);
        gizmos.Line(Transform.Position, Transform.Position + Transform.Right * Length, Color.Red);
        gizmos.Circle(_rigidbody.WorldCenter, 0.02f, Color.White);
    }
}
