namespace Humans;

/// <summary>
/// Has a human that is lying down draw its legs in as it gets up. With straight legs it rises like a plank.
/// </summary>
public sealed class GetUpPose : Component
{
    private const string Trigger = "GetUp";

    [Authored] private Human _human = null!;

    /// <summary>Degrees off upright from which the torso counts as lying.</summary>
    [Authored] private float _lyingTilt = 50;

    protected override void OnCreated() => _human.StateChanged += OnStateChanged;

    private void OnStateChanged(bool isActive)
    {
        if (isActive && MathF.Abs(Maths.DeltaAngle(_human.Root.Angle, Vector2.Up.Angle)) > _lyingTilt)
            _human.Animator.SetTrigger(Trigger);
    }
}
