/*
 * Picking the bottle up lights the wick and shields it from knocks, and dropping it undoes both. A
 * throw lifts the shield, so the base class can break it on impact and call Crash, which releases
 * the fire.
 */
namespace World;

/// <summary>A fire bottle: lit and safe in the hand, it leaves a burning patch where it breaks.</summary>
public sealed class MolotovCocktail : DestructableObject
{
    private const float PatchTemperature = 500;

    [Authored] private GameObjectBase _fire = null!;
    [Authored] private VisualEffect _onThrowVFX = null!;
    [Authored] private VisualEffect _visualEffect = null!;

    private bool _isWickActive;

    protected override void OnAwake()
    {
        Item.PickedUp += _ => SetHeld(true);
        Item.Droped += _ => SetHeld(false);
        // The wick is left alone here, so that OnCollided can put it out if the bottle lands
        // whole.
        Item.Thrown += _ => Invincible = false;
    }

    protected override void OnCollided(Collision collision)
    {
        if (_isWickActive && Item.IsThrowing && !collision.OtherCollider.OneWay)
            SetWick(false);
    }

    protected override void Crash()
    {
        Spill.Release(_fire);
        // Set after Release, which initializes the patch, so that initializing cannot overwrite
        // it.
        _fire.Require<IPhysicsObject>().Temperature = PatchTemperature;
        _visualEffect.Play();
        SetWick(false);
    }

    private void SetHeld(bool isHeld)
    {
        SetWick(isHeld);
        Invincible = isHeld;
    }

    private void SetWick(bool isLit)
    {
        _isWickActive = isLit;
        if (isLit)
            _onThrowVFX.Play();
        else
            _onThrowVFX.Stop();
    }
}
