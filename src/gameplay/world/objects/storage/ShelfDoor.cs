/*
 * Makes the items of a storage box unavailable while the door is whole and active, and frees them
 * when it breaks. StorageBox passes items in through Add and Remove and calls LockItems or
 * UnlockItems as the game phase changes. A strong enough blow reaches Break through ApplyDamage,
 * which happens once, since IsBroken is never set back.
 */
namespace World;

/// <summary>Keeps the items of a storage box out of reach until it is broken off.</summary>
public sealed class ShelfDoor : Component, IDamageable, ICollisionListener
{
    private const float BreakImpulse = 5;
    private const float FadeTime = 2;

    private readonly List<IHumanPickableItem> _lockedItems = [];
    private readonly Subject<IDamageResult> _damageSubject = new();

    [Authored] private SpriteRenderer _view = null!;
    [Authored] private Body _rigidbody = null!;
    [Authored] private Collider _collider = null!;
    [Authored] private float _breakDamage = 5;
    [Authored] private bool _onlyExplosion;
    [Authored] private SoundEntry? _hitSound;
    [Authored] private FloatMinMax _hitVolume = new(1, 20);
    [Authored] private SoundEntry _onDamageSound = null!;

    public bool IsBroken { get; private set; }

    public bool IsActive => SceneObject.IsActive;

    public void Add(IHumanPickableItem item)
    {
        if (!IsBroken && IsActive)
            item.IsAvailable = false;
        // The item is listed even when it is not locked, so that a later LockItems reaches it.
        _lockedItems.Add(item);
    }

    public void Remove(IHumanPickableItem item)
    {
        _lockedItems.Remove(item);
        item.IsAvailable = true;
    }

    public void LockItems()
    {
        if (!IsBroken)
            _lockedItems.ForEach(item => item.IsAvailable = false);
    }

    public void UnlockItems() => _lockedItems.ForEach(item => item.IsAvailable = true);

    public IDamageResult ApplyDamage(IDamage damage)
    {
        if (IsBroken || (_onlyExplosion && damage.Source is not ExplosionDamageSource))
            return DamageResult.Empty;

        var result = DamageResult.Create(damage, this, isLethal: false);
        // The limit itself does not break the door: at _breakDamage 5, a blow of 5 only sounds and
        // is reported, one of 5.1 breaks it. Fire never does.
        if (damage.Amount > _breakDamage && damage.Source is not FireDamageSource)
        {
            // Break comes first because a kinematic body does not react to forces.
            Break();
            if (damage.HasLocation(out var blow))
                _rigidbody.AddForce(BreakImpulse * blow.Direction, ForceMode.Impulse);
        }

        _onDamageSound.Play();
        _damageSubject.OnNext(result);
        return result;
    }

    public IDisposable Subscribe(Observer<IDamageResult> observer) => _damageSubject.Subscribe(observer);

    public void OnCollision(Collision collision) => _hitSound?.Play(_hitVolume.GetFracture(collision.Impulse));

    protected override void OnContentReset()
    {
        _view = GetInChildren<SpriteRenderer>()!;
        _rigidbody = Require<Body>();
        _rigidbody.Type = BodyType.Kinematic;
        _rigidbody.SceneObject.Layer = Layers.IndexOf("Default");
        _collider = Require<Collider>();
        _collider.IsTrigger = true;
    }

    private void Break()
    {
        IsBroken = true;
        // Undoes the setup of OnContentReset, so the panel falls and collides, until the fade ends
        // after 2 seconds and switches it off.
        _rigidbody.Type = BodyType.Dynamic;
        _rigidbody.SceneObject.Layer = Constants.Layers.Crashed;
        _collider.IsTrigger = false;
        UnlockItems();
        _view.FadeTo(0, FadeTime).OnDone(() => SceneObject.IsActive = false);
    }
}
