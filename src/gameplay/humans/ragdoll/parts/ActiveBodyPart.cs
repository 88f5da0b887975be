namespace Humans;

/// <summary>A body part with a muscle. Standing and lying limp differ only in whether the muscles are on.</summary>
public class ActiveBodyPart : BodyPart
{
    [Authored] private TargetRotation2D _targetRotation = null!;
    [Authored] private bool _alwaysDisabled;

    public bool AlwaysDisabled
    {
        get => _alwaysDisabled;
        set => _alwaysDisabled = value;
    }

    public virtual bool Flip
    {
        get => _targetRotation.Flip;
        set => _targetRotation.Flip = value;
    }

    public bool IsActive => _targetRotation.Enabled;

    /// <summary>How long the muscle takes to reach its full strength.</summary>
    public float ActivationTime
    {
        get => _targetRotation.LerpDuration;
        set => _targetRotation.LerpDuration = value;
    }

    protected TargetRotation2D Muscle => _targetRotation;

    public void ResetActiveBehaviour() => _targetRotation.ResetLerp();

    public virtual void FreezeRotation(bool freeze) => _targetRotation.Freeze = freeze;

    public void Activate() => InnerAcivate();

    public void Deactivate() => InnerDeacivate();

    internal void InnerAcivate()
    {
        if (!AlwaysDisabled)
            _targetRotation.Enabled = true;
    }

    internal void InnerDeacivate() => _targetRotation.Enabled = false;

    protected override void OnAwake()
    {
        if (AlwaysDisabled)
            InnerDeacivate();
    }

    protected override void OnReset() => _targetRotation ??= Get<TargetRotation2D>()!;
}
