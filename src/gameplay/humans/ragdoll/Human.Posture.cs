namespace Humans;

// Standing, going limp, getting up and turning round.
public sealed partial class Human
{
    /// <summary>Keeps a crowd that was knocked down together from rising as one.</summary>
    private const float AwakingSpread = 0.2f;

    private float _awakingDelay;
    private IDisposable? _currentProcess;
    private LookDirection _currentLookDirection;

    public event Action? Stunned;

    public event Action<bool>? StateChanged;

    /// <summary>True while standing, and false while limp or dead.</summary>
    public bool IsActive { get; private set; } = true;

    public LookDirection CurrentLookDirection => _currentLookDirection;

    public void StendUp()
    {
        CancelStandUp();
        if (IsActive || _health.IsDead)
            return;

        IsActive = true;
        _spine.Head.InnerAcivate();
        _spine.Activate();
        _hands.SetDefaultState();
        _legs.Activate();
        if (_selfActivation)
            _pickUpSense.Activate();
        StateChanged?.Invoke(true);
    }

    /// <summary>Goes limp and stays so.</summary>
    public void Deactivate()
    {
        CancelStandUp();
        if (!IsActive)
            return;

        IsActive = false;
        _spine.Head.InnerDeacivate();
        _spine.Deactivate();
        _hands.Deactivate();
        _legs.Deactivate();
        SetWalkState(false);
        if (_selfActivation)
            _pickUpSense.Deactivate();
        StateChanged?.Invoke(false);
    }

    /// <summary>Goes limp for a time or, given none, for this human's usual time.</summary>
    public void Stun(float time = 0)
    {
        if (!IsActive)
            return;

        Deactivate();
        _currentProcess = Schedule.After(time > 0 ? time : _awakingDelay, StendUp, this);
        Stunned?.Invoke();
    }

    /// <summary>
    /// Makes the piece that owns a body limp until the handle is disposed. The torso takes everything along.
    /// </summary>
    public IDisposable DeactivatePart(Body wihtRigidbody)
    {
        return Find(wihtRigidbody) switch
        {
            HumanSpine => Relax(Deactivate, StendUp),
            { } limb => Relax(limb.Deactivate, limb.Activate),
            _ when _spine.Head.IsMatch(wihtRigidbody) => Relax(_spine.Head.InnerDeacivate, _spine.Head.InnerAcivate),
            _ => Disposable.Empty,
        };

        IDisposable Relax(Action relax, Action restore)
        {
            relax();
            return Disposable.Create(() =>
            {
                if (!IsGone && _health.IsAlive)
                    restore();
            });
        }
    }

    public void LookToLeft() => SetLookDirection(LookDirection.Left);

    public void LookToRight() => SetLookDirection(LookDirection.Right);

    public void SetLookDirection(LookDirection direction)
    {
        if (direction == _currentLookDirection)
            return;

        _currentLookDirection = direction;
        SetSimulated(false);
        Schedule.NextLateFrame(Mirror, this);
    }

    private void Mirror()
    {
        var flip = _currentLookDirection == LookDirection.Left;
        if (flip != Root.LocalScale.Y < 0)
            MirrorBodies();

        _spine.Head.Flip = flip;
        foreach (var part in _spine.Parts)
            part.Flip = flip;

        _hands.SetLookDirection(_currentLookDirection);
        _legs.SetLookDirection(_currentLookDirection);
        SetSimulated(true);
    }

    private void CancelStandUp()
    {
        _currentProcess?.Dispose();
        _currentProcess = null;
    }
}
