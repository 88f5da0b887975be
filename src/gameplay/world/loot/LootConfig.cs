namespace LootControl;

/// <summary>The items that containers may drop.</summary>
public sealed class LootConfig : ConfigAsset
{
    [Authored] private LootData[] _loot = [];

    public IReadOnlyList<LootData> Loot => _loot;

    /// <summary>One item, how likely it is, and in which levels it can turn up.</summary>
    public sealed class LootData
    {
        [Authored] private SimplePickableItem _item = null!;
        [Authored] private float _weightLimits;
        [Authored] private int _complexityLimit = 5;
        [Authored] private float _chance;

        public SimplePickableItem Item => _item;

        /// <summary>Relative to the other entries.</summary>
        public float Chance => _chance;

        /// <summary>A level that is already well stocked does not get the better items as loot too.</summary>
        public bool IsAvailableByWeight(float weight, float maxWeight) =>
            Math.Clamp(weight, 0, maxWeight) <= _weightLimits * maxWeight;

        public bool IsAvailableByComplexity(int complexity) => _complexityLimit >= complexity;
    }
}
