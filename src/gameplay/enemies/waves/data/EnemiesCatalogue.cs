/*
 * Looks up monsters by type and rewards by monster, taking the first matching entry, and tells
 * from which complexity a kind may be drawn for a random set.
 */
namespace Enemies;

/// <summary>Every kind of monster, with its share of a run's reward and the complexity at which it appears.</summary>
public sealed class EnemiesCatalogue : ConfigAsset
{
    [Authored] private EnemyTypePair[] _enemies = [];

    public IReadOnlyList<EnemyTypePair> Enemies => _enemies;

    public EnemyBase? GetEnemy(EnemyType type) => Array.Find(_enemies, entry => entry.Type == type)?.Enemy;

    /// <summary>
    /// A monster that is not listed is worth 0.
    /// </summary>
    public int GetReward(EnemyBase enemy) => Array.Find(_enemies, entry => entry.Enemy == enemy)?.Reward ?? 0;

    public sealed class EnemyTypePair
    {
        [Authored] private EnemyType _type = EnemyType.Zombie;
        [Authored] private int _reward;
        [Authored] private int _complexityLimit = 1;
        [Authored] private EnemyBase _enemy = null!;

        public EnemyType Type => _type;

        public int Reward => _reward;

        public EnemyBase Enemy => _enemy;

        /// <summary>
        /// The limit itself counts: a limit of 3 admits complexity 3 and above.
        /// </summary>
        public bool IsAvailableByComplexity(int complexity) => complexity >= _complexityLimit;
    }
}
