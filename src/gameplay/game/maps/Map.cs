namespace Game;

/// <summary>Knows whether a point lies within the level.</summary>
public interface IMapInBoundsChecker
{
    bool Contains(Vector2 position);
}

/// <summary>The fixed part of a level: its floors, its entrances, its exit and its bounds.</summary>
public sealed class Map : Component, IMapInBoundsChecker
{
    private const string ContainersTag = "Containers";
    private const int MostIgnoredColliders = 5;

    [Authored] private string _id = "0";
    [Authored] private Transform _playerSpawn = null!;
    [Authored] private SpawnPoint[] _enemiesSpawn = [];
    [Authored] private Transform[] _containersPositions = [];
    [Authored] private Exit _exit = null!;
    [Authored] private BoxCollider _frame = null!;
    [Authored] private Collider[] _floors = [];
    [Authored] private SceneObject? _globalBackground;

    public string Id => _id;

    public Transform PlayerSpawn => _playerSpawn;

    public IReadOnlyList<SpawnPoint> EnemiesSpawn => _enemiesSpawn;

    public IReadOnlyList<Transform> ContainersPositions => _containersPositions;

    public Exit Exit => _exit;

    public bool Contains(Vector2 position) => _frame.Bounds.Contains(position);

    /// <summary>Lets a body pass through the floors, or makes them solid for it again.</summary>
    public void IgnoreCollision(Body body, bool ignore)
    {
        foreach (var collider in body.Colliders.Take(MostIgnoredColliders))
            IgnoreCollision(collider, ignore);
    }

    public void IgnoreCollision(Collider collider, bool ignore)
    {
        foreach (var floor in _floors)
            collider.Ignore(floor, ignore);
    }

    protected override void OnCreated()
    {
        _globalBackground?.IsActive = true;

        // The outer walls stay solid for everything, or a bat could carry the key out of reach.
        _floors = Array.FindAll(_floors, floor => Contains(floor.Bounds.Center));
    }

    protected override void OnContentReset()
    {
        _enemiesSpawn = GetAllInChildren<SpawnPoint>(includeInactive: true);
        _exit = GetInChildren<Exit>(includeInactive: true)!;
    }

    protected override void OnContentValidate(ContentReport report)
    {
        if (_floors.Length == 0)
            FillFloors();
        if (_containersPositions.Length == 0)
            FillContainersPositions();
    }

    private void FillFloors()
    {
        var ground = Constants.Layers.Ground;
        var colliders = GetAllInChildren<Collider>(includeInactive: true);
        _floors = [.. colliders.Where(collider => collider.SceneObject.Layer == ground)];
    }

    private void FillContainersPositions() => _containersPositions =
        [.. Transform.Children.FirstOrDefault(child => child.SceneObject.Tag == ContainersTag)?.Children ?? []];
}
