namespace HumanFeatures;

/// <summary>One entry of the equipment catalogue.</summary>
public sealed class EquipmentData
{
    [Authored] private HumanEquipmentBase _prefab = null!;
    [Authored] private bool _isLocked = true;
    [Authored] private PriceContainer? _priceAsset;

    public HumanEquipmentBase Prefab => _prefab;

    /// <summary>The piece has to be unlocked before it can be worn.</summary>
    public bool IsLocked => _isLocked;

    public IPrice? Price => _priceAsset?.Price;
}
