/*
 * Launches its pellets together and stands for them as one projectile: their damage reports pass
 * through it, and it finishes once the last pellet completes.
 */
namespace Weapons;

/// <summary>A charge of pellets that fan out, each a projectile of its own. It is done when they all are.</summary>
public sealed class Buckshot : Projectile
{
    [Authored] private float _spread = 1;
    [Authored] private float _delaySpread = 1;
    [Authored] private bool _commonAccuracy;
    [Authored] private Projectile[] _projectiles = [];

    private int _completedCount;
    private float? _cachedAccuracy;

    public override float Damage => _projectiles.Sum(pellet => pellet.Damage);

    protected override void OnLaunched()
    {
        _cachedAccuracy = null;
        _completedCount = 0;
        foreach (var pellet in _projectiles)
        {
            var direction = Args.Direction.Rotated(Chance.Range(-_spread, _spread));
            var start = Args.Position + Chance.Range(-_delaySpread, _delaySpread) * direction.Normalized;
            // Finish clears a pellet's listeners, so subscribing at each launch doesn't double
            // them.
            pellet.Damaged += Report;
            pellet.Completed += OnPelletCompleted;
            pellet.Launch(new ProjectileLaunchArgs(
                start, direction, Args.DamageMultiplier, Args.PushForce, Weapon, WeaponOwner, GetAccuracy));
        }
    }

    /// <summary>
    /// With _commonAccuracy the first collider that a pellet asks about settles the whole charge: a
    /// roll of 0.5 against 0.7 gives 1 for every later question too, until the next launch.
    /// </summary>
    private float GetAccuracy(Collider collider) => _commonAccuracy
        ? _cachedAccuracy ??= Chance.Value <= Args.GetAccuracy(collider) ? 1 : 0
        : Args.GetAccuracy(collider);

    private void OnPelletCompleted()
    {
        if (++_completedCount == _projectiles.Length)
            Finish();
    }
}
