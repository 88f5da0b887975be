using System.Diagnostics.CodeAnalysis;

namespace Game;

/// <summary>What the player wears and holds at the start of a run. An empty id means nothing of that kind.</summary>
public sealed record PlayerStartEquipment(string? HatID, string? ItemID);

/// <summary>What a run of a level is started with.</summary>
public sealed class GameStartArgs
{
    /// <summary>The <see cref="SpecialParameter"/> of the run on a first launch.</summary>
    public const string Tutorial = "Tutorial";

    public PlayerStartEquipment? StartEquipment { get; set; }

    public EnemiesRandomConfig? EnemiesRandomConfig { get; set; }

    public int? Complexity { get; set; }

    public ItemsCatalogue.SecretItemData? SecretItem { get; set; }

    public CurrencyReward? Reward { get; set; }

    public string? SpecialParameter { get; set; }

    [MemberNotNullWhen(true, nameof(Complexity))]
    public bool HasComplexity => Complexity.HasValue;

    [MemberNotNullWhen(true, nameof(SecretItem))]
    public bool HasSecretItem => SecretItem is not null;

    /// <summary>Takes over a scenario, or without one the generator's default secret item and reward.</summary>
    public void Apply(LevelScenarioData? scenario, ScenarioGenerator generator)
    {
        if (scenario is null)
        {
            (SecretItem, Reward) = (generator.DefaultSecretItem, generator.DefaultReward);
            return;
        }

        (Complexity, EnemiesRandomConfig) = (scenario.Complexity, scenario.EnemiesRandomConfig);
        (SecretItem, Reward) = (scenario.SecretItem, scenario.Reward);
    }
}
