namespace Humans;

/// <summary>A muscled body part that hangs on a hinge, which can be mirrored, locked and torn off.</summary>
public sealed class HumanJoint : ActiveBodyPart
{
    private readonly AngleLimits _freezeLimits = new(0, 0);

    [Authored] private Hinge _joint = null!;
    [Authored] private bool _flip;
    [Authored] private bool _canDetach = true;

    private bool _freeze;
    private bool _useLimites;
    private AngleLimits _originalLimits;
    private AngleLimits _flipedLimits;

    public override bool Flip
    {
        get => _flip;
        set
        {
            if (value == _flip)
                return;

            _flip = value;
            MakeFlip();
        }
    }

    private AngleLimits FreeLimits => _flip ? _flipedLimits : _originalLimits;

    /// <summary>
    /// Locks the hinge straight with the muscle off, or frees it, without limits, with the muscle on.
    /// </summary>
    public override void FreezeRotation(bool freeze)
    {
        _freeze = _joint.UseLimits = freeze;
        Muscle.Enabled = !freeze;
        _joint.Limits = freeze ? _freezeLimits : FreeLimits;
    }

    public void Detach()
    {
        if (!_canDetach)
            return;

        _joint.Enabled = Muscle.Enabled = false;
        var wound = _joint.WorldAnchor;
        Rigidbody.Transform.SetParent(null);
        EffectsProvider.PlayDetachEffect(_joint.ConnectedBody!, wound);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        (_useLimites, _originalLimits) = (_joint.UseLimits, _joint.Limits);
        _flipedLimits = new AngleLimits(-_originalLimits.Min, -_originalLimits.Max);
        if (_flip)
            MakeFlip();
    }

    protected override void OnReset()
    {
        base.OnReset();
        _joint ??= Get<Hinge>()!;
    }

    private void MakeFlip()
    {
        Muscle.Flip = _flip;
        if (!_freeze)
            (_joint.Limits, _joint.UseLimits) = (FreeLimits, _useLimites);
    }
}
