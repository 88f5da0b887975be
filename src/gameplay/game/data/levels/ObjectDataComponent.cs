namespace Data;

/// <summary>Gives a placeable object its catalogue id, and describes it for saving.</summary>
public sealed class ObjectDataComponent : Component
{
    [Authored] private string _id = "";
    [Authored] private Body _rigidbody = null!;
    [Authored] private GameObjectBase _gameObject = null!;

    private ObjectData? _cachedData;
    private IShowable? _cachedShowable;

    public string Id => _id;

    public GameObjectBase GameObject => _gameObject;

    public IShowable? ViewData => _cachedShowable ??= _gameObject.ComponentProvider.GetComponent<IShowable>();

    /// <summary>Always the same record, brought up to date: copy it to keep it.</summary>
    public ObjectData GetData()
    {
        if (_cachedData is null || _cachedData.IsEmpty())
            _cachedData = new ObjectData(_id);

        _cachedData.Position = _rigidbody.Position;
        _cachedData.Rotation = _rigidbody.Angle;
        return _cachedData;
    }

    protected override void OnContentReset()
    {
        _rigidbody = Get<Body>()!;
        _gameObject = Get<GameObjectBase>()!;
        _id = SceneObject.Name;
    }
}
