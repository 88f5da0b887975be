namespace Weapons;

/// <summary>Finds ammunition for a gun.</summary>
public interface IWeaponReloader
{
    void Initialize(IRangedWeapon weapon);

    void Assing(Backpack backpack);
}

/// <summary>Reloads an empty gun from its holder's backpack, or else from the first matching box it nears.</summary>
public sealed class AutoReloader : Component, IWeaponReloader
{
    [Authored] private TriggerEnterEventor2D _trigger = null!;

    private IRangedWeapon _weapon = null!;
    private Backpack? _backpack;
    private IDisposable? _search;

    public void Initialize(IRangedWeapon weapon)
    {
        _weapon = weapon;
        weapon.PickedUp += _ => CheckAmmo();
        weapon.Droped += _ => OnDropped();
        weapon.AmmoChanged += CheckAmmo;
        _trigger.Enabled = false;
        _trigger.Triggered += OnTriggered;
    }

    public void Assing(Backpack backpack)
    {
        _backpack = backpack;
        CheckAmmo();
    }

    protected override void OnDestroyed() => _search?.Dispose();

    private void CheckAmmo()
    {
        // One search at a time, or two of them would each use up a box. The wait lets the backpack settle.
        _search?.Dispose();
        if (_weapon.IsEmpty)
            _search = Executable.NextFixedAndRegularFrameSync(() => _trigger.Enabled = !TryReloadFromBackpack());
    }

    private void OnDropped()
    {
        _search?.Dispose();
        _backpack = null;
        _trigger.Enabled = false;
    }

    private bool TryReloadFromBackpack()
    {
        for (var slot = 0; slot < _backpack?.Content.Count; slot++)
        {
            if (_backpack.Content[slot] is IWeaponAmmo ammo && ammo.IsMatch(_weapon))
            {
                _backpack.Set(slot, null, out _);
                _weapon.Reload(ammo);
                return true;
            }
        }

        return false;
    }

    private void OnTriggered(Collider other)
    {
        // A box that is locked away cannot be reached through its door.
        if (_weapon.IsEmpty && _trigger.Enabled && other.Get<IWeaponAmmo>() is { } ammo
            and not IHumanPickableItem { IsAvailable: false } && _weapon.TryReload(ammo))
            _trigger.Enabled = false;
    }
}
