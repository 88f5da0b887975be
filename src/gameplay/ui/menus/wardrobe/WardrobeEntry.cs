namespace UI;

/// <summary>A hat or a start item as the wardrobe sees it, whichever catalogue it comes from.</summary>
public sealed class WardrobeEntry
{
    private readonly Func<bool> _isLocked;
    private readonly Action _unlock;

    public WardrobeEntry(EquipmentData hat)
    {
        var locks = GameDataManager.Instance.EquipmentData;
        Id = hat.Prefab.ID;
        Look = hat.Prefab.Require<IShowable>();
        Price = hat.Price;
        _isLocked = () => hat.IsLocked && !locks.IsEquipmentOpened(Id);
        _unlock = () => locks.SetEquipmentState(Id, true);
    }

    public WardrobeEntry(ObjectSetupData item)
    {
        var locks = GameDataManager.Instance.ObjectsData;
        Id = item.ObjectPrefab.Id;
        Look = item.ObjectPrefab.ViewData!;
        Price = item.Price;
        _isLocked = () => item.IsLocked && !locks.IsObjectOpened(Id, ObjectPlacement.PreLaunch);
        _unlock = () => locks.SetObjectState(Id, true, ObjectPlacement.PreLaunch);
    }

    public string Id { get; }

    public IShowable Look { get; }

    /// <summary>None for an item that is locked by anything other than a price.</summary>
    public IPrice? Price { get; }

    public bool IsLocked => _isLocked();

    public void Unlock() => _unlock();
}
