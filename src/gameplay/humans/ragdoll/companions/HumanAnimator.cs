namespace Humans;

/// <summary>
/// Takes a human out of the simulation to play a scripted animation on it through inverse kinematics.
/// </summary>
public sealed class HumanAnimator : Component
{
    private const float RampTime = 1.5f;

    [Authored] private Human _human = null!;
    [Authored] private Animator _animator = null!;

    /// <summary>Keeps the animation's targets with the ragdoll while physics moves it.</summary>
    [Authored] private PositionConstraint _ikPositions = null!;

    /// <summary>These two keep the ragdoll with the animation's targets while it plays.</summary>
    [Authored] private PositionConstraint _rootPositions = null!;

    [Authored] private RotationConstraint _rootRotation = null!;
    [Authored] private InverseKinematics _iKManager = null!;

    private IDisposable? _ikWeightLerp;

    public void Play(string animationName)
    {
        SetAnimated(true);
        _human.DisablePhysics(true);
        if (_iKManager.Weight < 1)
            _ikWeightLerp ??= StartRoutine(RampWeight());
        _animator.SetTrigger(animationName);
    }

    /// <summary>Switching the human's physics on again is left to the caller.</summary>
    public void Stop()
    {
        _ikWeightLerp?.Dispose();
        _ikWeightLerp = null;
        SetAnimated(false);
        _iKManager.Weight = 0;
    }

    private void SetAnimated(bool isAnimated)
    {
        _rootPositions.Enabled = _rootRotation.Enabled = _animator.Enabled = isAnimated;
        _ikPositions.Enabled = !isAnimated;
    }

    private IEnumerable<Rest> RampWeight()
    {
        for (var passedTime = 0f; passedTime < RampTime; passedTime += Time.Delta)
        {
            _iKManager.Weight = passedTime / RampTime;
            yield return Rest.Frame;
        }

        _iKManager.Weight = 1;
    }
}
