namespace World;

/// <summary>An arrangement of loot containers, such as a stack or a row.</summary>
public sealed class ContainersGroupSetter : Component
{
    [Authored] private ObjectDataComponent _prefab = null!;
    [Authored] private Vector2[] _positions = null!;

    public int Count => _positions.Length;

    public void Create(ObjectsCreator creator)
    {
        foreach (var position in _positions)
            creator.CreateObject(_prefab, Transform.ToWorld(position), 0, Transform, setToDrag: false);
    }
}
