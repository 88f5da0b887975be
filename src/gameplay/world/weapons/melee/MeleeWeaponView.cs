namespace Weapons;

/// <summary>Adds the sounds of a swing and of a blow that lands.</summary>
public sealed class MeleeWeaponView : ItemViewSpriteBased
{
    [Authored] private SoundEntry _onAttackSound = null!;

    public void OnAttackStarted() => OnBeforeThrow();

    public void OnAttack() => _onAttackSound.Play();
}
