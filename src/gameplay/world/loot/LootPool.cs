namespace LootControl;

/// <summary>The items that can drop in one level, fixed when it starts.</summary>
public sealed class LootPool
{
    private readonly LootConfig.LootData[] _pool;
    private readonly float _totalPoolChances;

    public LootPool(LootConfig config, GameObjectsRegistry registry, int complexity)
    {
        var guns = registry.GameObjects.OfType<IRangedWeapon>();
        _pool =
        [
            .. config.Loot.Where(entry =>
                entry.IsAvailableByWeight(registry.TotalWeight, registry.MaxWeight)
                && entry.IsAvailableByComplexity(complexity)
                && (entry.Item is not IWeaponAmmo ammo || guns.Any(ammo.IsMatch))),
        ];
        _totalPoolChances = _pool.Sum(entry => entry.Chance);
    }

    /// <summary>An item by its relative chance; none from an empty pool.</summary>
    public SimplePickableItem? Draw()
    {
        var rest = Chance.Range(0, _totalPoolChances);
        foreach (var entry in _pool)
        {
            rest -= entry.Chance;
            if (rest <= 0)
                return entry.Item;
        }

        return null;
    }
}
