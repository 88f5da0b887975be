/*
 * Follows a trap from hand to limb. A throw keeps it upright until it lands, where OnLanded sets
 * it; OnTriggered then joints it to the limb, closes it and deals the damage. Taking it releases
 * the joint and closes it again, ready for another throw. The trigger's enabled state is the only
 * record of whether the trap is set.
 */
namespace World;

/// <summary>Opens where it lands, and clamps onto the first limb that steps in.</summary>
public sealed class BearTrap : Component, IInitiatedObject
{
    private const string SetParameter = "Set";

    [Authored] private float _damage = 30;
    [Authored] private SimplePickableItem _item = null!;
    [Authored] private TriggerEnterEventor2D _trigger = null!;
    [Authored] private FixedJoint _connerctor = null!;
    [Authored] private Animator _animator = null!;
    [Authored] private SoundEntry _triggerdSound = null!;

    private IDamageDealer? _cachadInitiator;
    private IDisposable? _flight;

    public event Action? Initiated;

    public bool IsSet => _trigger.Enabled;

    protected override void OnCreated()
    {
        _connerctor.Enabled = false;
        _trigger.Enabled = false;
        _trigger.Triggered += OnTriggered;
        _item.WhenTaken(OnTaken);
        _item.Thrown += _ => _flight = ItemFlight.KeepUpright(_item, OnLanded);
    }

    protected override void OnDestroyed() => _flight?.Dispose();

    private void OnTaken()
    {
        // Ends a flight still being followed, so that its landing does not set the trap in the
        // hand.
        _flight?.Dispose();
        _connerctor.Enabled = false;
        // Kept from here because the bite comes after the trap has left the hand, and the damage
        // names who last took it.
        _cachadInitiator = _item.Holder;
        Set(false);
    }

    private void OnLanded()
    {
        Set(true);
        Initiated?.Invoke();
    }

    private void OnTriggered(Collider other)
    {
        // Passes over the trap's own body and whatever is no damageable body part; the trap stays
        // set for the next comer.
        if (!IsSet || other.Body is not { } limb || limb == _item.Body || !limb.TryGet(out DamageableBodyPart? victim))
            return;

        // The point of the limb nearest to the joint's anchor, turned into the limb's own space.
        // It is set before the joint is enabled, so the trap holds on there.
        var caughtAt = other.ClosestPoint(_connerctor.Transform.ToWorld(_connerctor.Anchor));
        _connerctor.ConnectedAnchor = limb.Transform.ToLocal(caughtAt);
        _connerctor.ConnectedBody = limb;
        _connerctor.Enabled = true;
        // Closing before the bite keeps a second limb from being caught.
        Set(false);
        _triggerdSound.Play();
        victim.ApplyIfHarmful(new BiteDamageSource(_damage, _item.Body.Transform, _cachadInitiator!).CreateDamage());
    }

    private void Set(bool isSet)
    {
        _trigger.Enabled = isSet;
        _animator.SetBool(SetParameter, isSet);
    }
}
