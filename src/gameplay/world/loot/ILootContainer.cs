namespace LootControl;

/// <summary>Something that gives up loot when it is broken.</summary>
public interface ILootContainer
{
    event Action? Destroyed;

    Body Body { get; }

    /// <summary>Holds the run's secret item in place of ordinary loot.</summary>
    bool IsSpecial { get; }

    bool IsDestroyed { get; }
}

/// <summary>Gets the first chance to drop something from a broken container.</summary>
public interface IAdditionalLootSpawner
{
    /// <summary>True if it dropped its own loot, in which case no other item drops.</summary>
    bool TrySpawnLoot(ILootContainer container);
}
