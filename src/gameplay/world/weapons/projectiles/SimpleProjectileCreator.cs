namespace Weapons;

/// <summary>Takes projectiles from a pool that all guns with the same template share, for one scene.</summary>
public sealed class SimpleProjectileCreator : ProjectileCreator
{
    private static readonly Dictionary<Projectile, Queue<Projectile>> _globalCach = [];
    private static bool _cleanCach = true;

    [Authored] private Projectile _projectilePrefab = null!;

    private Transform _container = null!;
    private Queue<Projectile> _cach = null!;

    public override float GetProjectileDamage() => _projectilePrefab?.Damage ?? 0;

    public override IProjectile CreateProjectile(Vector2 position)
    {
        // The head was fired longest ago: if it is still flying, so are the rest.
        var projectile = _cach.TryPeek(out var oldest) && !oldest.SceneObject.IsActive
            ? _cach.Dequeue()
            : _projectilePrefab.Instantiate(position, 0, _container);
        projectile.Transform.Position = position;
        _cach.Enqueue(projectile);
        return projectile;
    }

    protected override void OnCreated()
    {
        if (_cleanCach)
            _globalCach.Clear();
        _cleanCach = false;

        var name = $"{Get<ObjectDataComponent>()?.Id} - {_projectilePrefab.Name}";
        _container = ObjectsCreator.GetOrCreateContainer(name);
        _globalCach.TryAdd(_projectilePrefab, new Queue<Projectile>());
        _cach = _globalCach[_projectilePrefab];
    }

    protected override void OnDestroyed() => _cleanCach = true;
}
