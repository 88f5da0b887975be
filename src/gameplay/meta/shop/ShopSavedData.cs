namespace Shopping;

/// <summary>Where the offers' histories are kept.</summary>
public interface IShopDataStorage
{
    /// <summary>The offer's history, begun empty if there was none.</summary>
    ShopItemData GetItemData(string id);
}

/// <summary>Every offer's history. Offers change their own entries, so it is written at every save.</summary>
public sealed class ShopSavedData : IShopDataStorage
{
    [Saved] private DumpDictionary<string, ShopItemData> _data = new();

    public ShopItemData GetItemData(string id)
    {
        if (!_data.TryGetValue(id, out var data))
            _data.SetValue(id, data = new ShopItemData(id));

        return data;
    }
}
