/*
 * Picking up, dropping and changing slots all go through the hands, whose ItemLifted and ItemLost
 * events end in OnItemLifted and OnItemLost. Those two keep the current backpack slot equal to
 * what is held, and connect or disconnect the item's aim, ammunition and damage reports. The
 * subscription fields belong to the item now in the hands, so each lift counts on the loss before
 * it having released them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Humans;

// What the player holds, carries and picks up.
public sealed partial class HumanController
{
    private const float CoinFlightTime = 0.5f;
    private const float LandingGrace = 1.5f;

    private IDisposable? _itemSubscription;
    private IDisposable? _weaponSubscription;
    private IDisposable? _moveByItemProcess;

    /// <summary>Takes one of the items in reach: into the hands, else into the backpack, else in exchange.</summary>
    public void TakeItem(int itemIndex)
    {
        var sense = _human.PickUpSense;
        if (!_human.IsActive || sense.Items.ElementAtOrDefault(itemIndex) is not { } item)
            return;

        if (_backpack.IsCurrentEmpty())
        {
            Hands.TakeItem(item);
        }
        else if (_backpack.HasEmptySlot(out var slot))
        {
            // A stowed item goes past the hands, so OnItemLifted connects it to the aim only once
            // its slot is selected.
            _backpack.Set(slot, item, out _);
        }
        else
        {
            // Dropping first lets OnItemLost clear the current slot before OnItemLifted writes the
            // new item into it.
            DropItem();
            Hands.TakeItem(item);
        }

        sense.OnItemTaken(itemIndex);
        // Checked after the take, so it reports the pickup that fills the last slot, and again
        // each exchange made while full.
        if (!_backpack.HasEmptySlot(out _))
            Analytics.LogInventoryFull();
    }

    public void OnBackpackSlotClicked(int index)
    {
        if (!_human.IsActive)
            return;

        // While the slot is locked, the item that leaves the hands stays in it.
        _backpack.LockCurrent = true;
        // Goes to the hands directly, because this class's DropItem would also report the item to
        // the pick-up sense as dropped. Selecting an empty slot leaves the hands empty.
        Hands.DropItem();
        if (_backpack.Select(index) is { } item)
            Hands.TakeItem(item);
        _backpack.LockCurrent = false;
    }

    public void DropItem()
    {
        if (Hands.Target is not { } item)
            return;

        Hands.DropItem();
        _human.PickUpSense.OnItemDroped(item);
    }

    public void ThrowItem() => _human.ThrowItem(_throwTargetProvider);

    public void Shoot()
    {
        _human.Shoot();
        _backpack.OnItemAmmoChanged();
    }

    public void UseItem() => _human.UseItem();

    /// <summary>Looks in the hands first, then through the backpack.</summary>
    public bool HasExitKey([NotNullWhen(true)] out IHumanPickableItem? key)
    {
        key = Hands.Target;
        // Empty hands and a held item that is no key both lead to the search, whose result
        // replaces the held item, so key is either a real exit key or null.
        if (key?.IsExitKey() != true)
            key = _backpack.Content.FirstOrDefault(static item => item?.IsExitKey() == true);
        return key is not null;
    }

    private void OnItemLifted(IHumanPickableItem item)
    {
        _backpack.SetCurrent(item);
        // Tested apart from the chain below, as one item can be both a weapon and something that
        // needs the aim.
        if (item is IWeapon weapon)
            _weaponSubscription = weapon.Subscribe(OnWeaponMakeDamage);

        if (item is IRangedWeapon gun)
        {
            gun.AssignAim(_weaponAim);
            gun.Reloader.Assing(_backpack);
        }
        else if (item is ITargetUsableHumanItem usable)
        {
            usable.AssignAim(_weaponAim);
            usable.Used += OnItemUsed;
            // Wrapped as a disposable so that OnItemLost and OnDestroyed can unsubscribe without
            // knowing the item's type.
            _itemSubscription = Disposable.Create(() => usable.Used -= OnItemUsed);
        }
    }

    private void OnItemLost(IHumanPickableItem item)
    {
        _backpack.SetCurrent(null);
        _itemSubscription?.Dispose();

        // A thrown weapon goes on reporting its hits while it flies, whatever is picked up meanwhile.
        var hits = _weaponSubscription;
        // Frees the field for the next weapon while the local keeps the old subscription, which
        // ends when the throw does or the weapon is gone.
        _weaponSubscription = null;
        if (item.IsThrowing && hits is not null)
            Schedule.When(() => !item.IsThrowing || !item.Exists(), hits.Dispose, this);
        else
            hits?.Dispose();
    }

    private void OnWeaponMakeDamage(IDamageResult result)
    {
        // The order matters: a lethal throw counts as a kill only, and a hit that neither kills
        // nor comes from a throw gets no reaction.
        if (result.IsLethal)
            _playerView?.OnMonsterKilled();
        else if (result.Original.Source is ThrowDamageSource)
            _playerView?.OnMakeDamage();
    }

    private void OnItemUsed(IUsableHumanItem usable)
    {
        if (usable is not IMovingHumanItem ride)
            return;

        // Must come before LockMode is set, since LookToTarget does nothing while locked.
        WatchHuman();
        _cameraMover.LockMode = true;
        _human.Health.Immortal = true;
        _playerView?.OnAction();

        // Cancels a grace period still running from the last ride. If a new ride began 1 second
        // into the 1.5, the old delay would otherwise end immortality half a second into it.
        _moveByItemProcess?.Dispose();
        _moveByItemProcess = Executable.WaitForTrue(() => !ride.IsWorking, () =>
        {
            _cameraMover.LockMode = false;
            // Kept in the same field, so one Dispose stops whichever stage is running, the ride or
            // the grace after it.
            _moveByItemProcess = Executable.Delay(LandingGrace, () => _human.Health.Immortal = false);
        });
    }

    private void OnItemDetected(IHumanPickableItem item)
    {
        if (!Hands.HasItem && item.IsAvailable && !_humanTooltips.IsShowing)
            _humanTooltips.ShowRandomItemTooltip(_human.PickUpSense.Items);
    }

    private void OnCollectibleDetected(ICollectible collectible)
    {
        if (collectible is not CollectibleCurrency coin)
        {
            Log.Warning($"[COLLECTIBLE]: Unknown type! {collectible}");
            return;
        }

        coin.Collect(_wallet);
        coin.Body.Enabled = false;
        // Heads for where the human is now and doesn't follow them; the wallet was handed over
        // before the flight began.
        coin.Transform.MoveTo(_human.Root.Position, CoinFlightTime);
    }
}
