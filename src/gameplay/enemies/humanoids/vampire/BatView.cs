/*
 * Turns the bat's movement, hits and death into skeleton animations, a sound and an effect, as
 * BatVampireController calls for them.
 */
namespace Enemies;

/// <summary>The bat's picture: it flaps, flinches when hit and bursts when killed.</summary>
public sealed class BatView : CreatureViewBase
{
    private const string FlyAnimation = "fly_animation";
    private const string HitAnimation = "hit";
    private const float SettleTime = 0.3f;

    [Authored] private SkeletonPlayer _skeletonAnimation = null!;
    [Authored] private SoundEntry _onHitSound = null!;

    public void SetMoveState(bool isMoving)
    {
        if (isMoving)
            _skeletonAnimation.Play(FlyAnimation, loop: true);
        else
            _skeletonAnimation.MixToRest(SettleTime);
    }

    public void OnGetDamage()
    {
        _onHitSound.Play();
        _skeletonAnimation.Play(HitAnimation, loop: false);
        // The hit plays once and flapping is queued behind it, so the bat flaps afterwards even if
        // it was settling to rest when it was hit.
        _skeletonAnimation.Queue(FlyAnimation, loop: true);
    }

    public override void OnDead() => EffectsProvider.PlaySmallCreatureDeathEffect(Transform.Position);
}
