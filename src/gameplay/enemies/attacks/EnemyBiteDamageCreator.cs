/*
 * Deals bite damage in two modes that share Bite and its reach check. StartAttacking runs Gnaw on
 * a ticking process until the victim dies or StopAttack is called, while DoAttack makes a single
 * attempt with its own clock. Initialize must come before either, since Bite takes its damage from
 * _damageSource.
 */
namespace Enemies;

/// <summary>A monster's jaw: it gnaws at a held body part, or snaps at one once.</summary>
public sealed class EnemyBiteDamageCreator : Component
{
    [Authored] private float _damage = 10;
    [Authored] private float _attackInterval = 0.5f;
    [Authored] private float _attackDistance = 0.25f;
    [Authored] private ParticleEmitter _vfx = null!;
    [Authored] private Animator? _animator;

    private IDisposable? _attackProcess;
    private BiteDamageSource _damageSource = null!;
    private float _sinceLastBite;
    private float _lastSnapTime;

    public event Action? TargetDead;

    public void Initialize(IDamageDealer damageDealer) =>
        _damageSource = new BiteDamageSource(_damage, Transform, damageDealer);

    public void StartAttacking(BodyPart bodyPart)
    {
        var health = bodyPart.Parent.Owner.Health;
        _animator?.Enabled = health.IsAlive;
        // A victim already dead is reported at once, so a TargetDead handler runs inside this
        // call.
        if (health.IsDead)
        {
            TargetDead?.Invoke();
            return;
        }

        // A full timer makes the first Gnaw bite without waiting.
        _sinceLastBite = _attackInterval;
        _attackProcess?.Dispose();
        _attackProcess = Executable.DoWhile(() => health.IsAlive, () => Gnaw(bodyPart), () => TargetDead?.Invoke());
    }

    public void StopAttack()
    {
        _attackProcess?.Dispose();
        _animator?.Enabled = false;
    }

    /// <summary>One attempt at a bite, unless the last was too recent.</summary>
    public void DoAttack(BodyPart bodyPart)
    {
        // With an interval of 0.5, a snap at 10 s blocks one at 10.5 s but not one at 10.6 s. A
        // snap out of reach uses up the interval too.
        if (Time.Now - _lastSnapTime <= _attackInterval)
            return;

        _lastSnapTime = Time.Now;
        if (bodyPart.Parent.Owner.Health.IsDead)
            TargetDead?.Invoke();
        else
            Bite(bodyPart);
    }

    protected override void OnDestroyed() => StopAttack();

    protected override void OnDrawGizmos(Gizmos gizmos) =>
        gizmos.Line(Transform.Position, Transform.Position + Transform.Right * _attackDistance, Color.Red);

    private void Gnaw(BodyPart bodyPart)
    {
        if (_sinceLastBite >= _attackInterval)
        {
            // Reset before the reach check in Bite, so a try at a part too far away still costs a
            // full interval.
            _sinceLastBite = 0;
            Bite(bodyPart);
        }

        _sinceLastBite += Time.Delta;
    }

    private void Bite(BodyPart bodyPart)
    {
        if (Vector2.Distance(bodyPart.Rigidbody.Position, Transform.Position) > _attackDistance)
            return;

        var result = bodyPart.Require<IDamageable>().ApplyIfHarmful(_damageSource.CreateDamage());
        if (result is not null && GameSettings.Gameplay.Blood)
            _vfx.Play();
    }
}
