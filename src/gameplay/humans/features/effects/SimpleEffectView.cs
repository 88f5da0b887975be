/*
 * Drives a visual effect and two constraints, so the picture takes its position and rotation from
 * the human while staying elsewhere in the hierarchy.
 */
namespace HumanFeatures;

/// <summary>Plays a visual effect that follows the human without being its child.</summary>
public sealed class SimpleEffectView : EffectView
{
    [Authored] private VisualEffect _visualEffect = null!;
    [Authored] private PositionConstraint _positionConstraint = null!;
    [Authored] private RotationConstraint _rotationConstraint = null!;

    public override void Show() => _visualEffect.Play();

    public override void Hide() => _visualEffect.Stop();

    public override void SetParent(Transform parent)
    {
        // The source is set before the constraints are enabled, so a reused view does not follow
        // its previous human.
        _positionConstraint.Source = _rotationConstraint.Source = parent;
        _positionConstraint.Enabled = _rotationConstraint.Enabled = true;
    }

    public override void ResetParent() => _positionConstraint.Enabled = _rotationConstraint.Enabled = false;
}
