/*
 * The first throw lights the wick and starts a timer, which ends in the inherited Activate.
 */
namespace World;

/// <summary>A charge whose fuse is lit by throwing it.</summary>
public sealed class ThrowingDetonator : DamageableDetonator
{
    [Authored] private float _throwTimer = 4;
    [Authored] private SimplePickableItem _item = null!;

    private bool _wickActivated;

    public override bool IsLit => _wickActivated || base.IsLit;

    protected override void OnCreated() => _item.Thrown += _ => Light();

    private void Light()
    {
        if (_wickActivated)
            return;

        Initiator = _item.Holder;
        _wickActivated = true;
        Wick.Play();
        // The inherited fuse follows this timer, so the defaults of 4 and 1.5 add up to 5.5. If
        // damage sets it off sooner, the late call finds Acivated set and returns.
        Schedule.After(_throwTimer, () => Activate(ignoreDelay: false).Forget(), this);
    }
}
