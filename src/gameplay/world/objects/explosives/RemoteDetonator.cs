/*
 * Needs two steps to fire: a throw arms it, and a later call to the parameterless Activate, such
 * as RemoteDetonatorController makes, starts the inherited fuse. Taking it back in hand disarms
 * it. Damage can still set it off through the base class, armed or not.
 */
namespace World;

/// <summary>A charge that a throw arms and sticks to what it hits, to be fired from a controller.</summary>
public sealed class RemoteDetonator : DamageableDetonator
{
    [Authored] private SimplePickableItem _item = null!;
    [Authored] private SimpleCollisionConnector _connector = null!;
    [Authored] private SoundEntry _onActivate = null!;

    public bool WickActivated { get; private set; }

    public bool IsReady => WickActivated && !Acivated;

    public void Activate()
    {
        if (!IsReady)
            return;

        _onActivate.Play();
        Activate(ignoreDelay: false).Forget();
    }

    protected override void OnCreated()
    {
        _item.Thrown += _ => Arm();
        _item.WhenTaken(Disarm);
        _connector.Release();
        _connector.Connected += Wick.Play;
    }

    private void Arm()
    {
        if (WickActivated)
            return;

        // Credits the thrower with a remote blast; damage that sets the charge off replaces this
        // with its own owner.
        Initiator = _item.Holder;
        WickActivated = true;
        _connector.Enabled = true;
    }

    private void Disarm()
    {
        WickActivated = false;
        Wick.Stop();
        _connector.Release();
    }
}
