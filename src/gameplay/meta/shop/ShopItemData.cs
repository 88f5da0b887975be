/*
 * Records when an offer was first prepared, when it was shown and when and how often it was
 * bought, in fields that are saved. The stamp methods write first times once and last times at
 * every call, and the ranges are checked after loading.
 */
using System.Text.Json.Serialization;

namespace Shopping;

/// <summary>The history of one offer. Its times are UTC ticks, 0 for never.</summary>
public sealed class ShopItemData(string id) : IJsonOnDeserialized
{
    [Saved] private string _id = id;
    [Saved] private long _firstInit;
    [Saved] private long _firstShow;
    [Saved] private long _lastShow;
    [Saved] private long _lastPurchase;
    [Saved] private int _purchaseCount;

    private ShopItemData()
        : this("")
    {
    }

    public string ID => _id;

    public long FirstInit => _firstInit;

    public long FirstShow => _firstShow;

    public long LastShow => _lastShow;

    public long LastPurchase => _lastPurchase;

    public int PurchaseCount => _purchaseCount;

    public bool WasPurchase => _purchaseCount > 0 && _lastPurchase > 0;

    public void StampInit(DateTime now)
    {
        // A stamp already set is kept, so preparing the offer again does not move its first time.
        if (_firstInit <= 0)
            _firstInit = now.Ticks;
    }

    public void StampShow(DateTime now)
    {
        if (_firstShow <= 0)
            _firstShow = now.Ticks;

        _lastShow = now.Ticks;
    }

    public void StampPurchase(DateTime now)
    {
        _lastPurchase = now.Ticks;
        _purchaseCount++;
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        // Runs after the fields have been read from JSON; a purchase count of -1, for example,
        // fails the requirement.
        long[] stamps = [_firstInit, _firstShow, _lastShow, _lastPurchase];
        SaveJson.Require(stamps.All(SaveJson.IsTimeStamp) && _purchaseCount >= 0, "A count or a time is out of range.");
    }
}
