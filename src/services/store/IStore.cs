namespace Services;

/// <summary>A store that sells products for real money. It always answers on the main thread.</summary>
public interface IStore
{
    /// <exception cref="ServiceException">The online services could not be reached.</exception>
    Task Connect(string environment);

    void Open(IReadOnlyList<StoreProduct> products, IStoreListener listener);
}

/// <summary>A store that has opened.</summary>
public interface IStoreFront
{
    IReadOnlyList<StoreProduct> Products { get; }

    void Buy(StoreProduct product);
}
