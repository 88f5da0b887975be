using System.Collections.ObjectModel;

namespace Game;

/// <summary>How a run went. It is made when the run starts and filled in when it ends.</summary>
public sealed class LevelResult(LevelData levelData)
{
    private static readonly IReadOnlyDictionary<int, IHumanPickableItem> NoItems =
        ReadOnlyDictionary<int, IHumanPickableItem>.Empty;

    public LevelData LevelData { get; set; } = levelData;

    public bool IsPlayerAlive { get; set; }

    public bool IsExitOpen { get; set; }

    public int AllEnemiesCount { get; set; }

    public int DeadEnemiesCount { get; set; }

    /// <summary>By instance id, including items that have left the level since.</summary>
    public IReadOnlyDictionary<int, IHumanPickableItem> UsedItems { get; set; } = NoItems;

    /// <summary>By instance id: the items that were in the level at the end.</summary>
    public IReadOnlyDictionary<int, IHumanPickableItem> AllItems { get; set; } = NoItems;

    public int Score { get; set; }

    public int Complexity { get; set; }

    public CurrencyReward Reward { get; set; } = null!;

    public CurrencyReward EnlargedReward { get; set; } = null!;

    public float RewardMultiplier { get; set; }

    public IPrice EnlargedRewardPrice { get; set; } = null!;

    /// <summary>The enlarged reward after a win, or the claimed one after a loss, has been paid out.</summary>
    public bool WasEnlargedRewardGain { get; set; }

    public bool IsWin => IsPlayerAlive && IsExitOpen;

    public bool AllEnemiesDead => DeadEnemiesCount >= AllEnemiesCount;

    public static bool HasDataToSave => GameModeManager.HasDirtyLevelData;

    /// <summary>Can pass 100, because used items may be gone.</summary>
    public int PercentUsedItems => AllItems.Count == 0
        ? UsedItems.Count == 0 ? 0 : 100
        : Maths.RoundToInt((float)UsedItems.Count / AllItems.Count * 100);
}
