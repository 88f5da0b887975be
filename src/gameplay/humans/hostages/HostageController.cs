/*
 * A touch by the player makes the hostage join that player's group and aims the move agent at the
 * player. Following is then a loop: CheckDestination waits until the leader is farther off than
 * StopDistance, StartMove runs, and MoveCompleted leads back to CheckDestination. Initialize must
 * run first, as it hooks up the trigger, the loop and the view. Death unhooks the trigger and the
 * loop again.
 */
namespace Humans;

/// <summary>A person who waits to be found, then follows the player, and whom a monster may prey on.</summary>
public sealed class HostageController : GameObjectBase, IPickable, IEnemyTarget
{
    private const float GroundSearchDepth = 2;

    [Authored] private Human _human = null!;
    [Authored] private EnemyMoveAgent _moveController = null!;
    [Authored] private TriggerEnterEventor2D _otherActorsTrigger = null!;
    [Authored] private Collider _forEditModeFrame = null!;
    [Authored] private LayerMask _checkGround;
    [Authored] private Transform _rayOrigin = null!;

    private PlayerHumanView? _playerView;
    private HostagesGroup? _group;
    private IDisposable? _leaderTrack;

    public Human Human => _human;

    /// <summary>
    /// Turns false when the leader dies, even though _group stays set, so the hostage can then join
    /// another player.
    /// </summary>
    public bool HasLeader => _group is { Leader.Health.IsAlive: true };

    public bool UseOffsetOnMove { get; set; } = true;

    public LookDirection LookDirection => _human.CurrentLookDirection;

    public bool IsAvailableToMove { get; set; } = true;

    public bool IsAvailableToAttack => _human.Health.IsAlive;

    Transform IEnemyTarget.Transform => _human.Root;

    public override void Initialize()
    {
        _human.Initialize();
        _playerView = _human.View as PlayerHumanView;
        _human.StateChanged += isActive => _playerView?.OnStateChanged(isActive);
        _human.Spine.Head.Binded += () => _playerView?.OnCatched();
        _human.Spine.Head.Released += OnHeadReleased;
        _otherActorsTrigger.Triggered += OnTouched;
        _moveController.MoveCompleted += CheckDestination;
        _human.Health.Dead += OnDead;
    }

    public override void Dispose() { }

    public void GoTo(Transform place)
    {
        _moveController.Target = place;
        _moveController.StartMove();
    }

    public void PlayWinAnimation()
    {
        _playerView?.OnAction();
        _human.Require<HumanAnimator>().Play("Win");
    }

    public bool IsAvalableForGamePhase(GamePhase gamePhase) => gamePhase == GamePhase.Edit;

    public void OnPicked() { }

    public void OnMove() { }

    public void OnRelease()
    {
        // Looks straight down for at most 2 units and sets the hostage on the ground it hits. With
        // no ground in range it stays where it was let go.
        if (Probe.Ray(_rayOrigin.Position, -Vector2.UnitY, GroundSearchDepth).First(_checkGround, out var ground))
            Transform.Position = ground.Point;
    }

    protected override void OnGamePhaseChanged(GamePhase gamePhase)
    {
        // Other phases keep whatever Edit or Preparing set up last.
        if (gamePhase is not (GamePhase.Edit or GamePhase.Preparing))
            return;

        var isEditing = gamePhase == GamePhase.Edit;
        _human.DisablePhysics(isEditing);
        _forEditModeFrame.Enabled = isEditing;
        _otherActorsTrigger.Enabled = !isEditing;
    }

    private void OnHeadReleased()
    {
        if (!_human.Spine.Head.IsBinded && _human.Health.IsAlive)
            _playerView?.OnAction();
    }

    private void OnTouched(Collider collider)
    {
        if (collider.Get<HumanBounds>()?.Owner is not { } toucher)
            return;

        // The player is followed only while there is no living leader. Otherwise an enemy that
        // touches the hostage is given it as a target, but only while the shared current target is
        // still the default one, so a target already chosen is not replaced.
        if (!HasLeader && toucher.IsPlayer())
            Follow(toucher);
        else if (EnemiesRegistry.EnemyServicesProvider?.TargetProvider is { } targets
                 && targets.CurrentTarget == targets.DefaultTarget)
            toucher.Get<IEnemy>()?.AssignTarget(this);
    }

    private void Follow(Human player)
    {
        // Relies on a player's human having a HumanController.
        _group = player.GetController<HumanController>()!.HostagesGroup;
        _group.Add(this);
        _moveController.Target = player.Root;
        _moveController.SetLookDirection();
        CheckDestination();
    }

    private void CheckDestination()
    {
        if (!HasLeader)
            return;

        // Ends the previous wait, so that only one can start a move.
        _leaderTrack?.Dispose();
        _leaderTrack = Schedule.When(IsLeftBehind, _moveController.StartMove, this);
    }

    /// <summary>
    /// Runs only after CheckDestination has found a leader, so _group is set by then.
    /// </summary>
    private bool IsLeftBehind() =>
        Vector2.Distance(_human.Root.Position, _group!.Leader.Root.Position) > _moveController.StopDistance;

    private void OnDead()
    {
        _playerView?.OnDead();
        _otherActorsTrigger.Enabled = false;
        _otherActorsTrigger.Triggered -= OnTouched;
        // Unhooked before StopMove, so that a completion raised by stopping could not begin a new
        // wait.
        _moveController.MoveCompleted -= CheckDestination;
        _moveController.StopMove();
        _leaderTrack?.Dispose();
    }
}
