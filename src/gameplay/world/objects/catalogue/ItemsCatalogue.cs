namespace World;

/// <summary>The secret items that a run can hide in its special container.</summary>
public sealed class ItemsCatalogue : ConfigAsset
{
    [Authored] private SecretItemData[] _items = [];

    public IReadOnlyList<SecretItemData> Items => _items;

    public SecretItemData? GetSetupData(string? id) => Array.Find(_items, entry => entry.MainItem.Id == id);

    /// <summary>Some copies of an item, perhaps with one of another: a gun and its ammunition.</summary>
    public sealed class SecretItemData
    {
        [Authored] private ObjectDataComponent _mainItem = null!;
        [Authored] private ObjectDataComponent? _extraItem;
        [Authored] private int _count;
        [Authored] private int _rewardBonus;

        public ObjectDataComponent MainItem => _mainItem;

        public ObjectDataComponent? ExtraItem => _extraItem;

        public int Count => _count;

        public int RewardBonus => _rewardBonus;
    }
}
