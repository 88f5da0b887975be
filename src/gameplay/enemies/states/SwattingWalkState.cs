/*
 * Adds obstacle swatting to the walk that the base class runs. Once walking begins, a check runs
 * each frame; an obstacle found starts the cooldown, and if it is a dynamic body the agent pauses,
 * the hands wind up and the blow lands a second later. The check and the pending blow are both
 * scheduled through the state, so leaving it cancels them.
 */
namespace Enemies;

/// <summary>Walks up to the target, now and then stopping to knock a loose object out of the way.</summary>
public abstract class SwattingWalkState<T, TAttack> : WalkingState<T, TAttack>
    where T : SwattingEnemyBase
    where TAttack : IEnemyState
{
    private const float WindUpTime = 1;
    private const float Reach = 1.5f;

    private HandsHitDamageSource _hitDamageSource = null!;
    /// <summary>
    /// Counts down in seconds; zero or less permits a check, so the first frame may already find an
    /// obstacle.
    /// </summary>
    private float _upperHitColdown = -1;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _hitDamageSource = new HandsHitDamageSource(Enemy.ObjectHitDamage, Human);
    }

    protected override void OnWalkingBegan() => EveryFrame(CheckObstacle);

    private void CheckObstacle()
    {
        if (_upperHitColdown <= 0 && Enemy.ObstacleChecker.HasObstacle(out var hit))
        {
            // Set for static obstacles too, so the checker is not asked again until the interval
            // has run out.
            _upperHitColdown = Enemy.ObjectHitInterval;
            if (hit.Body is { Type: BodyType.Dynamic })
                WindUp(hit);
        }

        if (_upperHitColdown > 0)
            _upperHitColdown -= Time.Delta;
    }

    private void WindUp(Hit hit)
    {
        Agent.StopOn(WindUpTime);
        Enemy.SwatSound.Play();
        Human.Hands.UpperHit();
        After(WindUpTime, () => Swat(hit));
    }

    private void Swat(Hit hit)
    {
        var body = hit.Body;
        // A second has passed since the hit was found, and the object may have been destroyed
        // meanwhile.
        if (!hit.Collider.Exists() || !body.Exists())
            return;

        var offset = body.Position - Human.Root.Position;
        if (offset.Length() >= Reach)
            return;

        // The aim lies beyond the body on the line from the monster: with the body 1 away and an
        // impact range of 3, it is 4 away. It is set first because GetThrowForce is given only the
        // starting point.
        Enemy.Thrower.TargetPosition = body.Position + offset.Normalized * Enemy.ObjectImpactRange;
        var force = Enemy.Thrower.GetThrowForce(body.Position);
        body.Get<IDamageable>()?.ApplyIfHarmful(_hitDamageSource.CreateDamage(hit.Point));
        body.Get<IForceAffectable>()?.AddForce(force, ForceMode.Force, ForceSource.Hit);
    }
}
