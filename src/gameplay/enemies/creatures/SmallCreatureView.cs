namespace Enemies;

/// <summary>Animates a hopping creature. A hop or a pounce locks the state, so that it is not cut off.</summary>
public abstract class SmallCreatureView : CreatureViewBase
{
    private const string RunAnimation = "run";
    private const string JumpAnimation = "jump";
    private const float MoveLockTime = 0.5f;
    private const float JumpLockTime = 1.3f;
    private const float JumpLength = 0.6f;

    private readonly Dictionary<AnimationState, IDisposable> _subscribtions = [];

    [Authored] private SkeletonPlayer _skeleton = null!;
    [Authored] private SceneObject _light = null!;

    private AnimationState _state;

    // How long a request has to wait from the moment it is made. The first wait to end lifts the lock for all.
    private float? _stateLock;

    private enum AnimationState { None, Idle, Move, Jump }

    protected SkeletonPlayer Skeleton => _skeleton;

    protected abstract string IdleAnimation { get; }

    public void Idle() => ApplyNewState(AnimationState.Idle);

    public void Move() => ApplyNewState(AnimationState.Move);

    public void Jump() => ApplyNewState(AnimationState.Jump);

    protected override void OnInitialize()
    {
        _skeleton.Play(RunAnimation, loop: true);
        _light.IsActive = true;
    }

    protected override void OnDestroyed() => CancelRequests();

    /// <summary>Puts the eyes out, and lets nothing that was asked for start any more.</summary>
    protected void Extinguish()
    {
        CancelRequests();
        _light.IsActive = false;
    }

    private void CancelRequests()
    {
        foreach (var request in _subscribtions.Values)
            request.Dispose();
    }

    private void ApplyNewState(AnimationState newState)
    {
        if (_stateLock is { } lockTime)
        {
            if (!_subscribtions.ContainsKey(newState))
                _subscribtions[newState] = Postpone(newState, lockTime);
        }
        else if (newState != _state)
        {
            _state = newState;
            Play(newState);
            _subscribtions.Remove(newState);
        }
    }

    private IDisposable Postpone(AnimationState state, float seconds) => Executable.Delay(seconds, () => Unlock(state));

    private void Unlock(AnimationState requested)
    {
        _stateLock = null;
        ApplyNewState(requested);
    }

    private void Play(AnimationState state)
    {
        switch (state)
        {
            case AnimationState.Idle:
                _skeleton.Play(IdleAnimation, loop: true);
                break;
            case AnimationState.Move:
                _skeleton.Play(RunAnimation, loop: true);
                _stateLock = MoveLockTime;
                break;
            case AnimationState.Jump:
                _skeleton.Play(JumpAnimation, loop: false);
                _skeleton.Queue(RunAnimation, loop: true, JumpLength);
                _stateLock = JumpLockTime;
                break;
        }
    }
}
