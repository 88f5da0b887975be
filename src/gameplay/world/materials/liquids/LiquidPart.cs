/*
 * Lets a single piece of spilt liquid be treated as a physics object while the liquid as a whole
 * holds the state. Wetness, durability, temperature and their events go straight to Parent, so a
 * handler added through one part hears of the entire liquid. The part itself keeps its body, its
 * place in the chain and its two effects. Parent has to be set before a forwarded member is used.
 */
namespace GamePhysics;

/// <summary>One link of a liquid's chain. It has a body and a look of its own; its state is the liquid's.</summary>
public sealed class LiquidPart : GameObjectBase, IPhysicsObject
{
    [Authored] private Body _body = null!;
    [Authored] private CircleCollider _frame = null!;
    [Authored] private DistanceJoint _link = null!;
    [Authored] private VisualEffect _liquidView = null!;
    [Authored] private VisualEffect _fireView = null!;

    private bool _isBurning;

    public event Action<float, float>? WetnessChanged
    {
        add => Parent.WetnessChanged += value;
        remove => Parent.WetnessChanged -= value;
    }

    public event Action<float, float>? TemperatureChanged
    {
        add => Parent.TemperatureChanged += value;
        remove => Parent.TemperatureChanged -= value;
    }

    public event Action<float, float>? DurabilityChanged
    {
        add => Parent.DurabilityChanged += value;
        remove => Parent.DurabilityChanged -= value;
    }

    public event Action? Crashed
    {
        add => Parent.Crashed += value;
        remove => Parent.Crashed -= value;
    }

    public ILiquid Parent { get; set; } = null!;

    public LiquidPart? Prev { get; set; }

    public LiquidPart? Next
    {
        get;
        set
        {
            field = value;
            // The joint follows the chain: it is tied to the next part's body, or let go and
            // switched off on null.
            _link.ConnectedBody = value?.Body;
            _link.Enabled = value is not null;
        }
    }

    public Body Body => _body;

    public CircleCollider Frame => _frame;

    /// <summary>
    /// The diameter both ways: a radius of 0.5 gives 1 by 1. The liquid adds up the X of its parts
    /// to get its length.
    /// </summary>
    public Vector2 Size => new(2 * _frame.Radius);

    /// <summary>Whether this part shows flames.</summary>
    public bool IsBurning
    {
        get => _isBurning;
        set
        {
            _isBurning = value;
            if (value)
            {
                _fireView.Play();
            }
            else
            {
                _fireView.Stop();
            }
        }
    }

    public IReadOnlyList<Collider> Colliders => Parent.Colliders;

    public float MaxDurability => Parent.MaxDurability;

    public float Wetness
    {
        get => Parent.Wetness;
        set => Parent.Wetness = value;
    }

    public float Durability
    {
        get => Parent.Durability;
        set => Parent.Durability = value;
    }

    /// <summary>Setting it marks this part as where the heat came in.</summary>
    public float Temperature
    {
        get => Parent.Temperature;
        // The liquid takes a change, not a value: at 100, setting 130 passes on 30, along with
        // this part, from which the flames can then spread.
        set => Parent.TransferTemperature(value - Parent.Temperature, this);
    }

    public float GetMinBurningTemperature() => Parent.GetMinBurningTemperature();

    public float GetMaxBurningTemperature() => Parent.GetMaxBurningTemperature();

    public void Show() => _liquidView.Play();

    public void Hide() => _liquidView.Stop();

    /// <summary>
    /// A new part has no neighbour yet; setting Next turns the joint on.
    /// </summary>
    public override void Initialize() => _link.Enabled = false;

    public override void Dispose() { }

    protected override void OnReset()
    {
        base.OnReset();
        _body = Get<Body>()!;
        _frame = Get<CircleCollider>()!;
        _link = Get<DistanceJoint>()!;
        _fireView = GetInChildren<VisualEffect>()!;
    }
}
