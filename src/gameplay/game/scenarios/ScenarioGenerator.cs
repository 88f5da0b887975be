/*
 * Rolls scenarios and works out what they pay. GenerateScenario with a level id turns the player's
 * record on that level into a limit, then returns a cached scenario or has the other overload roll
 * one. That overload draws the monsters and the secret item and prices them with CountUpReward.
 * GetRerollData turns the outcome into what the reroll screen shows.
 */
namespace Game;

/// <summary>Makes up the terms of a run: its complexity, its monsters, its secret item and the gold it pays.</summary>
public sealed class ScenarioGenerator : Component
{
    private const int MonsterDraws = 3;
    private const int DefaultGold = 150;
    private const int GoldPerComplexity = 50;
    private const int GoldPerExtraKind = 300;

    /// <summary>
    /// Keyed by complexity alone, so a scenario rolled for one level can come back on another level
    /// where that complexity is allowed.
    /// </summary>
    private readonly Dictionary<int, LevelScenarioData> _cachedScenario = [];

    [Authored] private EnemiesCatalogue _enemiesCatalogue = null!;
    [Authored] private ItemsCatalogue _secretItems = null!;
    [Authored] private LevelsSpawnDataConfig _spawnDataConfig = null!;
    [Authored] private CurrencyAsset _levelRewardCurrency = null!;
    /// <summary>
    /// Has to stay above 0, because callers pass 0 as a complexity that is not allowed in order to
    /// get a new roll.
    /// </summary>
    [Authored] private int _minComplexity = 1;
    [Authored] private int _maxComplexity = 5;
    [Authored] private int _complexityShift = 2;

    public ItemsCatalogue.SecretItemData DefaultSecretItem => _secretItems.Items[0];

    public CurrencyReward DefaultReward => Gold(DefaultGold);

    /// <summary>
    /// The scenario last made for that complexity, if the player has earned the complexity on this level.
    /// Otherwise, and so always for 0, a new one.
    /// </summary>
    public LevelScenarioData GenerateScenario(string levelID, int complexity)
    {
        var won = GameDataManager.Instance.LevelsData.GetLevelInfo(levelID).Complexity;
        // The limit itself is excluded. With the values above, a record of 0 gives 3 and so allows
        // 1 and 2; a record of 3 gives 5; a record of 5 would give 7 but is held at 6, so 5
        // remains the top.
        var limit = Math.Min(Math.Max(won, _minComplexity) + _complexityShift, _maxComplexity + 1);
        if (IsAllowed(complexity, limit) && _cachedScenario.TryGetValue(complexity, out var cached))
            return cached;

        var scenario = GenerateScenario(limit, 0);
        // Stored under the complexity that was rolled, not the one asked for, replacing the
        // earlier scenario there.
        return _cachedScenario[scenario.Complexity] = scenario;
    }

    public LevelScenarioData GenerateScenario(int complexityLimit, int complexity)
    {
        // A complexity outside the allowed range is not an error but a request for a random one.
        if (!IsAllowed(complexity, complexityLimit))
            complexity = Chance.Range(_minComplexity, complexityLimit);

        var monsters = EnemiesRandomConfig.Create(_enemiesCatalogue, MonsterDraws, complexity);
        var secretItem = _secretItems.Items.GetRandom();
        var reward = Gold(CountUpReward(complexity, secretItem, monsters));
        return new LevelScenarioData(complexity, monsters, secretItem, reward);
    }

    public int CountUpReward(
        int complexity, ItemsCatalogue.SecretItemData secretItem, EnemiesRandomConfig enemiesRandomConfig)
    {
        // Only kinds beyond the first earn the extra. Complexity 2 with three kinds pays 100 +
        // 600, plus the item's bonus and the reward of each kind.
        var diversity = enemiesRandomConfig.GetDiversity(out var kinds);
        return secretItem.RewardBonus
            + GoldPerComplexity * complexity
            + GoldPerExtraKind * (diversity - 1)
            + kinds.Sum(_enemiesCatalogue.GetReward);
    }

    /// <summary>Everything that a scenario can hold, for display.</summary>
    public (IReadOnlyList<IShowable> SecretItems, IReadOnlyList<IShowable> Enemies) GetViewData() =>
        ([.. _secretItems.Items.Select(ViewDataOf)], [.. _enemiesCatalogue.Enemies.Select(entry => entry.Enemy)]);

    public RerollScreen.RerollData GetRerollData(LevelData levelData, LevelScenarioData scenario)
    {
        // Only the kinds are wanted here, so the returned count is ignored.
        scenario.EnemiesRandomConfig.GetDiversity(out var kinds);
        return new RerollScreen.RerollData
        {
            LevelImage = levelData.Image,
            Complexity = scenario.Complexity,
            SecretItem = ViewDataOf(scenario.SecretItem ?? DefaultSecretItem),
            EnemiesCount = _spawnDataConfig.GetSpawnData(scenario.Complexity).GetEnemiesCount(),
            Enemies = [.. kinds],
            Reward = scenario.Reward,
        };
    }

    private static IShowable ViewDataOf(ItemsCatalogue.SecretItemData secretItem) => secretItem.MainItem.ViewData!;

    private bool IsAllowed(int complexity, int limit) => complexity >= _minComplexity && complexity < limit;

    private CurrencyReward Gold(int amount) => new(amount, _levelRewardCurrency);
}
