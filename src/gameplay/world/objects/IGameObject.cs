namespace World;

/// <summary>Anything that can stand in a level and be saved with it.</summary>
public interface IGameObject : IDisposable
{
    event Action<IGameObject>? Removed;

    IObjectComponentProvider ComponentProvider { get; }

    /// <summary>Called once, when the registry takes the object in.</summary>
    void Initialize();

    ObjectData GetData();

    int GetInstanceID();

    void ApplyGamePhase(GamePhase gamePhase);

    /// <summary>The one road out of a level, which the registry watches.</summary>
    void Remove();
}
