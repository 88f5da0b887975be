/*
 * Collects spares through a trigger and hands them back for throwing. The weapon's pickup switches
 * the trigger on, and its drop or throw switches it off; OnTriggered packs a touching weapon if
 * CanPack agrees, and TryGetWeapon releases one. CountChanged follows each change of the list, so
 * listeners read the new count.
 */
using System.Diagnostics.CodeAnalysis;

namespace Weapons;

/// <summary>The spares of a throwing weapon. While that is held, it gathers those of its kind that come near.</summary>
public sealed class ThrowingWeaponPakcer : Component
{
    [Authored] private MeleeThrowingWeapon _weapon = null!;
    [Authored] private TriggerEnterEventor2D _trigger = null!;

    private readonly List<MeleeThrowingWeapon> _pack = [];
    private ObjectDataComponent _ownData = null!;

    public event Action? CountChanged;

    public int Count => _pack.Count;

    public void Activate() => _trigger.Enabled = true;

    public void Deactivate() => _trigger.Enabled = false;

    /// <summary>Takes out the weapon that was packed last.</summary>
    public bool TryGetWeapon([NotNullWhen(true)] out MeleeThrowingWeapon? weapon)
    {
        weapon = null;
        if (_pack.Count == 0)
            return false;

        weapon = _pack.Dequeue();
        CountChanged?.Invoke();
        return true;
    }

    protected override void OnCreated()
    {
        _ownData = _weapon.Require<ObjectDataComponent>();
        Deactivate();
        _trigger.Triggered += OnTriggered;
    }

    private void OnTriggered(Collider collider)
    {
        if (_weapon is not { Holder: { } holder, HoldedArm: { } arm }
            || collider.Body?.Get<MeleeThrowingWeapon>() is not { } other || !CanPack(other))
            return;

        other.OnPickedUpToPack(holder, arm);
        _pack.Add(other);
        // A spare could otherwise collide with the held weapon when it is thrown; Throw lifts this
        // a second later.
        _weapon.SetIgnore(other, true);
        CountChanged?.Invoke();
    }

    /// <summary>
    /// CurrentAmmo counts the weapon itself, so a MaxAmmo of 3 leaves room for two spares.
    /// </summary>
    private bool CanPack(MeleeThrowingWeapon other) =>
        other != _weapon && other is { IsAvailable: true, IsThrowing: false }
        && _weapon.CurrentAmmo < _weapon.MaxAmmo
        && other.GetData().Id == _ownData.Id && !_pack.Contains(other);
}
