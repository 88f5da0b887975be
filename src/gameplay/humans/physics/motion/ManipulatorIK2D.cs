namespace Humans;

/// <summary>Keeps a target of the inverse kinematics at an offset from this object, facing back toward it.</summary>
public sealed class ManipulatorIK2D : Component
{
    [Authored] private Transform? _targetIK;
    [Authored] private Vector2 _positionOffset = Vector2.Right;
    [Authored] private float _angleOffset;

    protected override void OnFrame()
    {
        if (_targetIK is null)
            return;

        _targetIK.Right = (Transform.Position - _targetIK.Position).Normalized;
        _targetIK.LocalAngle += _angleOffset;
        _targetIK.Position = Transform.Position + _positionOffset;
    }

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        if (_targetIK is not null)
            gizmos.Line(_targetIK.Position, Transform.Position, Color.White);
    }
}
