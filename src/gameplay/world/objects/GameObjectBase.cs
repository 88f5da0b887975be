namespace World;

/// <summary>The base of every level object: it has a catalogue id, follows the game phase and removes itself.</summary>
public abstract class GameObjectBase : Component, IGameObject
{
    private static int _lastInstanceId;

    [Authored] private ObjectDataComponent _dataComponent = null!;
    [Authored] private DefaultEngineComponentProvider _componentProvider = null!;

    private readonly int _instanceId = ++_lastInstanceId;
    private bool _removed;

    public event Action<IGameObject>? Removed;

    /// <summary>The last phase applied.</summary>
    public GamePhase GamePhase { get; private set; }

    public IObjectComponentProvider ComponentProvider => _componentProvider;

    public abstract void Initialize();

    public abstract void Dispose();

    public ObjectData GetData() => _dataComponent.GetData();

    public int GetInstanceID() => _instanceId;

    public void ApplyGamePhase(GamePhase gamePhase)
    {
        GamePhase = gamePhase;
        OnGamePhaseChanged(gamePhase);
    }

    public void Remove()
    {
        if (_removed)
            return;

        _removed = true;
        Dispose();
        OnRemove();
        Removed?.Invoke(this);
        SceneObject.Destroy();
    }

    public void AssingFields()
    {
        _dataComponent = this.GetOrAddComponent<ObjectDataComponent>();
        _componentProvider = this.GetOrAddComponent<DefaultEngineComponentProvider>();
    }

    protected virtual void OnGamePhaseChanged(GamePhase gamePhase) { }

    protected virtual void OnRemove() { }

    /// <summary>While the template loads: collect the siblings that this kind of object works with.</summary>
    protected virtual void OnReset() { }

    protected sealed override void OnContentReset()
    {
        AssingFields();
        OnReset();
    }
}
