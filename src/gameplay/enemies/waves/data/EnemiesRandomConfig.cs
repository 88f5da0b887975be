namespace Enemies;

/// <summary>A weighted set of monsters to pick from.</summary>
public sealed class EnemiesRandomConfig : ConfigAsset
{
    [Authored] private RandomEnemy[] _randomEnemies = [];

    public IReadOnlyList<RandomEnemy> Enemies => _randomEnemies;

    public static EnemiesRandomConfig Create(RandomEnemy[] enemies) => new() { _randomEnemies = enemies };

    /// <summary>Draws a run's set from the kinds allowed at its complexity. A kind may be drawn repeatedly.</summary>
    public static EnemiesRandomConfig Create(EnemiesCatalogue catalogue, int typesAmount, int complexity)
    {
        var available = catalogue.Enemies.Where(entry => entry.IsAvailableByComplexity(complexity)).ToList();
        return Create([.. available.GetRandomPiece(typesAmount).Select(entry => new RandomEnemy(entry.Enemy, 1))]);
    }

    public EnemyBase? GetEnemy()
    {
        var roll = Chance.Range(0f, _randomEnemies.Sum(entry => entry.Chance));
        var sum = 0f;
        foreach (var entry in _randomEnemies)
        {
            sum += entry.Chance;
            if (roll <= sum)
                return entry.EnemyPrefab;
        }

        // Rounding can leave the running sum a hair short of the total.
        return _randomEnemies.LastOrDefault()?.EnemyPrefab;
    }

    /// <summary>Counts the distinct kinds, and lists them in the order of their first appearance.</summary>
    public int GetDiversity(out IEnumerable<EnemyBase> uniqs)
    {
        var kinds = _randomEnemies.Distinct(new RandomEnemyEqualityComparer()).Select(e => e.EnemyPrefab).ToList();
        uniqs = kinds;
        return kinds.Count;
    }

    protected override void OnContentValidate(ContentReport report) =>
        report.Require(_randomEnemies.Length > 0, "A random set needs at least one monster.");

    /// <summary>A monster and its weight. Two entries for the same monster are equal.</summary>
    public sealed class RandomEnemy(EnemyBase enemyPrefab, float chance) : IEquatable<RandomEnemy>
    {
        [Authored] private float _chance = chance;
        [Authored] private EnemyBase _enemyPrefab = enemyPrefab;

        public float Chance => _chance;

        public EnemyBase EnemyPrefab => _enemyPrefab;

        public bool Equals(RandomEnemy? other) => _enemyPrefab == other?._enemyPrefab;

        public override bool Equals(object? obj) => Equals(obj as RandomEnemy);

        public override int GetHashCode() => _enemyPrefab.GetHashCode();
    }

    public sealed class RandomEnemyEqualityComparer : IEqualityComparer<RandomEnemy>
    {
        public bool Equals(RandomEnemy? x, RandomEnemy? y) => object.Equals(x, y);

        public int GetHashCode(RandomEnemy obj) => obj.GetHashCode();
    }
}
