/*
 * OnCreated prepares the human and connects the events of its hands, head, pick-up sense and
 * movement, and those of the aim and object picker, to handlers in this class. OnStarted then
 * points the camera at the human and attaches the damage and effect views. After that, commands
 * arrive through the public methods and are passed to the human, the move controller, the backpack
 * or the camera, while the handlers answer what happens to the human. Construct supplies the
 * wallet separately, and collecting coins uses it.
 */
namespace Humans;

/// <summary>Turns the player's commands into actions of their human, and is what monsters see of the player.</summary>
public sealed partial class HumanController : Component, IEnemyTarget, IEnemyGameInfo
{
    private const string HeadLightSlot = "Head_Light";
    private const string WinAnimation = "Win";
    private const float PushAwayForce = 10000;

    [Authored] private Human _human = null!;
    [Authored] private ObjectPicker2D _objectPicker = null!;
    [Authored] private TransformTargetProvider _throwTargetProvider = null!;
    [Authored] private TrajectoryDrawer _aim = null!;
    [Authored] private SimpleWeaponAim _weaponAim = null!;
    [Authored] private HumanMoveController _moveController = null!;
    [Authored] private CameraMover _cameraMover = null!;
    [Authored] private HoldResistance _holdResistance = null!;
    [Authored] private HumanSlotTarget _headLight = null!;
    [Authored] private Backpack _backpack = null!;
    [Authored] private HumanTooltips _humanTooltips = null!;
    [Authored] private DamageView _damageView = null!;
    [Authored] private HumanEffectViewsFactory _effectViewsFactory = null!;

    private Wallet? _wallet;
    /// <summary>
    /// Null when the human has some other kind of view, hence the null-conditional calls on it.
    /// </summary>
    private PlayerHumanView? _playerView;
    private HostagesGroup _hostagesGroup = null!;

    /// <summary>
    /// Null until OnCreated has run, although its type says otherwise.
    /// </summary>
    public static HumanController Instance { get; private set; } = null!;

    public Human Human => _human;

    public HumanMoveController MoveController => _moveController;

    public CameraMover CameraMover => _cameraMover;

    public HoldResistance HoldResistance => _holdResistance;

    public Backpack Backpack => _backpack;

    public HostagesGroup HostagesGroup => _hostagesGroup;

    public HumanTooltips Tooltips => _humanTooltips;

    public LookDirection LookDirection => _human.CurrentLookDirection;

    public bool IsAvailableToMove => true;

    /// <summary>
    /// A living human inside a passage network can't be attacked, yet IsAvailableToMove stays true
    /// in every state.
    /// </summary>
    public bool IsAvailableToAttack => _human.IsActive && _human.Health.IsAlive && !_isHumanInsideNetwork;

    public bool HasPlayerExitKey => HasExitKey(out _);

    Transform IEnemyTarget.Transform => _human.Root;

    private HumanHands Hands => _human.Hands;

    private HumanJoint Head => _human.Spine.Head;

    /// <summary>Takes the wallet that gathered gold goes into.</summary>
    public void Construct(Wallet wallet) => _wallet = wallet;

    public void AssignSpawnPoint(Transform playerSpawn) => _human.Transform.Position = playerSpawn.Position;

    public void Move(Vector2 input)
    {
        // An inactive human holds back the camera's input too, so the camera keeps the last shift
        // it was given.
        if (!_human.IsActive)
            return;

        _moveController.Move(input);
        _cameraMover.SetShiftCoeff(input);
    }

    public void OnPreparingStarted()
    {
        GameEvents.RiseEvent(GameEvent.FromPosition(_human.Root.Position, GameEventType.PlayerSpawn, 1));
        _human.PickUpSense.Activate();
        // A human without this slot simply gets no head light.
        if (_human.GetSlot(HeadLightSlot) is { } slot)
        {
            _headLight.SceneObject.IsActive = true;
            _headLight.Bind(slot);
        }
    }

    public void PlayWinAnimation()
    {
        // Also stops the timer that would go on turning the human toward the aim during the
        // animation.
        HideAim();
        _playerView?.OnAction();
        _human.Require<HumanAnimator>().Play(WinAnimation);
    }

    public void StopAnimations()
    {
        _human.DisablePhysics(false);
        _human.Require<HumanAnimator>().Stop();
    }

    protected override void OnCreated()
    {
        Instance = this;
        // Comes first, before the view, hands and head are read below.
        _human.Initialize();
        _hostagesGroup = new HostagesGroup(_human);
        _playerView = _human.View as PlayerHumanView;
        _aim.Assign(_human);
        // Starts with the aim hidden, whatever state the scene gave it; no facing timer exists yet
        // to dispose.
        HideAim();

        _human.StateChanged += isActive => _playerView?.OnStateChanged(isActive);
        Hands.ItemLifted += OnItemLifted;
        Hands.ItemLost += OnItemLost;
        _moveController.Human = _human;
        _moveController.MoveStarted += OnMoveStarted;
        Head.Binded += OnHeadBound;
        Head.Released += OnHeadReleased;
        _holdResistance.Filled += PushAwayEnemies;
        _human.PickUpSense.ItemDetected += OnItemDetected;
        _human.PickUpSense.CollectibleDetected += OnCollectibleDetected;
        _humanTooltips.Target = Head.Transform;
        // Holding the aim shoots through the same method as the command, so the backpack hears of
        // the ammunition either way.
        _weaponAim.Holded += Shoot;
        _objectPicker.EmptyPick += OnEmptyPick;
        _backpack.AssignOwner(_human);
    }

    protected override void OnStarted()
    {
        // Gives the camera its first target; until then its follow mode has nothing to follow.
        WatchHuman();
        _human.Health.Dead += OnHumanDead;
        _damageView.Assign(_human).DisposeWith(this);
        _effectViewsFactory.Assign(_human);
    }

    protected override void OnDestroyed()
    {
        // These were started without this component as their owner, so they have to be ended here
        // or their callbacks could outlive it.
        _lookToAim?.Dispose();
        _itemSubscription?.Dispose();
        _weaponSubscription?.Dispose();
        _moveByItemProcess?.Dispose();
    }

    private void WatchHuman() => _cameraMover.LookToTarget(_human.Root);

    private void OnMoveStarted()
    {
        // Puts the camera in follow mode before HideAim calls ResetMode, which then finds no pair
        // of targets to end and so doesn't leave the camera free.
        WatchHuman();
        HideAim();
    }

    private void OnHeadBound()
    {
        _holdResistance.Activate();
        _playerView?.OnCatched();
    }

    private void OnHeadReleased()
    {
        // Several monsters can hold the head at once. With two holders, the first release returns
        // here and only the second ends the resistance.
        if (Head.IsBinded)
            return;

        _holdResistance.Deactivate();
        _playerView?.OnAction();
    }

    private void PushAwayEnemies()
    {
        // A holder that is pushed lets go, which changes the bindings.
        var holders = Head.Bindings.Values.Select(body => body.Get<BodyPart>()?.Parent.Owner).OfType<Human>().ToList();
        foreach (var holder in holders)
        {
            // The added up vector lifts as well as pushes: a holder 2 units to the right at the
            // same height gets the direction (2, 1).
            var direction = holder.Root.Position - _human.Root.Position + Vector2.Up;
            holder.ApplyForceEffect(new ForceEffect(PushAwayForce, direction), null);
        }
    }

    private void OnHumanDead()
    {
        _playerView?.OnDead();
        _human.PickUpSense.Deactivate();
        // The human may die in mid-step, and the camera may have been panned away, so movement
        // stops and the view returns to them.
        _moveController.StopMove();
        WatchHuman();
    }
}
