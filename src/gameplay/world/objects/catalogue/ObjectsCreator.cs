/*
 * Instantiates level objects from catalogue entries, saved data or templates. Initialize must run
 * first, since it finds or makes the two parent containers. Every CreateObject overload ends in
 * the one that takes a parent, and HandleCreatedInstance then raises Created with the new object.
 * Listeners on that event do the rest, such as registering the object or giving it to the pointer.
 */
namespace World;

/// <summary>The one place where a level's objects are instantiated.</summary>
public sealed class ObjectsCreator : Component, IObjectsFactory
{
    private const int MostCopies = 10;

    [Authored] private ObjectsCatalogue _catalogue = null!;
    [Authored] private Camera _camera = null!;

    private Transform _itemsContainer = null!;
    private Transform _propsContainer = null!;

    public event Action<CreationArgs>? Created;

    public ObjectsCatalogue Catalogue => _catalogue;

    /// <summary>
    /// An object of that name already in the scene is reused, so a repeated call adds no second
    /// container.
    /// </summary>
    public static Transform GetOrCreateContainer(string name) =>
        (Scenes.FindByName(name) ?? new SceneObject(name)).Transform;

    public void Initialize()
    {
        _itemsContainer = GetOrCreateContainer("Items");
        _propsContainer = GetOrCreateContainer("Props");
    }

    public void CreateObjects(IEnumerable<ObjectData> datas) => datas.Foreach(CreateObject);

    /// <summary>A saved object that cannot be made is skipped, so that the rest of its level still loads.</summary>
    public void CreateObject(ObjectData data)
    {
        if (_catalogue.GetSetupData(data.Id) is not { } entry)
            Log.Warning($"[OBJECTS]: Skipped '{data.Id}', which is not in the catalogue.");
        else if (!data.Position.IsAllFinite || !float.IsFinite(data.Rotation))
            Log.Warning($"[OBJECTS]: Skipped '{data.Id}', which has no usable position.");
        else
            CreateObject(entry, data.Position, data.Rotation);
    }

    public void CreateObject(ObjectSetupData data, Vector2 position, float zAngle) =>
        CreateObject(data.ObjectPrefab, position, zAngle, GetContainer(data.ObjectPrefab), setToDrag: false);

    /// <summary>Makes a catalogue entry under the pointer, to be dragged away.</summary>
    public void CreateObject(int index)
    {
        var template = _catalogue.Objects[index].ObjectPrefab;
        CreateObject(template, GetPosition(), 0, GetContainer(template), setToDrag: true);
    }

    public void CreateObject(SimplePickableItem item, Vector2 position) =>
        CreateObject(item.Require<ObjectDataComponent>(), position, 0, count: 1);

    public void CreateObject(ObjectDataComponent template, Vector2 position, float rotation, int count)
    {
        // At least one copy is made and at most ten: a count of 0 gives 1, and 25 gives 10.
        for (var i = 0; i < Math.Clamp(count, 1, MostCopies); i++)
            CreateObject(template, position, rotation, _itemsContainer, setToDrag: false);
    }

    public void CreateObject(
        ObjectDataComponent template, Vector2 position, float rotation, Transform? parent, bool setToDrag) =>
        HandleCreatedInstance(template.Instantiate(position, rotation, parent ?? _itemsContainer), setToDrag);

    /// <summary>
    /// Created runs its listeners before returning, so a caller can subscribe just before
    /// CreateObject and have its object by the time that returns.
    /// </summary>
    private void HandleCreatedInstance(ObjectDataComponent instance, bool setToDrag) =>
        Created?.Invoke(new CreationArgs(instance.GameObject, setToDrag));

    /// <summary>
    /// What a human can pick up goes under Items, the rest under Props.
    /// </summary>
    private Transform GetContainer(ObjectDataComponent obj) =>
        obj.Get<IHumanPickableItem>() is null ? _propsContainer : _itemsContainer;

    private Vector2 GetPosition() => _camera.ScreenToWorld(Fingers.PointerPosition);
}
