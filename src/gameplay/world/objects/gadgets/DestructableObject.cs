/*
 * Breaks an item once. Collisions reach ApplyDamage through the handler in OnCreated, unless
 * Invincible is set; each result is published, and enough physical damage ends the stream,
 * disables the component and calls the subclass's Crash. Enabled doubles as the mark of an
 * unbroken item, and OnEnabled and OnDisabled pass it on to the pickable item.
 */
namespace World;

/// <summary>A hand-held item that a hard enough knock shatters.</summary>
public abstract class DestructableObject : Component, IDamageable
{
    private readonly Subject<IDamageResult> _damageSubject = new();

    [Authored] private SimplePickableItem _item = null!;
    [Authored] private float _crashDamage = 2.5f;
    [Authored] private SceneObject _vfx = null!;

    private bool _invincible;

    protected SimplePickableItem Item => _item;

    protected bool Invincible { get => _invincible; set => _invincible = value; }

    public IDamageResult ApplyDamage(IDamage damage)
    {
        var result = DamageResult.Create(damage, this, isLethal: false);
        _damageSubject.OnNext(result);
        // The amount must exceed the limit: by default 2.5 leaves it whole and 2.6 breaks it.
        // Other kinds of damage are published but never break it.
        if (Enabled && damage is PhysicalDamage && damage.Amount > _crashDamage)
        {
            Log.Info($"[{SceneObject.Name}] got {damage.Amount} damage");
            _damageSubject.OnCompleted();
            // Cleared before Crash, so damage that Crash causes cannot break the item again.
            Enabled = false;
            _vfx.Transform.Angle = 0;
            _vfx.IsActive = true;
            Crash();
        }

        return result;
    }

    public IDisposable Subscribe(Observer<IDamageResult> observer) => _damageSubject.Subscribe(observer);

    protected abstract void Crash();

    protected virtual void OnAwake() { }

    protected virtual void OnCollided(Collision collision) { }

    protected override void OnContentReset() => _item = Get<SimplePickableItem>()!;

    protected sealed override void OnCreated()
    {
        _item.PhysicsBody.Collided += collision =>
        {
            // Shields from collisions only; a direct call to ApplyDamage still counts.
            if (!_invincible)
                Damageable.ApplyDamage(collision, this);
            // Called for shielded collisions too, and after the damage, so the item may already be
            // broken.
            OnCollided(collision);
        };
        OnAwake();
    }

    protected override void OnEnabled() => _item.Activate();

    protected override void OnDisabled()
    {
        // The end of the level disables it too, and by then its holder may be gone.
        if (!Enabled)
            _item.Deactivate();
    }
}
