/*
 * Places its object at an offset from a slot's pivot, then has two constraints follow that pivot
 * until they are switched off.
 */
namespace Humans;

/// <summary>Keeps its object on a human's slot without becoming part of the human.</summary>
public sealed class HumanSlotTarget : Component
{
    [Authored] private Vector2 _positionOffset;
    [Authored] private float _rotationOffset;
    [Authored] private PositionConstraint _positionConstraint = null!;
    [Authored] private RotationConstraint _rotationConstraint = null!;

    public void Bind(HumanSlot slot)
    {
        // The offset is in the pivot's own space, so it turns with the slot.
        var pose = slot.Pivot.Pose.ToWorld(new Pose(_positionOffset, _rotationOffset, Vector2.One));
        Transform.Place(pose.Position, pose.Angle);
        foreach (var constraint in (ReadOnlySpan<Constraint>)[_positionConstraint, _rotationConstraint])
            (constraint.Source, constraint.Weight, constraint.Enabled) = (slot.Pivot, 1, true);
    }

    /// <summary>
    /// Source and weight stay as they were; the next Bind overwrites them.
    /// </summary>
    public void Release() => _positionConstraint.Enabled = _rotationConstraint.Enabled = false;
}
