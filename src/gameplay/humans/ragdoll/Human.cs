namespace Humans;

/// <summary>The side that a human faces.</summary>
public enum LookDirection { Right = 0, Left = 1 }

/// <summary>
/// The root of every ragdoll character: the player, hostages and humanoid monsters. It turns collisions, damages and
/// its controller's commands into changes of its parts.
/// </summary>
public sealed partial class Human : Component, IWeaponOwner
{
    private const string WALK = "Walk";

    private readonly List<HumanEquipmentBase> _equipment = [];

    [Authored] private HumanViewBase _view = null!;
    [Authored] private HumanBounds _bounds = null!;
    [Authored] private HumanSpine _spine = null!;
    [Authored] private HumanHands _hands = null!;
    [Authored] private HumanLegs _legs = null!;
    [Authored] private Animator _animator = null!;
    [Authored] private HumanSlot[] _slots = [];
    [Authored] private DefaultEquipment? _defaultEquipment;

    /// <summary>Whether standing up and going limp switch the pick-up sense too.</summary>
    [Authored] private bool _selfActivation = true;

    [Authored] private PickUpSense _pickUpSense = null!;
    [Authored] private float _maxHealth = 100;
    [Authored] private float _awakingTime = 2.3f;

    private Health _health = null!;
    private IHumanEffectsRegistry _effectsRegistry = null!;
    private IDamageDealer _selfDamagedDealer = null!;

    /// <summary>Where the human is: this object itself stays where it was made.</summary>
    public Transform Root => _spine.Transform;

    public ICreatureView View => _view;

    public HumanBounds Bounds => _bounds;

    public HumanSpine Spine => _spine;

    public HumanHands Hands => _hands;

    public Health Health => _health;

    public Animator Animator => _animator;

    public PickUpSense PickUpSense => _pickUpSense;

    public IReadOnlyList<IHumanEquipment> Equipment => _equipment;

    public IHumanEffectsRegistry EffectsRegistry => _effectsRegistry;

    public bool IsWalking => _animator.GetBool(WALK);

    public IWeapon? CurrentWeapon
    {
        get => _hands.Target as IWeapon;
        set => _hands.TakeItem(value!);
    }

    /// <summary>Its controller calls this once, before anything else.</summary>
    public void Initialize()
    {
        _view.Initialize();
        _health = new Health(_maxHealth, this);
        _effectsRegistry = new HumanEffectsRegistry(this);
        _selfDamagedDealer = HumanDamageDealer.Create(this, 0);
        _health.Changed += OnHealthChanged;
        _health.Dead += OnDead;
        _awakingDelay = _awakingTime + Chance.Range(0, AwakingSpread);
        _pickUpSense.Deactivate();

        _spine.Head.Collided += OnCollided;
        foreach (var part in AllComplexParts)
            part.Collided += OnCollided;

        _hands.SetAsFree(2, true);
        _defaultEquipment?.Acivate();
    }

    public void SetWalkState(bool walk)
    {
        _animator.SetBool(WALK, walk);
        _legs.SetMaterial(walk);
    }

    public HumanSlot? GetSlot(string id) => Array.Find(_slots, slot => slot.IsMatch(id));

    public void RegisterEquipment(HumanEquipmentBase equipment)
    {
        _equipment.Add(equipment);
        _view.Renderers.Add(equipment.View.Renderer);
    }

    public void RemoveEquipment(HumanEquipmentBase equipment)
    {
        _equipment.Remove(equipment);
        _view.Renderers.Remove(equipment.View.Renderer);
    }

    public void Shoot() => _hands.Shoot();

    public void UseItem() => _hands.UseItem();

    /// <summary>Turns toward the target, and throws once the turn is made.</summary>
    public void ThrowItem(ITargetProvider targetProvider)
    {
        var target = targetProvider.GetTarget();
        SetLookDirection(Root.Position.X < target.X ? LookDirection.Right : LookDirection.Left);
        Schedule.NextFrame(() => _hands.ThrowItem(target), this);
    }
}
