/*
 * A throw starts two things at once: a flight that keeps the mine upright and a delay that ends in
 * Arm. Only Arm enables the trigger, and a living human entering it starts the inherited fuse.
 * Disarm undoes all of this, when the mine is taken or once it has been activated.
 */
namespace World;

/// <summary>A mine: it lands upright, arms itself, and fires when any living human comes by.</summary>
public sealed class TriggeredDetonator : DamageableDetonator
{
    private const float ArmingTime = 1;

    [Authored] private TriggerEnterEventor2D _trigger = null!;
    [Authored] private SimplePickableItem _item = null!;
    [Authored] private VisualEffect? _onTriggerActiveEffect;

    private IDisposable? _flight;
    private IDisposable? _arming;

    protected override void OnCreated()
    {
        _trigger.Enabled = false;
        _item.WhenTaken(Disarm);
        _item.Thrown += _ => OnThrown();
        _trigger.Triggered += OnTriggered;
        // Activated is raised before the fuse is waited out, so the trigger is already off while
        // it burns, also when damage set it off.
        Activated += Disarm;
    }

    protected override void OnDestroyed() => _flight?.Dispose();

    private void OnThrown()
    {
        _flight = ItemFlight.KeepUpright(_item);
        _arming = Schedule.After(ArmingTime, Arm, this);
    }

    private void Arm()
    {
        _trigger.Enabled = true;
        _onTriggerActiveEffect?.Play();
    }

    private void Disarm()
    {
        _flight?.Dispose();
        // Otherwise a mine picked up within the arming time would arm itself in the hand.
        _arming?.Dispose();
        _trigger.Enabled = false;
        _onTriggerActiveEffect?.Stop();
    }

    private void OnTriggered(Collider other)
    {
        if (other.TryGet(out HumanBounds? bounds) && bounds.Owner.Health.IsAlive)
            Activate(ignoreDelay: false).Forget();
    }
}
