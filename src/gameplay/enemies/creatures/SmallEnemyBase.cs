/*
 * Joins a small creature's mover, bite and animation into a shared skeleton that derived
 * controllers steer. A detected player becomes the target, the derived class answers in its target
 * hook, and the damage trigger turns contact into a bite, a bounce and a cleared target. Mover
 * states drive the view by subscription until death.
 */
using System.Diagnostics.CodeAnalysis;

namespace Enemies;

/// <summary>A monster that hops about, notices the player, bites once and bounces off.</summary>
public abstract class SmallEnemyBase : EnemyBase, IDamageDealer, ISmallCreatureEnemy
{
    private const float BounceSpeed = 2;

    [Authored] private JumpMover _mover = null!;
    [Authored] private RandomTargetProvider _targetProvider = null!;
    [Authored] private FloatMinMax _randomMoveRange = new(-2, 2);
    [Authored] private EnemyBiteDamageCreator _damageCreator = null!;
    [Authored] private TriggerEnterEventor2D _damageTrigger = null!;

    private IDisposable? _moveStateViewSyncSubscription;

    public abstract SmallCreature Creature { get; }

    public override Vector2 Position => Creature.Root.Position;

    public override Health Health => Creature.Health;

    public string Name => SceneObject.Name;

    public byte Team => 0;

    protected JumpMover Mover => _mover;

    protected RandomTargetProvider TargetProvider => _targetProvider;

    protected TriggerEnterEventor2D DamageTrigger => _damageTrigger;

    public bool TryGetDamageSource(object? contex, [NotNullWhen(true)] out IDamageSource? source)
    {
        // Never offers a source, so callers have to handle false.
        source = null;
        return false;
    }

    protected override void Initialize()
    {
        // Comes first because it creates the Health that the next line listens to.
        Creature.Initialize();
        Health.Dead += OnDead;
        _damageCreator.Initialize(this);
        // Off until a derived class starts an attack, so mere contact does not bite.
        _damageTrigger.Enabled = false;
        _damageTrigger.Triggered += OnDamageTriggered;
        if (Creature.View is SmallCreatureView view)
            _moveStateViewSyncSubscription = _mover.Subscribe(state => Animate(view, state));
    }

    protected override void ApplyNumber(int number) => Creature.View.Order = DrawingOrderOf(number);

    protected virtual void OnBit() { }

    protected virtual void OnDead()
    {
        // Cut first so that no late mover state animates the dead creature; the event goes out
        // last, when the monster is already inactive.
        _moveStateViewSyncSubscription?.Dispose();
        Deactivate();
        RiseDeadEvent();
    }

    protected void MoveToRandomTarget() => HopTo(
        _targetProvider.GetTargetWithRandomPositionAt(Creature.Root, _randomMoveRange, keepY: true, keepZ: true),
        pounce: false);

    protected void HopTo(Transform target, bool pounce)
    {
        _mover.Target = target;
        _mover.UseBigJump = pounce;
        _mover.StartMove();
    }

    protected void OnDetected(Collider collider)
    {
        // Each missing link in the chain gives null, so anything but the player's body is ignored.
        if (collider.Body?.Get<HumanBounds>()?.Owner is { } human && human.IsPlayer())
            AssignTarget(human.GetController<HumanController>());
    }

    private static void Animate(SmallCreatureView view, JumpMover.MoveState state)
    {
        if (state == JumpMover.MoveState.Idle)
            view.Idle();
        else if (state == JumpMover.MoveState.Jump)
            view.Move();
        else
            view.Jump();
    }

    private void OnDamageTriggered(Collider collider)
    {
        // Both legs can be reported in one step, and the first has already had its bite.
        if (!_damageTrigger.Enabled || collider.Body?.Get<BodyPart>() is not { } part)
            return;
        if (!part.Parent.Owner.IsPlayer() || part.Parent.Owner.Health.IsDead)
            return;

        // The bite may fail through distance or interval; the bounce and the loss of the target
        // follow regardless.
        _damageCreator.DoAttack(part);
        OnBit();
        // Due left of the part this gives (-1, 0), and with the upward unit a velocity of (-2, 2).
        var away = (Position - collider.Bounds.Center).Normalized;
        Creature.Body.Rigidbody.Velocity = (away + Vector2.UnitY) * BounceSpeed;
        _damageTrigger.Enabled = false;
        AssignTarget(null);
    }
}
