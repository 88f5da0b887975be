/*
 * Keeps a separate sprite for the loaded round in step with the gun, and plays the effects for a
 * shot, an empty click and a finished reload. Steps that touch that sprite go through FakeAmmo and
 * do nothing on a gun that has none. SimpleRangedWeapon drives the view: DisplayAmmo at the start
 * and after each shot, OnReloadCompleted when the reload time is over.
 */
namespace Weapons;

/// <summary>A gun's picture and effects, with a magazine or warhead that shows only while it is loaded.</summary>
public class RangedWeaponView : ItemViewSpriteBased
{
    [Authored] private VisualEffect _shotEffect = null!;
    [Authored] private VisualEffect _emptyEffect = null!;
    [Authored] private SoundEntry? _reloadSound;
    [Authored] private Collider? _fakeAmmoFrame;
    [Authored] private SpriteRenderer? _fakeAmmoView;
    [Authored] private int _fakeAmmoViewDefaultOrder;

    /// <summary>
    /// The frame decides: without it the round counts as absent even if a renderer is assigned. A
    /// result that is not null therefore also vouches for _fakeAmmoFrame.
    /// </summary>
    private SpriteRenderer? FakeAmmo => _fakeAmmoFrame is null ? null : _fakeAmmoView;

    public override void OnPickedUp(Human holder, HumanArm arm)
    {
        base.OnPickedUp(holder, arm);
        if (FakeAmmo is not { } ammo)
            return;

        _fakeAmmoFrame!.Enabled = false;
        ammo.Order = arm.Hand.View.ViewOrder + 1;
        ammo.Mask = MaskMode.Outside;
    }

    public override void OnDrop()
    {
        base.OnDrop();
        FakeAmmo?.Order = _fakeAmmoViewDefaultOrder;
    }

    public override void ApplyLayer(WorldLayout layer)
    {
        base.ApplyLayer(layer);
        // The layer's name serves as the sorting layer's name, so the two have to match.
        FakeAmmo?.SortingLayer = layer.ToString();
    }

    public override void Show()
    {
        base.Show();
        FakeAmmo?.SceneObject.IsActive = true;
    }

    public override void Hide()
    {
        base.Hide();
        FakeAmmo?.SceneObject.IsActive = false;
    }

    public void ShowFakeAmmo() => SetFakeAmmo(true);

    public void HideFakeAmmo() => SetFakeAmmo(false);

    public void DisplayAmmo(int current, int max) => SetFakeAmmo(current > 0);

    public void OnShoot() => _shotEffect.Play();

    public void OnEmptyClick() => _emptyEffect.Play();

    public void OnBecomeEmpty() => HideFakeAmmo();

    public virtual void OnReloadStart(float reloadTime) { }

    public void OnReloadCompleted()
    {
        _reloadSound?.Play();
        ShowFakeAmmo();
    }

    private void SetFakeAmmo(bool isShown)
    {
        if (FakeAmmo is not { } ammo)
            return;

        _fakeAmmoFrame!.Enabled = isShown;
        ammo.Enabled = isShown;
    }
}
