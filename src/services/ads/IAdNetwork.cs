namespace Services;

/// <summary>A network that supplies full-screen advertisements. It always answers on the main thread.</summary>
public interface IAdNetwork
{
    void Start(Action<IReadOnlyList<AdAdapter>> started);

    /// <summary>Answers with an advertisement, or with an error.</summary>
    void Load(string unitId, bool isRewarded, Action<IAd?, string?> loaded);
}

/// <summary>Whether one of the network's suppliers came up.</summary>
public enum AdAdapterState
{
    NotReady,
    Ready,
}

/// <summary>One of the network's suppliers.</summary>
public readonly record struct AdAdapter(string Name, AdAdapterState State);
