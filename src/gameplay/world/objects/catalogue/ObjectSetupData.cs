namespace World;

/// <summary>How a locked object is opened.</summary>
public enum ObjectLockType
{
    Ads,
    Quest,
    Price,
}

/// <summary>One placeable object: what it costs of a level's budget, what locks it and what it brings along.</summary>
public sealed class ObjectSetupData
{
    [Authored] private ObjectDataComponent _objectPrefab = null!;
    [Authored] private float _weight;
    [Authored] private EnemySpawnData[] _enemySpawnData = [];
    [Authored] private bool _isLocked;
    [Authored] private ObjectLockType _lockType;
    [Authored] private PriceContainer? _priceAsset;
    [Authored] private bool _hasCountLimit;
    [Authored] private int _limit;

    public ObjectDataComponent ObjectPrefab => _objectPrefab;

    public float Weight => _weight;

    public EnemySpawnData[] EnemyData => _enemySpawnData;

    public bool IsLocked => _isLocked;

    public ObjectLockType LockType => _lockType;

    public IPrice? Price => _lockType == ObjectLockType.Price ? _priceAsset?.Price : null;

    public bool HasCountLimit => _hasCountLimit;

    public int Limit => _limit;

    public bool ShowPrice() => _isLocked && _lockType == ObjectLockType.Price;

    /// <summary>Monsters that each placed copy adds to a player's level. Fractions add up.</summary>
    public sealed class EnemySpawnData
    {
        [Authored] public EnemyType Type { get; set; } = EnemyType.Zombie;

        [Authored] public float Count { get; set; } = 1;
    }
}
