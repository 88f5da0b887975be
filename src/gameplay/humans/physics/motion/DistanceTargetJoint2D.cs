namespace Humans;

/// <summary>Makes a hand reach for a target, but no farther than an arm's length from the shoulder.</summary>
public sealed class DistanceTargetJoint2D : Component
{
    [Authored] private Transform _anchor = null!;
    [Authored] private TargetJoint _targetJoint = null!;
    [Authored] private float _distance = 0.85f;

    /// <summary>A squared distance: a hand this near its target is left alone.</summary>
    [Authored] private float _distanceThreshold = 0.1f;

    [Authored] private Transform? _target;
    [Authored] private Vector2 _targetPosition;

    /// <summary>
    /// The bones of the arm. While it reaches their muscles give way, or they would hold the hand back.
    /// </summary>
    [Authored] private Body[] _yielding = [];

    /// <summary>
    /// A target farther off than this is pointed at, with the muscles. A pull on the hand alone leaves the elbow bent,
    /// and a gun in that hand wide of its mark.
    /// </summary>
    [Authored] private float _pointBeyond = float.PositiveInfinity;

    private float[] _firmness = [];
    private IDisposable? _pointing;

    /// <summary>Setting it starts the reaching, and clearing it stops.</summary>
    public Transform? Target
    {
        get => _target;
        set
        {
            // The same target counts as new once the mover has been switched off under it, as a limp arm's is.
            if (value == _target && (Enabled || value is null))
                return;

            _target = value;
            _targetPosition = value?.Position ?? _targetPosition;
            Enabled = value is not null;
        }
    }

    public Vector2 TargetPosition
    {
        get => _target.Exists() ? _target.Position : _targetPosition;
        set
        {
            _target?.Position = value;
            _targetPosition = value;
        }
    }

    public Vector2 AnchorPosition => _anchor.Position;

    public Vector2 CalculatedTargetPosition => _targetJoint.Target;

    protected override void OnCreated() => _firmness = [.. _yielding.Select(bone => bone.TurnInertia)];

    protected override void OnEnabled() => SetReaching(true);

    protected override void OnDisabled() => SetReaching(false);

    protected override void OnFrame()
    {
        if (Vector2.DistanceSquared(TargetPosition, _targetJoint.WorldAnchor) > _distanceThreshold)
            _targetJoint.Target = AnchorPosition.MovedTowards(TargetPosition, _distance);
    }

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        var start = AnchorPosition + Vector2.Up * 0.02f;
        var reach = _target is null ? _anchor.Right * _distance : TargetPosition - AnchorPosition;
        gizmos.Line(start, start + reach.WithMaxLength(_distance), Color.Yellow);
    }

    private void SetReaching(bool isReaching)
    {
        _targetJoint.Enabled = isReaching;
        _pointing?.Dispose();
        Brace(!isReaching);

        // On the stream, which comes after the muscles' own turn and so has the last word.
        _pointing = isReaching ? Streams.EveryStep.Subscribe(_ => Point()) : null;
    }

    private void Point()
    {
        var line = TargetPosition - AnchorPosition;
        var isPointing = line.Length() > _pointBeyond;
        Brace(isPointing);
        if (!isPointing)
            return;

        foreach (var bone in _yielding)
        {
            var along = bone.Transform.ToWorld(Vector2.UnitX) - bone.Position;
            bone.TurnTo(bone.Angle + Maths.DeltaAngle(along.Angle, line.Angle));
        }
    }

    private void Brace(bool isFirm)
    {
        for (var i = 0; i < _yielding.Length; i++)
            _yielding[i].TurnInertia = isFirm ? _firmness[i] : 0;
    }
}
