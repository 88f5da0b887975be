/*
 * Holds one run's settings, handed in whole through the public constructor or kept in authored
 * fields, and offers them through getters alone. Nothing here checks the complexity against the
 * maximum.
 */
namespace Data;

/// <summary>How one run of a level is set up: its monsters, its secret item and its gold.</summary>
public sealed class LevelScenarioData
{
    /// <summary>
    /// LevelSavedData refuses a complexity above this when it is read, so lowering it to 4 would
    /// make a save that holds 5 unreadable.
    /// </summary>
    public const int MaxComplexity = 5;

    [Authored] private int _complexity = 1;
    [Authored] private EnemiesRandomConfig _enemiesRandomConfig = null!;
    [Authored] private ItemsCatalogue.SecretItemData? _secretItem;
    [Authored] private CurrencyReward _goldReward = null!;

    public LevelScenarioData(
        int complexity,
        EnemiesRandomConfig enemiesRandomConfig,
        ItemsCatalogue.SecretItemData? secretItem,
        CurrencyReward goldReward)
    {
        _complexity = complexity;
        _enemiesRandomConfig = enemiesRandomConfig;
        _secretItem = secretItem;
        _goldReward = goldReward;
    }

    private LevelScenarioData()
    {
    }

    public int Complexity => _complexity;

    public EnemiesRandomConfig EnemiesRandomConfig => _enemiesRandomConfig;

    public ItemsCatalogue.SecretItemData? SecretItem => _secretItem;

    public CurrencyReward Reward => _goldReward;
}
