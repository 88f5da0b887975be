namespace World;

/// <summary>The door that wins the level. It tells the player's controller when it can be opened.</summary>
public sealed class Exit : Component
{
    private const float Reach = 2;

    [Authored] private bool _needKey = true;
    [Authored] private Transform _focusPoint = null!;
    [Authored] private Animator _animator = null!;
    [Authored] private TriggerEnterEventor2D _trigger = null!;
    [Authored] private SimplePickableItem _keyPrefab = null!;

    private IDisposable? _keyTrack;
    private HumanController? _humanController;

    /// <summary>Raised once, with the key that was used if one was needed.</summary>
    public event Action<IHumanPickableItem?>? Opened;

    public bool IsOpen { get; private set; }

    public Transform FocusPoint => _focusPoint;

    public SimplePickableItem KeyPrefab => _keyPrefab;

    public bool CanOpen(out IHumanPickableItem? key)
    {
        key = null;
        return !_needKey || _humanController?.HasExitKey(out key) == true;
    }

    public void Open(IHumanPickableItem? key)
    {
        if (IsOpen)
            return;

        IsOpen = true;
        StopFollowing();
        _animator.Enabled = true;
        Opened?.Invoke(key);
    }

    protected override void OnCreated()
    {
        _animator.Enabled = false;
        _trigger.Triggered += OnTriggered;
    }

    protected override void OnDestroyed() => _keyTrack?.Dispose();

    private void OnTriggered(Collider other)
    {
        if (IsOpen || other.Body?.Get<HumanBounds>()?.Owner is not { } human || !human.IsPlayer())
            return;

        _humanController = human.GetController<HumanController>();
        if (human.IsActive && CanOpen(out _))
            SetReady(true);

        // Entering again without having gone far must not follow the player twice.
        _keyTrack ??= Follow(human);
    }

    /// <summary>
    /// The backpack is watched as well as the hands: a key taken up with full hands goes straight into it, and the
    /// player standing at the exit with it would otherwise have to walk away and back.
    /// </summary>
    private IDisposable Follow(Human human)
    {
        var backpack = _humanController!.Backpack;
        human.StateChanged += OnStateChanged;
        human.Hands.ItemLifted += OnItemLifted;
        backpack.SlotContentChanged += OnSlotContentChanged;
        var watch = Schedule.When(
            () => Vector2.Distance(human.Root.Position, _focusPoint.Position) > Reach, StopFollowing, human);
        return Disposable.Create(() =>
        {
            watch.Dispose();
            human.StateChanged -= OnStateChanged;
            human.Hands.ItemLifted -= OnItemLifted;
            backpack.SlotContentChanged -= OnSlotContentChanged;
        });
    }

    private void OnStateChanged(bool isActive) => SetReady(isActive && CanOpen(out _));

    private void OnItemLifted(IHumanPickableItem item) => SetReady(CanOpen(out _));

    private void OnSlotContentChanged(int slot) => SetReady(CanOpen(out _));

    private void StopFollowing()
    {
        _keyTrack?.Dispose();
        _keyTrack = null;
        SetReady(false);
    }

    private void SetReady(bool isReady) => _humanController?.SetReadyToOpenExitState(isReady, isReady ? this : null);
}
