/*
 * Turns a horizontal direction into walking. Move stores the direction and starts or stops the
 * walk, OnFrame advances a ramp of held time, and OnPhysicsStep pushes the chest and root by the
 * same ramp. Animation speed and push therefore share one fraction from 0 to 1. Human must be
 * assigned before any movement or frame, since nearly every method uses it.
 */
namespace Humans;

/// <summary>Makes the player's human walk, faster and with more of a push from behind the longer it keeps on.</summary>
public sealed class HumanMoveController : Component
{
    private const string MOVE_SPEED = "MoveSpeed";
    private const float RootForceShare = 0.6f;

    [Authored] private float _speedMultiplier = 1;
    [Authored] private float _minSpeedMultiplier = 1.25f;
    [Authored] private float _maxSpeedMultiplier = 2.2f;
    [Authored] private float _maxAdditionalForce = 2000;
    [Authored] private float _accelerationTime = 3;

    private Human _human = null!;
    private Body _chest = null!;
    private Body _root = null!;
    private Vector2 _direction;
    private float _moveTime;
    private bool _isMoving;
    private float _moveNormolizedTime;

    public event Action? MoveStarted;

    public event Action? MoveCompleted;

    public Human Human
    {
        get => _human;
        // The last spine part serves as the chest. Both bodies are cached here, so the spine must
        // already be built when the human is assigned.
        set => (_human, _chest, _root) = (value, value.Spine.Parts[^1].Rigidbody, value.Spine.Root.Rigidbody);
    }

    public float SpeedMultiplier
    {
        get => _speedMultiplier;
        set
        {
            _speedMultiplier = value;
            _human.Animator.SetFloat(MOVE_SPEED, value);
        }
    }

    public void Move(Vector2 direction)
    {
        // Turning from right to left starts the ramp again, so pace built up one way is not
        // carried into the other.
        if (Maths.Sign(direction.X) != Maths.Sign(_direction.X))
            _moveTime = 0;

        _direction = direction;
        if (direction.X == 0)
            StopMove();
        else
            StartMove();
    }

    public void StartMoveToLeft() => Move(Vector2.Left);

    public void StartMoveToRight() => Move(Vector2.Right);

    public void StartMove()
    {
        if (!_human.IsActive)
            return;

        // This comes before the moving check so that a changed stick tilt alters the speed of a
        // walk already under way.
        UpdateSpeed();
        if (_isMoving)
            return;

        _isMoving = true;
        _human.SetWalkState(true);
        MoveStarted?.Invoke();
    }

    public void StopMove()
    {
        if (!_isMoving)
            return;

        _isMoving = false;
        // OnDestroyed also ends here, when the human may already be gone; MoveCompleted is raised
        // even then.
        if (_human.Exists())
            _human.SetWalkState(false);
        MoveCompleted?.Invoke();
    }

    public void SetLookDirection(Vector2 targetPosition) => Face(targetPosition.X - _human.Root.Position.X);

    protected override void OnFrame()
    {
        if (!_isMoving)
        {
            // The ramp winds down as fast as it built up, so a short stop keeps part of the pace.
            _moveTime = Math.Clamp(_moveTime - Time.Delta, 0, _accelerationTime);
            return;
        }

        // A stun ends the walk state but not the input, so a stick that is still held walks on after getting up.
        if (_human.IsActive && !_human.IsWalking)
            _human.SetWalkState(true);

        UpdateSpeed();
        _moveTime += Time.Delta;
        _moveNormolizedTime = Maths.Clamp01(_moveTime / _accelerationTime);
        Face(_direction.X);
    }

    protected override void OnPhysicsStep()
    {
        if (!_isMoving)
            return;

        var force = Vector2.Right * (GetForce() * _direction.X);
        _chest.AddForce(force);
        _root.AddForce(force * RootForceShare);
    }

    protected override void OnDestroyed() => StopMove();

    /// <summary>
    /// Zero counts as left.
    /// </summary>
    private void Face(float side) => _human.SetLookDirection(side <= 0 ? LookDirection.Left : LookDirection.Right);

    private float GetForce() => _maxAdditionalForce * _moveNormolizedTime;

    /// <summary>
    /// A stick held halfway at half the ramp gives 0.5 * 1.725 = 0.8625 with the default limits.
    /// </summary>
    private void UpdateSpeed() => SpeedMultiplier =
        MathF.Abs(_direction.X) * Maths.Lerp(_minSpeedMultiplier, _maxSpeedMultiplier, _moveNormolizedTime);
}
